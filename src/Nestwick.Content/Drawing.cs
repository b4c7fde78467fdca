using SkiaSharp;

namespace Nestwick.Content;

/// <summary>A picture at no particular resolution, in world units with y up. Any thread may paint it.</summary>
public sealed class Drawing(Area bounds, Action<SKCanvas> paint)
{
    /// <summary>What the picture covers, relative to its pivot.</summary>
    public Area Bounds { get; } = bounds;

    /// <summary>Paints on a canvas whose origin is the pivot, whose unit is the world unit and whose y runs up.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints the picture as large as fits a rectangle of an ordinary, y-down canvas.</summary>
    public void PaintInto(SKCanvas canvas, SKRect frame)
    {
        var scale = Math.Min(frame.Width / Bounds.Width, frame.Height / Bounds.Height);
        canvas.Save();
        canvas.Translate(frame.MidX, frame.MidY);
        canvas.Scale(scale, -scale);
        canvas.Translate(-Bounds.Centre.X, -Bounds.Centre.Y);
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>An image that covers exactly <see cref="Bounds"/>, transparent where nothing is drawn.</summary>
    public SKImage Rasterise(float pixelsPerUnit)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Bounds.Width * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Ceiling(Bounds.Height * pixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Bounds.Width, -height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
