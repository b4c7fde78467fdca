using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>The plain pieces that the SDK's own screens are made of. They need nothing from a game.</summary>
public static class SdkUi
{
    public static readonly Color Ink = Color.Hex(0x5b4238);
    public static readonly Color Cream = Color.Hex(0xfff3e2);
    public static readonly Color Leaf = Color.Hex(0x9bd6a4);
    public static readonly Color Sand = Color.Hex(0xf0dcc0);
    public static readonly Color Butter = Color.Hex(0xf4c562);
    public static readonly Color Sky = Color.Hex(0x7fb7c9);

    private const float CardWidth = 860;
    private const float CardPadding = 60;

    /// <summary>A dimmed screen that takes the pointer, with a card in its middle.</summary>
    public static Image Popup(string title, params IEnumerable<Component?> content) =>
        Backdrop().Named(title).Holding(Card(title, content));

    public static Image Backdrop() => Widgets.Fill(Color.Hex(0x2b1f1a).WithAlpha(0.65f)).Stretched();

    /// <summary>A card that is as high as its title and content.</summary>
    public static Image Card(string title, params IEnumerable<Component?> content) =>
        Widgets.Fill(Cream, Raised(Cream, radius: 56, lip: 16)).Named("Card").Sized(CardWidth, 0)
            .With(new StackLayout { Spacing = 36, FitsHeight = true, Padding = Insets.Symmetric(CardPadding, 72) })
            .Holding([Text(title, 68, bold: true), .. content]);

    /// <summary>A paragraph as wide as a card.</summary>
    public static Label Text(string text, float size = 42, bool bold = false) =>
        new Label { Text = text, FontSize = size, IsBold = bold, Color = Ink, Fit = TextFit.Height }
            .AsWidget().Sized(CardWidth - (2 * CardPadding), size);

    /// <param name="face">Green, for the main choice, unless another is given.</param>
    public static Button Button(string text, Action? onClick = null, Color? face = null)
    {
        const float lip = 12;
        var label = new Label { Text = text, FontSize = 48, IsBold = true, Color = Ink }.AsWidget();
        var button = Widgets.Fill(face ?? Leaf, Raised(face ?? Leaf, radius: 36, lip)).Named(text).Sized(520, 132)
            .Holding(label.Stretched(new Insets(16, 6, 16, 6 + lip)))
            .Attach(new Button());
        button.Clicked += onClick;
        return button;
    }

    private static Plate Raised(Color face, float radius, float lip) =>
        new(radius, Outline: 5, Ink, lip, Color.Lerp(face, Ink, 0.3f));
}
