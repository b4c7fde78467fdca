using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Ready-wired UI objects in a plain look, for kits to restyle and for tools to use as they are.</summary>
public static class Widgets
{
    public static readonly Color Ink = Color.Hex(0x3d3a45);
    public static readonly Color Paper = Color.Hex(0xfbfaf7);
    public static readonly Color Accent = Color.Hex(0x9ccbdb);

    private static readonly Plate Framed = new(Radius: 18, Outline: 3, OutlineColor: Ink);

    /// <summary>An empty rectangle.</summary>
    public static LayoutRect Group(string name = "Group") => SceneObject.WithRect(name).LayoutRect;

    public static Image Fill(Color color, Plate plate = default) => new Image { Color = color, Plate = plate }.AsWidget();

    /// <summary>A sprite at its natural size, which lets the pointer through.</summary>
    public static Image Picture(Sprite? sprite) =>
        new Image { Sprite = sprite, BlocksPointer = false }
            .AsWidget(sprite?.Name).Sized(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100);

    public static Label Text(string text, float size = 40, Color? color = null) =>
        new Label { Text = text, FontSize = size, Color = color ?? Ink }.AsWidget().Sized(600, size * 1.4f);

    /// <summary>A row that is just as large as its children.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<Component?> children) =>
        Stack(Axis.Horizontal, spacing).Holding(children);

    /// <summary>A column that is just as large as its children.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<Component?> children) =>
        Stack(Axis.Vertical, spacing).Holding(children);

    public static Button Button(string text, float fontSize = 40) =>
        Fill(Accent, Framed).Named(text).Sized(360, 100)
            .Holding(Text(text, fontSize).Stretched(Insets.All(10)))
            .Attach(new Button());

    public static Toggle Toggle()
    {
        var mark = Fill(Ink, new Plate(Radius: 8)).Stretched(Insets.All(18));
        return Fill(Paper, Framed).Named("Toggle").Sized(80, 80).Holding(mark)
            .Attach(new Toggle { Checkmark = mark.SceneObject });
    }

    /// <summary>A progress bar made of two images. Make it interactable, and it is a slider.</summary>
    public static Slider Bar(Image track, Image fill, float inset = 0) =>
        track.Holding(Group("Track").Stretched(Insets.All(inset)).Holding(fill.Stretched()))
            .Attach(new Slider { Fill = fill.LayoutRect, Interactable = false });

    /// <summary>A masked view in which the content scrolls from its top or left end.</summary>
    public static ScrollView Scrolling(Component content, Axis axis = Axis.Vertical)
    {
        var rect =
            content.LayoutRect.Pin(axis == Axis.Vertical ? Anchor.Top : Anchor.Left, Vector2.Zero, content.LayoutRect.Size);
        return Fill(Color.Clear).Named("ScrollView").With(new Mask()).Holding(rect)
            .Attach(new ScrollView { Content = rect, Axis = axis });
    }

    public static TextField TextField(string placeholder = "", float fontSize = 40)
    {
        var caret = Fill(Ink).Pinned(Anchor.Left, 0, 0, 3, fontSize * 1.1f);
        var hint = Line(placeholder, Ink.WithAlpha(0.4f));
        var label = Line("", Ink).Holding(caret);
        return Fill(Paper, Framed).Named("TextField").Sized(480, 90)
            .Holding(Group("Text").Stretched(Insets.Symmetric(16, 0)).With(new Mask()).Holding(hint, label))
            .Attach(new TextField { Label = label, Placeholder = hint.SceneObject, Caret = caret.LayoutRect });

        Label Line(string text, Color color)
        {
            var line = Text(text, fontSize, color).Stretched(Insets.Symmetric(4, 0));
            line.Alignment = Anchor.Left;
            line.Fit = TextFit.Overflow;
            line.Wraps = false;
            line.IsRichText = false;
            return line;
        }
    }

    public static Dropdown Dropdown(float fontSize = 40)
    {
        var caption = Text("", fontSize).Stretched(new Insets(Left: 16, Right: 70));
        return Fill(Paper, Framed).Named("Dropdown").Sized(600, 90)
            .Holding(caption, Text("▼", fontSize * 0.7f).Pinned(Anchor.Right, -10, 0, 60, 60))
            .Attach(new Dropdown { Caption = caption });
    }

    private static StackLayout Stack(Axis axis, float spacing) =>
        new StackLayout { Axis = axis, Spacing = spacing, FitsWidth = true, FitsHeight = true }
            .AsWidget(axis == Axis.Vertical ? "Column" : "Row");
}
