using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>The one light and the one ink. Tops are lightest, right-facing sides darkest, and shade is warm.</summary>
internal static class Light
{
    /// <summary>In world units.</summary>
    public const float InkWidth = 0.018f;

    public static SKColor Ink => new(0x5b, 0x42, 0x38);

    public static SKColor Shadow => new(0x6b, 0x3f, 0x35);

    /// <summary>How many steps darker than its own colour a surface is that faces this way.</summary>
    public static float Darkness(Vector3 normal) => normal.LengthSquared() < 1e-14f
        ? 0
        : Math.Min(1.7f, 0.85f + Vector3.Dot(Vector3.Normalize(normal), new Vector3(0.45f, -0.4f, -1.3f)));

    /// <summary>The colour some steps darker, or lighter when the steps are negative.</summary>
    public static SKColor Shade(SKColor colour, float steps)
    {
        var rgb = new Vector3(colour.Red, colour.Green, colour.Blue) / 255;
        if (steps < 0)
        {
            // Brightening first keeps a light tint from turning chalky.
            var brighter = rgb * Math.Min(1 - (0.045f * steps), 1 / Math.Max(0.01f, Math.Max(rgb.X, Math.Max(rgb.Y, rgb.Z))));
            rgb = Vector3.Lerp(brighter, new Vector3(1, 0.99f, 0.95f), Math.Min(1, -0.18f * steps));
        }
        else
        {
            // Weak channels fall faster than strong ones, which keeps a shadow rich instead of grey.
            var fall = new Vector3(0.04f, 0.065f, 0.08f) + (0.24f * Vector3.Min(Vector3.One - rgb, new Vector3(0.55f)));
            rgb *= Vector3.Exp(-steps * fall);
        }

        rgb *= 255;
        return new SKColor((byte)MathF.Round(rgb.X), (byte)MathF.Round(rgb.Y), (byte)MathF.Round(rgb.Z), colour.Alpha);
    }

    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));
}
