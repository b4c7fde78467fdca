/*
 * Keeps the index of a chosen text and, on a click, opens a temporary canvas holding a row for
 * each option. BuildList places that canvas beside the control, and the rows and the backdrop
 * close it again. Picking a row also sets Value, which raises Changed. The caption is not touched
 * by the setter: the next layout pass writes it.
 */
using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Shows one of several texts; a click opens the list of all of them over everything else.</summary>
public sealed class Dropdown : Control, IClickable, ILayoutRule
{
    private const int RowsInView = 7;

    private SceneObject? list;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public Label? Caption { get; set; }

    void IClickable.OnClick(Pointer pointer)
    {
        if (IsUsable && !list.IsAlive())
        {
            list = new Template(BuildList).Instantiate(Transform);
        }
    }

    /// <summary>
    /// Value is not bounded by Options, so an index outside the list gives an empty caption here.
    /// </summary>
    void ILayoutRule.BeforeChildren() => Caption?.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Close() => list?.Destroy();

    private SceneObject BuildList()
    {
        var box = LayoutRect.ScreenRect;
        var size = box.Size * new Vector2(1, Math.Min(Options.Count, RowsInView));
        // Below the box if there is room, else above it but kept under the screen's top. Ten
        // options of height 60 show seven rows, 420 high: a box whose bottom is at 500 puts the
        // list at 80; one from 300 to 360 on a screen 700 high puts it at 280.
        var bottom = box.Min.Y >= size.Y ? box.Min.Y - size.Y : Math.Min(box.Max.Y, Screen.Height - size.Y);
        var rows = Widgets.Column(0, [.. Options.Select((option, index) => Row(option, index, box.Size))]);
        var outside = Widgets.Fill(Color.Clear).Stretched().Attach(new Button { Shades = false });
        outside.Clicked += Close;

        var canvas = Canvas.Create("Options", (SceneObject.FindAbove<Canvas>()?.Order ?? 0) + 1);
        // A unit is then a pixel, which lets the screen rectangle measured above be used as it is.
        canvas.ReferenceSize = null;
        return canvas.Holding(outside, Widgets.Scrolling(rows).Pinned(Anchor.BottomLeft, box.Min.X, bottom, size.X, size.Y))
            .SceneObject;
    }

    private Button Row(string option, int index, Vector2 size)
    {
        var row = Widgets.Fill(index == Value ? Widgets.Accent : Widgets.Paper).Sized(size.X, size.Y)
            .Holding(Widgets.Text(option, Caption?.FontSize ?? size.Y / 2).Stretched(Insets.All(8)))
            .Attach(new Button());
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }
}
