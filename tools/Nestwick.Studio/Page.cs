using Nestwick.Content;
using SkiaSharp;

namespace Nestwick.Studio;

/// <summary>A picture being put together, and then saved as a PNG.</summary>
internal sealed class Page : IDisposable
{
    private readonly SKSurface surface;

    public Page(int width, int height)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height));
        Canvas.Clear(new SKColor(0xf6, 0xe6, 0xd2));
    }

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>Paints drawings so that an area of the world fills a frame of the page.</summary>
    public void Show(Area world, SKRect frame, params Drawing[] drawings)
    {
        Canvas.Save();
        Canvas.ClipRect(frame);
        new Drawing(world, canvas => Array.ForEach(drawings, drawing => drawing.Paint(canvas))).PaintInto(Canvas, frame);
        Canvas.Restore();
    }

    public void Label(string text, SKRect frame) => Caption.Of(text).PaintInto(Canvas, frame);

    public void Save(DirectoryInfo folder, string name)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, $"{name}.png");
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(path, png!.ToArray());
        Console.WriteLine(path);
    }

    public void Dispose() => surface.Dispose();
}
