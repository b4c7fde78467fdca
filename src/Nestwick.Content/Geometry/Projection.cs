using System.Numerics;

namespace Nestwick.Content.Geometry;

/// <summary>The one view of every room: x runs to the right and down, y to the left and down, z up.</summary>
internal static class Projection
{
    /// <summary>World units to a cell.</summary>
    public const float Cell = 0.76f;

    private const float Across = 0.866f;

    /// <summary>Where the floor's back corner lies in the world.</summary>
    public static Vector2 RoomOrigin => new(0, 1.75f);

    public static Vector3 TowardsViewer => Vector3.One;

    /// <summary>The level step that appears as one cell to the right.</summary>
    public static Vector3 ScreenRight => new Vector3(1, -1, 0) / (2 * Across);

    public static Vector2 Project(Vector3 point) =>
        Cell * new Vector2((point.X - point.Y) * Across, point.Z - ((point.X + point.Y) / 2));

    public static Vector2[] Project(IEnumerable<Vector3> points) => [.. points.Select(Project)];
}
