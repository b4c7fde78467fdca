/*
 * Draws one frame onto a given canvas: it clips and clears the screen's area, begins the frame on
 * the raster cache and then on the painter that shares it, and has the sheets draw from back to
 * front. The canvas gets its earlier state back at the end.
 */
using SkiaSharp;

namespace Velmo.Engine;

/// <summary>Draws a frame: every camera and canvas, in their order.</summary>
internal sealed class Stage : IDisposable
{
    private readonly RasterCache rasters = new();
    private readonly Painter painter;

    public Stage() => painter = new Painter(rasters);

    public IReadOnlyList<Rect> DrawnImages => painter.DrawnImages;

    public bool HasGaps => painter.HasGaps;

    public void Draw(SKCanvas canvas, float scale, bool complete)
    {
        var depth = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width * scale, Screen.Height * scale));
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        rasters.BeginFrame(canvas.Context as GRContext, Launch.Current.Time.Real);
        painter.Begin(canvas, scale, complete);
        foreach (var sheet in Sheet.BackToFront())
        {
            Guard.Run(static it => it.sheet.Draw(it.painter), (sheet, painter));
            // Clips that a sheet left behind would otherwise cut into the next one.
            painter.PopAllClips();
        }

        canvas.RestoreToCount(depth);
    }

    public void ReleaseUnusedImages() => rasters.ReleaseUnused();

    public long ReleasedImages => rasters.Released;

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
    }
}
