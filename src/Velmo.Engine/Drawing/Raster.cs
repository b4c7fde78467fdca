using SkiaSharp;

namespace Velmo.Engine;

/// <summary>The pixels of one sprite at one density. Any thread may paint them; all else is for the thread that draws.</summary>
internal sealed class Raster(Sprite sprite, float density) : IDisposable
{
    private readonly Lock brush = new();
    private volatile bool isPainted;
    private SKImage? image;
    private Exception? failure;
    private bool isHandedOver;

    public bool IsPainted => isPainted;

    public double LastUsed { get; set; }

    /// <summary>Whoever comes first does the work, so a frame never waits for a worker that hasn't begun.</summary>
    public void Paint()
    {
        lock (brush)
        {
            if (isPainted)
            {
                return;
            }

            try
            {
                image = sprite.Rasterise(density);
            }
            catch (Exception problem)
            {
                failure = problem;
            }

            isPainted = true;
        }
    }

    /// <summary>Where there is a graphics device the pixels move to it, rather than be held twice.</summary>
    public SKImage? ImageFor(GRContext? gpu)
    {
        if (!isPainted)
        {
            return null;
        }

        if (!isHandedOver)
        {
            isHandedOver = true;
            if (image is null)
            {
                Log.Error($"Can't paint the sprite \"{sprite.Name}\": {failure}");
            }
            else if (gpu is not null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                image.Dispose();
                image = texture;
            }
        }

        return image;
    }

    public void Dispose() => image?.Dispose();
}
