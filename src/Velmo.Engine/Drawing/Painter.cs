using System.Numerics;
using SkiaSharp;

namespace Velmo.Engine;

/// <summary>Draws in the units of whatever is being drawn, y up. It is the engine's only way onto a surface.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private const int MaxFilters = 256;

    /// <summary>
    /// On a coarse display, small pictures are painted finer than it shows: they move and turn between its pixels. Larger
    /// ones (a room's walls, the level cards) mostly stand still, and painting them finer would cost more memory than
    /// all the small ones together.
    /// </summary>
    private const float Oversampling = 1.5f;
    private const float LargestOversampled = 400;

    private static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly Dictionary<SKColor, SKColorFilter> filters = [];
    private readonly Stack<Rect> clips = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToDevice;
    private bool complete;

    /// <summary>From the units of what is being drawn to the screen.</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; }

    /// <summary>Device pixels to a pixel of the screen.</summary>
    public float DeviceScale { get; private set; }

    /// <summary>Device pixels to a pixel of a sprite at its natural size, for the camera or canvas being drawn.</summary>
    public float Density { get; set; }

    /// <summary>Pixels of a sprite to one unit of what is being drawn.</summary>
    public float SpritePixelsPerUnit { get; set; }

    public List<Rect> DrawnImages { get; } = [];

    /// <summary>Whether the frame lacks a picture that a worker has yet to finish.</summary>
    public bool HasGaps { get; private set; }

    public void Begin(SKCanvas target, float scale, bool waitForSlowSprites)
    {
        (canvas, DeviceScale, complete) = (target, scale, waitForSlowSprites);
        var origin = target.TotalMatrix;
        screenToDevice = new Matrix3x2(scale, 0, 0, -scale, origin.TransX, origin.TransY + (Screen.Height * scale));
        (ToScreen, Tint) = (Matrix3x2.Identity, Color.White);
        HasGaps = false;
        DrawnImages.Clear();
        clips.Clear();
        clips.Push(Screen.Bounds);
    }

    public bool IsVisible(Rect rect) => rect.Transformed(ToScreen).Overlaps(clips.Peek());

    public void PushClip(Rect rect)
    {
        var (outer, inner) = (clips.Peek(), rect.Transformed(ToScreen));
        clips.Push(Rect.Between(outer.Clamp(inner.Min), outer.Clamp(inner.Max)));
        canvas.Save();
        Place();
        canvas.ClipRect(ToSkia(rect));
    }

    public void PopClip()
    {
        clips.Pop();
        canvas.Restore();
    }

    /// <summary>Ends the clips that a sheet left open by failing halfway.</summary>
    public void PopAllClips()
    {
        while (clips.Count > 1)
        {
            PopClip();
        }
    }

    /// <summary>Draws a sprite at its natural size around its pivot.</summary>
    public void Sprite(Sprite sprite, Color color) =>
        Sprite(sprite, Rect.Around(sprite.Pivot, sprite.Size / SpritePixelsPerUnit), color);

    public void Sprite(Sprite sprite, Rect rect, Color color)
    {
        color *= Tint;
        var onScreen = rect.Transformed(ToScreen);
        var visible = color.A > 0 && onScreen.Width > 0 && onScreen.Overlaps(clips.Peek());
        if (PixelsOf(sprite, rect, visible) is not { } image || !visible)
        {
            HasGaps |= visible;
            return;
        }

        Place();
        DrawnImages.Add(onScreen);
        var sampling = onScreen.Width * DeviceScale < image.Width * 0.45f ? Shrunk : Smooth;
        canvas.DrawImage(image, ToSkia(rect), sampling, ImagePaint(color));
    }

    /// <summary>Fills a rectangle with a sprite by stretching only one row and one column of it.</summary>
    /// <param name="cross">Where those cross, in the sprite's pixels from its top left.</param>
    public void Stretched(Sprite sprite, Vector2 cross, Rect rect, Color color)
    {
        if (rasters.Fetch(sprite, Density * Oversampling, Urgency.Now) is not { } image)
        {
            return;
        }

        // The parts that don't stretch are drawn at one unit to a pixel of the image.
        var pixelsPerUnit = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = cross * pixelsPerUnit;
        Place();
        DrawnImages.Add(rect.Transformed(ToScreen));
        canvas.Scale(1 / pixelsPerUnit.X, 1 / pixelsPerUnit.Y);
        var target = ToSkia(new Rect(rect.Min * pixelsPerUnit, rect.Size * pixelsPerUnit));
        canvas.DrawImageNinePatch(
            image, SKRectI.Create((int)middle.X, (int)middle.Y, 1, 1), target, SKFilterMode.Linear, ImagePaint(color * Tint));
    }

    /// <summary>Has a worker paint a sprite for its natural size, and keeps the pixels from being freed.</summary>
    public void Warm(Sprite sprite, bool urgently)
    {
        if (!complete)
        {
            var density = DensityOf(sprite, sprite.Size / SpritePixelsPerUnit);
            rasters.Fetch(sprite, density, urgently ? Urgency.Soon : Urgency.Leisurely);
        }
    }

    public void Fill(Rect rect, Color color)
    {
        if (IsVisible(rect) && PrepareShapePaint(color, stroke: 0))
        {
            shapePaint.IsAntialias = false;
            canvas.DrawRect(ToSkia(rect), shapePaint);
            shapePaint.IsAntialias = true;
        }
    }

    /// <param name="path">With y down.</param>
    public void Stroke(SKPath path, Color color, float width)
    {
        if (PrepareShapePaint(color, width))
        {
            canvas.DrawPath(path, shapePaint);
        }
    }

    public void Text(SKTextBlob text, Vector2 baseline, Color color, float stroke = 0)
    {
        if (PrepareShapePaint(color, stroke))
        {
            canvas.DrawText(text, baseline.X, -baseline.Y, shapePaint);
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        DropFilters();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private SKImage? PixelsOf(Sprite sprite, Rect rect, bool visible)
    {
        var density = DensityOf(sprite, rect.Size);
        return sprite.IsSlow && !complete ? rasters.Fetch(sprite, density, visible ? Urgency.Soon : Urgency.Leisurely)
            : visible ? rasters.Fetch(sprite, density, Urgency.Now)
            : null;
    }

    private float DensityOf(Sprite sprite, Vector2 shownSize)
    {
        var stretch = shownSize * SpritePixelsPerUnit / sprite.Size;
        var fine = DeviceScale < 1 && Math.Max(shownSize.X, shownSize.Y) * SpritePixelsPerUnit < LargestOversampled;
        return Density * Math.Max(stretch.X, stretch.Y) * (fine ? Oversampling : 1);
    }

    private void Place()
    {
        var m = Flip * ToScreen * screenToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private bool PrepareShapePaint(Color color, float stroke)
    {
        shapePaint.Color = (color * Tint).ToSkia();
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        Place();
        return color.A * Tint.A > 0;
    }

    private SKPaint ImagePaint(Color color)
    {
        var tint = color.ToSkia();
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        var opaque = tint.WithAlpha(byte.MaxValue);
        imagePaint.ColorFilter = opaque == SKColors.White ? null : FilterOf(opaque);
        return imagePaint;
    }

    private SKColorFilter FilterOf(SKColor color)
    {
        if (!filters.TryGetValue(color, out var filter))
        {
            if (filters.Count >= MaxFilters)
            {
                DropFilters();
            }

            filter = filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
