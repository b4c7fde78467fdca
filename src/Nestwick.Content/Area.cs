using System.Numerics;
using SkiaSharp;

namespace Nestwick.Content;

/// <summary>An upright rectangle in world units, y up.</summary>
public readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>The smallest area that holds every point; an empty one at the origin when there are none.</summary>
    public static Area Around(IEnumerable<Vector2> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return min.X <= max.X ? new Area(min.X, min.Y, max.X, max.Y) : default;
    }

    public Area Moved(Vector2 by) => new(Left + by.X, Bottom + by.Y, Right + by.X, Top + by.Y);

    public Area Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Area Union(Area other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>What both areas cover; this area when they are apart.</summary>
    internal Area Intersection(Area other) => !Overlaps(other) ? this : new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    internal SKRect ToRect() => new(Left, Bottom, Right, Top);

    public bool Overlaps(Area other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public bool Contains(Area other) => Left <= other.Left && other.Right <= Right && Bottom <= other.Bottom && other.Top <= Top;
}
