using System.Numerics;
using SkiaSharp;

namespace Velmo.Engine;

/// <summary>Draws a line through points given in the object's own units.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector2[] tracedPoints = [];
    private bool tracedClosed;
    private SKPath? path;

    /// <summary>They may be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>It stays the same however the object is scaled.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Joins the last point to the first.</summary>
    public bool IsClosed { get; set; }

    internal override void Draw(Painter painter)
    {
        if (path is null || tracedClosed != IsClosed || !Points.AsSpan().SequenceEqual(tracedPoints))
        {
            tracedPoints = [.. Points];
            tracedClosed = IsClosed;
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. Points.Select(point => new SKPoint(point.X, -point.Y))], IsClosed);
            path?.Dispose();
            path = builder.Detach();
        }

        if (Transform.LocalScale.X != 0)
        {
            painter.Stroke(path, Color, Width / Math.Abs(Transform.LocalScale.X));
        }
    }

    protected override void OnDestroy() => path?.Dispose();
}
