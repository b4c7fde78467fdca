using Nestwick.Content;
using SkiaSharp;

namespace Nestwick;

/// <summary>Paints the white rim around a loose thing, and its shadow. Lengths are in world units, y up.</summary>
internal static class Rim
{
    /// <summary>How far the rim and the shadow may reach beyond the thing.</summary>
    public const float Reach = 0.34f;

    private const float Spread = 0.045f;
    private const float ShadowBlur = 0.035f;

    private static readonly Vector2 ShadowOffset = new(0.05f, -0.12f);
    private static readonly SKColor ShadowColor = new(0x33, 0x1f, 0x1a, 0x80);

    // Turns all but the faintest fringe of a blurred picture solid white: its silhouette, grown and with round corners.
    private static readonly float[] Whiten =
    [
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 24, -0.9f,
    ];

    public static void Paint(SKCanvas canvas, Drawing thing)
    {
        using var blurred = SKImageFilter.CreateBlur(Spread, Spread);
        using var whiten = SKColorFilter.CreateColorMatrix(Whiten);
        using var rim = SKImageFilter.CreateColorFilter(whiten, blurred);
        using var shaded =
            SKImageFilter.CreateDropShadow(ShadowOffset.X, ShadowOffset.Y, ShadowBlur, ShadowBlur, ShadowColor, rim);
        using var paint = new SKPaint { ImageFilter = shaded };
        canvas.SaveLayer(paint);
        thing.Paint(canvas);
        canvas.Restore();
    }
}
