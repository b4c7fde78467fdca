namespace Nestwick;

public static partial class Ui
{
    private const float CardWidth = 860;
    private const float RibbonHeight = 124;

    /// <summary>A popup's cream card: a title on a ribbon, over a column of content that sets its height.</summary>
    public static Image Card(string title, params IEnumerable<Component?> content) => Card(Title(title), content);

    /// <inheritdoc cref="Card(string, IEnumerable{Component})"/>
    public static Image Card(Label title, params IEnumerable<Component?> content)
    {
        var ribbon = Slab(Theme.Coral, 46, 12).Named("Ribbon").Sized(620, RibbonHeight).Holding(title.At(0, 6));
        return Slab(Theme.Cream, 64, 18).Named("Card").Sized(CardWidth, 0)
            .With(new StackLayout { Spacing = 34, FitsHeight = true, Padding = new Insets(Top: 96, Bottom: 64) })
            .Holding(ribbon.At(0, 0, Anchor.Top).Loose())
            .Holding(content);
    }

    public static Label Title(string text) => Caption(text, 58);

    /// <summary>The cross on the corner of a <see cref="Card(string, IEnumerable{Component})"/>.</summary>
    public static Button CloseButton() => IconButton(Icons.Close, Theme.Sky, 100).At(-26, -22, Anchor.TopRight).Loose();

    /// <summary>Keeps a child where it was put, inside a row, a column or a card.</summary>
    public static T Loose<T>(this T child)
        where T : Component => child.With(new LayoutHint { IsIgnored = true });

    /// <summary>Gives a panel a body over the dimmed screen, and has its card spring in and shrink away.</summary>
    /// <param name="body">The card itself, or whatever holds it.</param>
    public static T Modal<T>(this T panel, Component body, Component card)
        where T : Panel
    {
        Layer(typeof(T).Name, Widgets.Fill(Theme.Dim).Named("Dim").Stretched(), body).With(panel).Attach(new CanvasGroup());
        panel.openTween = [Fade(panel, 0, 1), Tween(card, UITweenType.Scale, 0.6f, 1, 0.36f, Ease.OutBack)];
        panel.closeTween = [Fade(panel, 1, 0), Tween(card, UITweenType.Scale, 1, 0.85f, 0.14f, Ease.InQuad)];
        return panel;
    }

    /// <summary>Has a panel fade in and out as a whole.</summary>
    public static T Fading<T>(this T panel)
        where T : Panel
    {
        panel.Attach(new CanvasGroup());
        (panel.openTween, panel.closeTween) = ([Fade(panel, 0, 1)], [Fade(panel, 1, 0)]);
        return panel;
    }

    private static TweenData Fade(Component target, float from, float to) =>
        Tween(target, UITweenType.FadeGroup, from, to, 0.14f, Ease.Linear);

    private static TweenData Tween(Component target, UITweenType type, float from, float to, float seconds, Ease ease) => new()
    {
        target = target.Transform,
        custom = true,
        config = new TweenConfig { tweenType = type, from = from, to = to, duration = seconds, curve = Curve.Of(ease) },
    };
}
