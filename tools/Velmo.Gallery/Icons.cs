/*
 * Draws the sample game's sprites from SVG path data, and gathers those that stand for resources
 * in a dictionary by name. A picture is a list of outlines, each with a fill, painted in the order
 * given, so a later shape covers an earlier one. The static properties are set from top to bottom,
 * so the atlas has to stay below the sprites that it lists. Painting is left to a callback that
 * each sprite carries.
 */
using System.Numerics;
using SkiaSharp;

namespace Velmo.Gallery;

/// <summary>The sample game's few pictures: outlined shapes on a square of 100 units, y down.</summary>
public static class Icons
{
    /// <summary>
    /// Red, green and blue only, two hex digits each; Draw adds the full opacity, without which
    /// these would be transparent.
    /// </summary>
    private const uint Yellow = 0xf4c562;
    private const uint Cream = 0xfbe5a8;
    private const uint Red = 0xe9766a;
    private const uint Blue = 0x7fb7c9;
    private const uint Lilac = 0xb7a2dc;
    private const uint Wood = 0xc98f5c;
    private const uint Grey = 0xd9d5cc;
    private const string HeartShape = "M50 90 C20 68 6 52 6 35 C6 10 40 6 50 30 C60 6 94 10 94 35 C94 52 80 68 50 90Z";

    /// <summary>
    /// The smaller disc has to come second, or the larger one would hide it.
    /// </summary>
    public static Sprite Coin { get; } = Draw("Coin", (Disc(50, 50, 44), Yellow), (Disc(50, 50, 28), Cream));

    public static Sprite Heart { get; } = Draw("Heart", (HeartShape, Red));

    public static Sprite EmptyHeart { get; } = Draw("EmptyHeart", (HeartShape, Grey));

    public static Sprite Bolt { get; } = Draw("Bolt", ("M60 5 L18 57 H45 L38 95 L83 40 H55Z", Yellow));

    public static Sprite Star { get; } =
        Draw("Star", ("M50 7 L63 36 L95 39 L71 60 L78 92 L50 75 L22 92 L29 60 L5 39 L37 36Z", Lilac));

    public static Sprite Shield { get; } =
        Draw("Shield", ("M50 6 L87 19 V48 Q87 78 50 95 Q13 78 13 48 V19Z", Blue), ("M50 23 L71 30 V48 Q71 66 50 77Z", Cream));

    /// <summary>
    /// The shackle runs out along an arc of radius 23 and back along one of radius 11 with the
    /// opposite sweep, which leaves a band 12 units thick. It ends at y 46, where the body begins.
    /// </summary>
    public static Sprite Lock { get; } = Draw("Lock",
        ("M27 46 V33 A23 23 0 0 1 73 33 V46 H61 V33 A11 11 0 0 0 39 33 V46Z", Grey),
        ("M18 46 H82 V90 H18Z", Yellow),
        (Disc(50, 67, 7), Wood));

    public static Sprite Tick { get; } = Draw("Tick", ("M8 54 L23 39 L40 56 L77 17 L92 32 L40 86Z", 0x74bd82));

    public static Sprite House { get; } = Draw("House",
        ("M19 45 H81 V91 H19Z", Cream), ("M50 9 L95 50 H5Z", Red), ("M40 91 V64 H60 V91Z", Wood));

    /// <summary>
    /// The handle ends at y 36 and the bag begins at 34, so the bag, painted second, covers the
    /// handle's ends.
    /// </summary>
    public static Sprite Bag { get; } = Draw("Bag",
        ("M31 36 V28 A19 19 0 0 1 69 28 V36 H60 V28 A10 10 0 0 0 40 28 V36Z", Cream), ("M19 34 H81 L88 92 H12Z", Blue));

    /// <summary>
    /// The middle block comes last: it spans 35 to 65 and so overlaps each neighbour by one unit,
    /// with its own outline on top.
    /// </summary>
    public static Sprite Podium { get; } = Draw("Podium",
        ("M6 46 H36 V88 H6Z", Grey), ("M64 60 H94 V88 H64Z", Wood), ("M35 18 H65 V88 H35Z", Yellow));

    public static Sprite Treasure { get; } = Draw("Treasure",
        (Disc(50, 44, 13), Yellow), (Disc(28, 51, 13), Yellow), (Disc(72, 51, 13), Yellow));

    public static Sprite ChestBody { get; } = Draw("ChestBody",
        ("M8 52 H92 V92 H8Z", Wood), ("M18 52 H28 V92 H18Z M72 52 H82 V92 H72Z", Yellow));

    /// <summary>
    /// The lid ends at y 52, where the body begins, and its clasp hangs down to 62. The two
    /// therefore fit when laid on the same square with the lid on top.
    /// </summary>
    public static Sprite ChestLid { get; } = Draw("ChestLid",
        ("M8 52 V42 Q8 22 28 22 H72 Q92 22 92 42 V52Z", Wood), ("M42 40 H58 V62 H42Z", Yellow));

    /// <summary>Every resource's picture, under each of the three names by which widgets ask for it.</summary>
    public static IReadOnlyDictionary<string, Sprite> Atlas { get; } = new (GameResource Resource, Sprite Sprite)[]
        {
            (GameResource.Coin, Coin),
            (GameResource.Lives, Heart),
            (SampleData.Bolt, Bolt),
            (SampleData.Star, Star),
            (SampleData.Shield, Shield),
        }
        .SelectMany(
            icon => new[] { $"{icon.Resource}", $"ico_{icon.Resource}", $"ico_{icon.Resource}_Big" },
            (icon, name) => (name, icon.Sprite))
        .ToDictionary();

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing. Disc(50, 50, 44)
    /// goes from x 6 to x 94 and back.
    /// </summary>
    private static string Disc(int x, int y, int r) => $"M{x - r} {y} A{r} {r} 0 1 0 {x + r} {y} A{r} {r} 0 1 0 {x - r} {y}Z";

    private static Sprite Draw(string name, params (string Path, uint Fill)[] shapes) => new(name, new Vector2(300), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        // Turns the 100 units of the outlines into the sprite's 300, so the two numbers have to
        // change together. The stroke grows too, from 4 to 12.
        canvas.Scale(3);
        foreach (var (outline, fill) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, new SKColor(fill).WithAlpha(255));
            canvas.DrawPath(path, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, SKColor.Parse(Widgets.Ink.ToHex()));
            // The stroke is centred on the outline, so it follows the fill; the other way round,
            // the fill would cover its inner half.
            canvas.DrawPath(path, paint);
        }
    });
}
