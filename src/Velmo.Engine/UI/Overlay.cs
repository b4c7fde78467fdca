namespace Velmo.Engine.UI;

/// <summary>
/// An immediate-mode layer for developer tools, above all other UI. Every frame <see cref="Drawing"/> says what is on it by
/// calling the methods here; rectangles are in screen pixels, y up.
/// </summary>
public sealed class Overlay : Component
{
    private const int CanvasOrder = 1500;

    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.13f, 0.88f);

    private readonly List<Component> widgets = [];
    private readonly HashSet<Button> clicked = [];
    private Canvas? canvas;
    private Func<Button>? newButton;
    private int used;

    public event Action<Overlay>? Drawing;

    public void Label(Rect rect, string text, OverlayStyle style) =>
        Restyle(Next(rect, static () => new Label { Alignment = Anchor.Left, Wraps = false }.AsWidget()), text, style);

    /// <returns>Whether it was clicked in this frame.</returns>
    public bool Button(Rect rect, string text, OverlayStyle style)
    {
        var button = Next(rect, newButton ??= NewButton);
        Restyle(LabelIn(button), text, style);
        return clicked.Contains(button);
    }

    /// <returns>The text, as the player has edited it.</returns>
    public string TextField(Rect rect, string text, OverlayStyle style)
    {
        var field = Next(rect, static () => Widgets.TextField());
        field.Text = field.HasFocus ? field.Text : text;
        field.Label!.FontSize = style.FontSize;
        return field.Text;
    }

    /// <summary>Wrapped text on a dark ground, which scrolls by drag and wheel.</summary>
    /// <param name="scrollTo">Moves it there, wherever the player has left it.</param>
    /// <returns>How far it is scrolled now.</returns>
    public float TextArea(Rect rect, string text, OverlayStyle style, float? scrollTo = null, float padding = 10)
    {
        var view = Next(rect, NewTextArea);
        view.Content!.Size = view.Content.Size with { X = rect.Width - (2 * padding) };
        Restyle(LabelIn(view), text, style);
        if (scrollTo is { } offset)
        {
            view.Offset = offset;
        }

        return view.Offset;
    }

    protected override void OnLateUpdate()
    {
        used = 0;
        Guard.Run(Drawing, this);
        DropFrom(IsLive ? used : 0);
        clicked.Clear();
    }

    protected override void OnDisable()
    {
        used = 0;
        DropFrom(0);
    }

    private static Label LabelIn(Component widget) => widget.Transform.Children[0].SceneObject.Get<Label>();

    private static void Restyle(Label label, string text, OverlayStyle style)
    {
        label.Text = text;
        label.FontSize = style.FontSize;
        label.Color = style.Color;
    }

    private static ScrollView NewTextArea()
    {
        var view = Widgets.Scrolling(new Label { Alignment = Anchor.TopLeft, Fit = TextFit.Height }.AsWidget());
        view.SceneObject.Get<Image>().Color = Backdrop;
        return view;
    }

    private Button NewButton()
    {
        var button = Widgets.Button("");
        button.SceneObject.Get<Image>().Color = Backdrop;
        button.Clicked += () => clicked.Add(button);
        return button;
    }

    // Widgets are matched to calls by their order, so that a press outlives the frame in which it began.
    private T Next<T>(Rect rect, Func<T> make)
        where T : Component
    {
        if (used >= widgets.Count || widgets[used] is not T)
        {
            DropFrom(used);
            canvas ??= SceneObject.WithRect("Overlay", Transform).Add(new Canvas { Order = CanvasOrder, ReferenceSize = null });
            widgets.Add(new Template<T>(make).Instantiate(canvas.Transform));
        }

        return ((T)widgets[used++]).Pinned(Anchor.BottomLeft, rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
    }

    private void DropFrom(int index)
    {
        while (widgets.Count > index)
        {
            var last = widgets[^1];
            widgets.RemoveAt(widgets.Count - 1);
            last.SceneObject.Destroy();
        }
    }
}

/// <summary>How text on an <see cref="Overlay"/> looks.</summary>
public readonly record struct OverlayStyle(float FontSize, Color Color);
