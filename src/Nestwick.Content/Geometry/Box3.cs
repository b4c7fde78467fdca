using System.Numerics;

namespace Nestwick.Content.Geometry;

/// <summary>A box along the room's axes, in cells.</summary>
internal readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3[] Corners =>
    [
        Min, Min with { X = Max.X }, Min with { Y = Max.Y }, Min with { Z = Max.Z },
        Max, Max with { X = Min.X }, Max with { Y = Min.Y }, Max with { Z = Min.Z },
    ];

    public static Box3 Around(IReadOnlyCollection<Vector3> points) =>
        points.Count == 0 ? default : new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    public Box3 Moved(Vector3 by) => new(Min + by, Max + by);

    public Box3 Grown(Vector3 by) => new(Min - by, Max + by);

    /// <summary>How far the boxes reach into each other where they do so least; negative when they are apart.</summary>
    public float Penetration(Box3 other)
    {
        var shared = Vector3.Min(Max - other.Min, other.Max - Min);
        return Math.Min(shared.X, Math.Min(shared.Y, shared.Z));
    }

    /// <summary>How clearly this box lies behind or below the other: its widest gap to it, negative when there is none.</summary>
    public float GapBehind(Box3 other)
    {
        var gap = other.Min - Max;
        return Math.Max(gap.X, Math.Max(gap.Y, gap.Z));
    }
}
