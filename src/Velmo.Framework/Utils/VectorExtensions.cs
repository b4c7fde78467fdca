using System.Numerics;

namespace Velmo.Framework;

/// <summary>Small sums on two-component vectors.</summary>
public static class Vector2Extensions
{
    public static Vector2 Add(this Vector2 vector, float x = 0, float y = 0) => vector + new Vector2(x, y);

    public static Vector2 With(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static bool InRangeOf(this Vector2 current, Vector2 target, float range) =>
        Vector2.DistanceSquared(current, target) <= range * range;

    /// <summary>A point of a ring about the origin, spread evenly over its area.</summary>
    public static Vector2 RandomPointInAnnulus(this Vector2 origin, float minRadius, float maxRadius)
    {
        var direction = Maths.Direction(Chance.Value * 360);
        return origin + (direction * MathF.Sqrt(Chance.Range(minRadius * minRadius, maxRadius * maxRadius)));
    }
}

/// <summary>Small sums on three-component vectors.</summary>
public static class Vector3Extensions
{
    public static Vector3 Add(this Vector3 vector, float x = 0, float y = 0, float z = 0) => vector + new Vector3(x, y, z);

    public static Vector3 With(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static bool InRangeOf(this Vector3 current, Vector3 target, float range) =>
        Vector3.DistanceSquared(current, target) <= range * range;

    /// <summary>A divisor of 0 leaves its component as it is.</summary>
    public static Vector3 ComponentDivide(this Vector3 dividend, Vector3 divisor) =>
        dividend / Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.One, divisor);

    /// <summary>Lays the vector flat: its y becomes depth.</summary>
    public static Vector3 ToVector3(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>A point of a ring about the origin, at the origin's depth.</summary>
    public static Vector3 RandomPointInAnnulus(this Vector3 origin, float minRadius, float maxRadius) =>
        new(origin.XY.RandomPointInAnnulus(minRadius, maxRadius), origin.Z);
}
