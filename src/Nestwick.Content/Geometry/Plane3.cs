using System.Numerics;

namespace Nestwick.Content.Geometry;

/// <summary>A plane in the room, with axes of its own for the figures drawn on it.</summary>
internal readonly record struct Plane3(Vector3 Origin, Vector3 U, Vector3 V, Vector3 Normal, bool FacesViewer = false)
{
    public static Plane3 Top(float z) => new(new Vector3(0, 0, z), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    public static Plane3 Front(float y) => new(new Vector3(0, y, 0), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    public static Plane3 Side(float x) => new(new Vector3(x, 0, 0), Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);

    public static Plane3 Facing(Vector3 origin) => new(origin, Projection.ScreenRight, Vector3.UnitZ, Vector3.Zero, true);

    public Vector3 At(Vector2 point) => Origin + (U * point.X) + (V * point.Y);

    /// <summary>The point of the plane that lies straight behind a point in space.</summary>
    public Vector2 Locate(Vector3 point)
    {
        var (acrossV, acrossU) = (Vector3.Cross(V, Normal), Vector3.Cross(Normal, U));
        return new Vector2(Vector3.Dot(point - Origin, acrossV), Vector3.Dot(point - Origin, acrossU)) / Vector3.Dot(U, acrossV);
    }

    public Vector2 Project(Vector2 point) => Projection.Project(At(point));

    /// <summary>The same plane with its axes moved about within it.</summary>
    public Plane3 Within(Matrix3x2 move) => this with
    {
        Origin = At(move.Translation),
        U = (U * move.M11) + (V * move.M12),
        V = (U * move.M21) + (V * move.M22),
    };

    public Plane3 Transformed(Matrix4x4 matrix)
    {
        Vector3 Turned(Vector3 axis) => Vector3.TransformNormal(axis, matrix);

        var origin = Vector3.Transform(Origin, matrix);
        if (!FacesViewer)
        {
            return new Plane3(origin, Turned(U), Turned(V), Turned(Normal));
        }

        // It goes on facing the viewer, so only size and mirroring carry over.
        var (size, mirror) = (Turned(Vector3.UnitZ).Length(), matrix.GetDeterminant() < 0 ? -1 : 1);
        var scale = size * new Vector3(mirror, mirror, 1);
        return this with { Origin = origin, U = U * scale, V = V * scale };
    }
}
