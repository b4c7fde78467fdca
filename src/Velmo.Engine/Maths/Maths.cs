using System.Numerics;

namespace Velmo.Engine;

/// <summary>The few sums that games need and the base library lacks.</summary>
public static class Maths
{
    /// <summary>The value, or 0 for one that is negative or not a number.</summary>
    public static float NotNegative(float value) => value > 0 ? value : 0;

    /// <summary>The nearest value from 0 to 1; 0 for one that is not a number.</summary>
    public static float Clamp01(float value) => Math.Min(NotNegative(value), 1);

    /// <summary>How far <paramref name="value"/> lies from one bound to the other, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Runs from 0 to <paramref name="length"/> and back as <paramref name="time"/> grows.</summary>
    public static float PingPong(float time, float length) => length - Math.Abs(Wrap(time, 2 * length) - length);

    /// <summary>The value brought into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn, in degrees, from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector without its depth.</summary>
        public Vector2 XY => new(vector.X, vector.Y);
    }
}

/// <summary>Matrices that place one thing inside another.</summary>
internal static class Placement
{
    public static Matrix3x2 Matrix(Vector2 position, float degrees, Vector2 scale)
    {
        var right = degrees == 0 ? Vector2.UnitX : Maths.Direction(degrees);
        return new Matrix3x2(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }

    /// <summary>
    /// Finds the point that the matrix takes to <paramref name="point"/>; there is none when it scales to nothing.
    /// </summary>
    public static bool TryUndo(Matrix3x2 matrix, Vector2 point, out Vector2 original)
    {
        var invertible = Matrix3x2.Invert(matrix, out var inverse);
        original = Vector2.Transform(point, inverse);
        return invertible;
    }
}
