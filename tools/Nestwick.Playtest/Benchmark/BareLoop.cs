using System.Diagnostics;
using Nestwick.Desktop;
using SkiaSharp;

namespace Nestwick.Playtest;

/// <summary>The yardstick: frames in the game's window that draw ready images, pixel for pixel, and do nothing else.</summary>
/// <param name="places">Where on the screen the images go; each gets a texture of its own.</param>
internal sealed class BareLoop(DesktopHost host, Rect[] places) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage[]? images;

    public Timings Frames { get; } = new();

    public void Run(int frames)
    {
        Action<SKCanvas, float> draw = Draw;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Present(draw);
            Frames.Add(Stopwatch.GetElapsedTime(start));
        }
    }

    public void Dispose() => Array.ForEach(images ?? [], image => image.Dispose());

    private static SKImage Blob(Vector2 size, float scale, GRContext? gpu)
    {
        var pixels = new Sprite("Blob", size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Peru };
            canvas.DrawOval(SKRect.Create(size.X, size.Y), paint);
        }).Rasterise(scale);
        if (gpu is null)
        {
            return pixels;
        }

        // Left in memory, images would be sent to the device again and again, and the yardstick would be too long.
        using (pixels)
        {
            return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        }
    }

    private void Draw(SKCanvas canvas, float scale)
    {
        images ??= [.. places.Select(place => Blob(place.Size, scale, canvas.Context as GRContext))];
        canvas.Scale(scale);
        for (var i = 0; i < places.Length; i++)
        {
            var place = places[i];
            var fromTop = SKRect.Create(place.Min.X, Screen.Height - place.Max.Y, place.Width, place.Height);
            canvas.DrawImage(images[i], fromTop, Smooth);
        }
    }
}
