using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Nestwick.Content.Painting;

/// <summary>The shape of other daubs in one faint colour, with a rim that follows every handle, leg and leaf.</summary>
/// <remarks>The rim is found in the pixels. An eroding image filter draws the same, but takes ten times as long.</remarks>
internal sealed class Ghost(IReadOnlyList<Daub> daubs, SKColor fill, SKColor rim) : Daub
{
    private const float RimWidth = 0.017f;

    /// <summary>How strongly the ink within the shape shows, as a share of the rim. Without it a cooker is any box.</summary>
    private const float InnerLines = 0.55f;

    /// <summary>Colours whose channels are further than this from the ink's, in all, are no ink.</summary>
    private const float InkReach = 130;

    /// <summary>The opacity from which a pixel counts as wholly covered, so that glass has the same ghost as wood.</summary>
    private const int Covered = 160;

    public override void Paint(SKCanvas canvas)
    {
        var pixelsPerUnit = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        using var shape = new Drawing(Bounds, own => PaintAll(daubs, own)).Rasterise(pixelsPerUnit);
        using var bitmap = new SKBitmap(shape.Info);
        shape.ReadPixels(bitmap.Info, bitmap.GetPixels());
        Repaint(bitmap.GetPixelSpan(), bitmap.Width, reach: Math.Max(1, (int)MathF.Round(RimWidth * pixelsPerUnit)));
        using var ghost = SKImage.FromBitmap(bitmap);

        // An image's rows run downwards.
        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.Scale(1, -1);
        canvas.DrawImage(ghost, SKRect.Create(Bounds.Width, Bounds.Height), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    protected override Area Measure() => BoundsOf(daubs);

    private static Vector4 Premultiplied(SKColor colour) =>
        new Vector4(colour.Red, colour.Green, colour.Blue, 255) * colour.Alpha / 255;

    private static float Inkiness(ReadOnlySpan<byte> rgb)
    {
        var ink = Light.Ink;
        var distance = Math.Abs(rgb[0] - ink.Red) + Math.Abs(rgb[1] - ink.Green) + Math.Abs(rgb[2] - ink.Blue);
        return Math.Max(0, 1 - (distance / InkReach));
    }

    /// <summary>Repaints RGBA pixels: the fill where all is covered within reach, and the rim on the rest of the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Repaint(Span<byte> pixels, int width, int reach)
    {
        // A bare border spares the neighbours any test for the edge.
        var (height, stride) = (pixels.Length / 4 / width, width + (2 * reach));
        var cover = new byte[stride * (height + (2 * reach))];
        int Padded(int pixel) => (((pixel / width) + reach) * stride) + (pixel % width) + reach;

        for (var pixel = 0; pixel < width * height; pixel++)
        {
            cover[Padded(pixel)] = (byte)Math.Min((int)pixels[(4 * pixel) + 3], Covered);
        }

        var (perFill, perRim) = (Premultiplied(fill) / Covered, Premultiplied(rim) / Covered);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var at = Padded(pixel);
            var across = Math.Min(cover[at - reach], cover[at + reach]);
            var down = Math.Min(cover[at - (reach * stride)], cover[at + (reach * stride)]);
            var line = InnerLines * Inkiness(pixels[(4 * pixel)..]);
            var inner = Math.Min(cover[at], Math.Min(across, down)) * (1 - line);
            var colour = (perFill * inner) + (perRim * (cover[at] - inner));
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[(4 * pixel) + channel] = (byte)colour[channel];
            }
        }
    }
}
