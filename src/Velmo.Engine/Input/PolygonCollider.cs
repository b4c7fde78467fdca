using System.Numerics;

namespace Velmo.Engine;

/// <summary>The shape by which an object of the world takes presses. It does so whether or not UI lies over it.</summary>
public sealed class PolygonCollider : Component
{
    /// <summary>The corners, in the object's own units.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>The collider under a point of the screen: the nearest in depth, and of those the one drawn last.</summary>
    public static PolygonCollider? FrontMostAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera || !Screen.Bounds.Contains(screenPoint))
        {
            return null;
        }

        var point = camera.ScreenToWorld(screenPoint);
        return Roster<PolygonCollider>.Live
            .Where(collider => collider.Contains(point))
            .OrderByDescending(collider => collider.Transform.Depth)
            .ThenBy(collider => collider.SceneObject.Find<Renderer>()?.SortingOrder ?? 0)
            .LastOrDefault();
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!Placement.TryUndo(Transform.WorldMatrix, worldPoint, out var point))
        {
            return false;
        }

        var inside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    protected override void OnEnable() => Roster<PolygonCollider>.Live.Add(this);

    protected override void OnDisable() => Roster<PolygonCollider>.Live.Remove(this);
}
