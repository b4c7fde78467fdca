namespace Nestwick;

/// <summary>The pieces that the game's screens are made of, in its <see cref="Theme"/>.</summary>
public static partial class Ui
{
    public const float HeaderHeight = 190;

    private const float Gap = 28;

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static LayoutRect Layer(string name, params IEnumerable<Component?> children) =>
        Widgets.Group(name).Stretched().Holding(children);

    /// <summary>An empty rectangle of a fixed size, whose children place themselves.</summary>
    public static LayoutRect Slot(float width, float height, params IEnumerable<Component?> children) =>
        Widgets.Group().Sized(width, height).Holding(children);

    public static StackLayout Row(params IEnumerable<Component?> children) => Widgets.Row(Gap, children);

    /// <summary>A picture that covers the screen, and keeps the pointer from what is behind it.</summary>
    public static Image Backdrop(string picture) =>
        new Image { Sprite = Art.Get(picture), Fit = ImageFit.Cover }.AsWidget("Backdrop").Stretched();

    /// <summary>A cream band across the top of the screen. Its children place themselves along its middle.</summary>
    public static LayoutRect Header(params IEnumerable<Component?> children)
    {
        // The band reaches past three edges of the screen, so that only its lower edge is inked.
        var band = Slab(Theme.Cream, 0, 14).Stretched(new Insets(Left: -20, Top: -20, Right: -20, Bottom: -14));
        return Widgets.Group("Header").Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(Bottom: 14 - HeaderHeight))
            .Holding(band).Holding(children);
    }

    public static Image Icon(Sprite? sprite, float size) => Widgets.Picture(sprite).Sized(size, size);

    /// <summary>A flat, inked shape.</summary>
    public static Image Tile(Color face, float radius) => Widgets.Fill(face, Theme.Flat(radius));

    /// <summary>An inked shape on a lip.</summary>
    public static Image Slab(Color face, float radius, float lip) => Widgets.Fill(face, Theme.Raised(face, radius, lip));

    /// <summary>One line in bold, as large as its text.</summary>
    public static Label Text(string text, float size, Color? color = null) =>
        new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink, IsBold = true, Fit = TextFit.Size }.AsWidget();

    /// <summary>One line in bold, which shrinks to stay inside its rectangle.</summary>
    public static Label FittedText(string text, float size, Color? color = null) =>
        new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink, IsBold = true, Wraps = false }.AsWidget();

    /// <summary>White letters with an ink outline, which read on any colour.</summary>
    public static Label Caption(string text, float size)
    {
        var label = Text(text, size, Color.White);
        (label.Outline, label.OutlineColor) = (size / 11, Theme.Ink);
        return label;
    }

    /// <summary>A sentence or two, wrapped to the width of a popup.</summary>
    public static Label Paragraph(string text) =>
        new Label { Text = text, FontSize = 44, Color = Theme.Ink, Fit = TextFit.Height }.AsWidget().Sized(760, 0);

    /// <summary>A small round tag on the corner of something.</summary>
    public static Image Badge(Color face, float size, Component content) =>
        Tile(face, size / 2).Sized(size, size).Holding(content);

    /// <summary>A pill with an icon on its left end and a number beside it.</summary>
    public static Image Counter(Image icon, out NumberLabel number)
    {
        number = FittedText("0", 40).Stretched(new Insets(Left: 82, Right: 18, Bottom: 8)).Attach(new NumberLabel());
        return Slab(Theme.Cream, 40, 8).Named("Counter").Sized(240, 80)
            .Holding(icon.Sized(92, 92).At(34, 4, Anchor.Left), number);
    }

    public static Image CoinCounter(out NumberLabel number) => Counter(Widgets.Picture(Icons.Coin), out number);

    /// <summary>A coin with an amount beside it.</summary>
    public static StackLayout Coins(string amount, float size) =>
        Widgets.Row(10, Icon(Icons.Coin, size * 1.25f), Text(amount, size));

    public static TextField Field(string placeholder, float width)
    {
        var field = Widgets.TextField(placeholder).Sized(width, 90);
        field.SceneObject.Get<Image>().Plate = Theme.Flat(26);
        return field;
    }

    /// <summary>A progress bar.</summary>
    public static Slider Bar(Color fill, float width, float height) =>
        Widgets.Bar(Tile(Theme.Sand, height / 2).Sized(width, height), Widgets.Fill(fill, new Plate(height / 2)), inset: 7);

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static LayoutRect Showcase(Component picture, float height)
    {
        var rays = Icon(Art.Get("particles/rays"), height * 1.35f).With(new IdleMotion { Spin = -14 });
        rays.Color = Theme.Butter.WithAlpha(0.75f);
        return Slot(height, height, rays, picture);
    }
}
