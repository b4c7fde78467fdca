using SkiaSharp;

namespace Velmo.Engine;

/// <summary>The pixels of the sprites in use, at the densities at which they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// Densities are rounded up to this many steps a doubling, so that resizing doesn't repaint at every pixel.
    /// </summary>
    private const float StepsPerDoubling = 4;
    private const float LargestSide = 4096;
    private const int FramesKept = 900;
    private const int WorkersForVisible = 3;

    private readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    private readonly List<Task> painting = [];
    private long frame;

    public void BeginFrame()
    {
        painting.RemoveAll(static job => job.IsCompleted);
        if (++frame % 60 == 0)
        {
            Release(unusedFor: FramesKept);
        }
    }

    /// <summary>The sprite's pixels, painted here and now if need be.</summary>
    public SKImage? Get(Sprite sprite, float density) => Fetch(sprite, density, workers: null);

    /// <summary>The sprite's pixels if they are ready; otherwise a worker starts on them, those on the screen first.</summary>
    public SKImage? Request(Sprite sprite, float density, bool visible) =>
        Fetch(sprite, density, visible ? WorkersForVisible : 1);

    public void Release(int unusedFor)
    {
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastUsed >= unusedFor && raster.Job.IsCompleted)
            {
                raster.Image?.Dispose();
                rasters.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        Task.WaitAny(Task.WhenAll(painting));
        Release(unusedFor: 0);
    }

    private SKImage? Fetch(Sprite sprite, float density, int? workers)
    {
        var limited = Math.Clamp(density, 1f / 64, LargestSide / Math.Max(1, Math.Max(sprite.Size.X, sprite.Size.Y)));
        var step = (int)MathF.Ceiling((MathF.Log2(limited) * StepsPerDoubling) - 0.01f);
        if (!rasters.TryGetValue((sprite, step), out var raster))
        {
            if (painting.Count >= workers)
            {
                return null;
            }

            raster = Paint(sprite, MathF.Pow(2, step / StepsPerDoubling), inBackground: workers is not null);
            rasters[(sprite, step)] = raster;
        }

        raster.LastUsed = frame;
        if (workers is null && !raster.Job.IsCompleted)
        {
            Task.WaitAny(raster.Job);
        }

        if (raster is { Job.IsFaulted: true, WasReported: false })
        {
            raster.WasReported = true;
            Log.Error($"Can't paint the sprite \"{sprite.Name}\": {raster.Job.Exception.InnerException}");
        }

        return raster.Image;
    }

    private Raster Paint(Sprite sprite, float density, bool inBackground)
    {
        var job = new Task<SKImage>(() => sprite.Rasterise(density));
        if (inBackground)
        {
            job.Start(TaskScheduler.Default);
            painting.Add(job);
        }
        else
        {
            job.RunSynchronously(TaskScheduler.Default);
        }

        return new Raster(job);
    }

    private sealed class Raster(Task<SKImage> job)
    {
        public Task<SKImage> Job => job;

        public SKImage? Image => job.IsCompletedSuccessfully ? job.Result : null;

        public long LastUsed { get; set; }

        public bool WasReported { get; set; }
    }
}
