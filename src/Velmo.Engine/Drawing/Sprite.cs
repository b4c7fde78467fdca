using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Velmo.Engine;

/// <summary>
/// A picture of no fixed resolution. The engine paints it once at the density that the display needs and keeps the pixels
/// while they are in use. A sprite never changes, so launches and threads may share it.
/// </summary>
/// <param name="size">Its natural size, in pixels of the game's screen.</param>
/// <param name="paint">Paints it between (0, 0) and <paramref name="size"/>, y down.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    /// <summary>How many of a sprite's pixels make a world unit.</summary>
    public const float PixelsPerUnit = 128;

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> ParsedSvgs = new();

    /// <summary>A white square of one world unit, to be tinted and scaled.</summary>
    public static Sprite Blank { get; } = new("Blank", new Vector2(PixelsPerUnit), static canvas => canvas.Clear(SKColors.White));

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>The point, as fractions of it from its bottom left, that lies on its object's position.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    /// <summary>It takes long to paint, so a window has it painted on a worker thread and shows it when it is ready.</summary>
    public bool IsSlow { get; init; }

    /// <summary>Where it lies around its pivot, in world units.</summary>
    public Rect Bounds => Rect.Around(Pivot, size / PixelsPerUnit);

    /// <summary>A sprite of an SVG file, which is parsed once however often it is asked for. Any thread may ask.</summary>
    public static Sprite FromSvg(string path, Vector2? pivot = null)
    {
        // Only the picture is kept: the document that it was recorded from is many times as large.
        var picture = ParsedSvgs.GetOrAdd(path, static path => new(() => SKSvg.CreateFromFile(path).Picture)).Value
            ?? throw new InvalidDataException($"{path} is not an SVG picture.");
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return new Sprite(Path.GetFileNameWithoutExtension(path), natural, canvas => canvas.DrawPicture(picture))
        {
            Pivot = pivot ?? Anchor.Centre,
        };
    }

    /// <summary>A sprite of an encoded picture such as a PNG; nothing when the bytes are no picture.</summary>
    public static Sprite? Decode(string name, byte[] encoded) =>
        encoded.Length > 0 && SKImage.FromEncodedData(encoded) is { } image ? FromImage(name, image) : null;

    /// <param name="pixels">Row by row from the top.</param>
    public static Sprite FromPixels(string name, int width, int height, IEnumerable<Color> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return FromImage(
            name, SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes<SKColor>([.. pixels.Select(pixel => pixel.ToSkia())])));
    }

    /// <summary>Paints it into a new image, <paramref name="density"/> pixels to each of its own.</summary>
    public SKImage Rasterise(float density)
    {
        var (width, height) =
            (Math.Max(1, (int)MathF.Ceiling(size.X * density)), Math.Max(1, (int)MathF.Ceiling(size.Y * density)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static Sprite FromImage(string name, SKImage image) => new(
        name,
        new Vector2(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
}
