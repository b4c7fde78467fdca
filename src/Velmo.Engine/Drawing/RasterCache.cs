using SkiaSharp;

namespace Velmo.Engine;

/// <summary>The pixels of the sprites in use, at the densities at which they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>Densities are rounded up to this many steps a doubling, so resizing doesn't repaint at every pixel.</summary>
    private const float StepsPerDoubling = 8;
    private const float LargestSide = 4096;
    private const double SecondsKept = 10;
    private const int LeisurelyWorkers = 2;

    private readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    private readonly List<Task> painting = [];
    private GRContext? gpu;
    private double now;
    private double nextSweep;

    /// <param name="device">What draws the frame, unless the processor does.</param>
    public void BeginFrame(GRContext? device, double realTime)
    {
        painting.RemoveAll(static job => job.IsCompleted);
        if (realTime >= nextSweep)
        {
            Release(unusedSince: now - SecondsKept);
            nextSweep = realTime + 1;
        }

        (gpu, now) = (device, realTime);
    }

    /// <summary>The sprite's pixels; nothing while a worker has yet to finish them, or when they can't be painted.</summary>
    public SKImage? Fetch(Sprite sprite, float density, Urgency urgency)
    {
        var limited = Math.Clamp(density, 1f / 64, LargestSide / Math.Max(1, Math.Max(sprite.Size.X, sprite.Size.Y)));
        var step = (int)MathF.Ceiling((MathF.Log2(limited) * StepsPerDoubling) - 0.01f);
        if (!rasters.TryGetValue((sprite, step), out var raster))
        {
            if (urgency == Urgency.Leisurely && painting.Count >= LeisurelyWorkers)
            {
                return null;
            }

            raster = rasters[(sprite, step)] = new Raster(sprite, MathF.Pow(2, step / StepsPerDoubling));
            if (urgency != Urgency.Now)
            {
                painting.Add(Task.Run(raster.Paint));
            }
        }

        raster.LastUsed = now;
        if (urgency == Urgency.Now)
        {
            raster.Paint();
        }

        return raster.ImageFor(gpu);
    }

    /// <summary>How many sprites' pixels have been freed so far.</summary>
    public long Released { get; private set; }

    /// <summary>Frees what the last frame neither drew nor kept warm.</summary>
    public void ReleaseUnused() => Release(unusedSince: now);

    public void Dispose()
    {
        Task.WaitAll(painting);
        Release(unusedSince: double.PositiveInfinity);
    }

    private void Release(double unusedSince)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed < unusedSince && raster.IsPainted)
            {
                raster.Dispose();
                rasters.Remove(key);
                Released++;
            }
        }
    }
}

/// <summary>How soon a sprite's pixels are needed.</summary>
internal enum Urgency
{
    /// <summary>The frame waits for them.</summary>
    Now,

    /// <summary>A worker starts on them as soon as one is free.</summary>
    Soon,

    /// <summary>They wait their turn, and leave most of the processor to the frames.</summary>
    Leisurely,
}
