using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content.Checks;

/// <summary>A coarse picture of a drawing on a grid fixed to the world, for comparing what a player would see.</summary>
internal sealed class Snapshot
{
    private const float PixelsPerUnit = 32;
    private const byte Opaque = 200;

    /// <summary>Colours whose channels differ by less than this in all pass for the same.</summary>
    private const int Unnoticed = 30;

    private readonly Dictionary<(int X, int Y), SKColor> pixels = [];

    public Snapshot(Drawing drawing, Vector2 position)
    {
        var area = drawing.Bounds.Moved(position);
        var (left, bottom) = ((int)MathF.Floor(area.Left * PixelsPerUnit), (int)MathF.Floor(area.Bottom * PixelsPerUnit));
        using var bitmap = new SKBitmap((int)(area.Width * PixelsPerUnit) + 2, (int)(area.Height * PixelsPerUnit) + 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate((position.X * PixelsPerUnit) - left, (position.Y * PixelsPerUnit) - bottom);
        canvas.Scale(PixelsPerUnit);
        drawing.Paint(canvas);
        var width = bitmap.Width;
        foreach (var (index, colour) in bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > Opaque / 4))
        {
            pixels[(left + (index % width), bottom + (index / width))] = colour;
        }
    }

    /// <summary>The share of this picture that the others hide.</summary>
    public float HiddenBy(IReadOnlyList<Snapshot> others) =>
        Share(pixels.Keys, at => others.Any(other => other.pixels.GetValueOrDefault(at).Alpha > Opaque));

    /// <summary>The share of the two pictures in which they can be told apart.</summary>
    public float DifferenceFrom(Snapshot other) => Share([.. pixels.Keys.Union(other.pixels.Keys)], at =>
        !pixels.TryGetValue(at, out var a) || !other.pixels.TryGetValue(at, out var b)
        || Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) >= Unnoticed);

    private static float Share(IReadOnlyCollection<(int X, int Y)> all, Func<(int X, int Y), bool> test) =>
        all.Count(test) / (float)Math.Max(1, all.Count);
}
