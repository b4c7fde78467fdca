using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nestwick.Content.Geometry;

/// <summary>Plane geometry on lists of points.</summary>
internal static class Polygons
{
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The convex hull, anticlockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.ToArray();
        if (sorted.Length < 3)
        {
            return sorted;
        }

        // By x and then y. Laying out a room sorts thousands of points, and plain keys are faster than a comparer.
        var keys = new long[sorted.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = (Rank(sorted[i].X) << 32) + Rank(sorted[i].Y);
        }

        Array.Sort(keys, sorted);
        var hull = new Vector2[2 * sorted.Length];
        var count = 0;
        for (var half = 0; half < 2; half++)
        {
            var start = count;
            foreach (var point in sorted)
            {
                while (count >= start + 2 && Cross(hull[count - 1] - hull[count - 2], point - hull[count - 2]) <= 1e-7f)
                {
                    count--;
                }

                hull[count++] = point;
            }

            count--;
            Array.Reverse(sorted);
        }

        return hull[..count];
    }

    public static IEnumerable<(T From, T To)> Edges<T>(T[] ring) => ring.Select((at, i) => (at, ring[(i + 1) % ring.Length]));

    public static bool Contains(Vector2[] ring, Vector2 point) => Edges(ring).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && Cross(edge.To - edge.From, point - edge.From) > 0 == edge.To.Y > edge.From.Y) % 2 == 1;

    /// <summary>Whether two anticlockwise convex polygons share any area.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) => !Separates(a, b) && !Separates(b, a);

    /// <summary>An anticlockwise ellipse, with corners enough to look round when zoomed.</summary>
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int? corners = null)
    {
        var count = corners ?? CornersFor(Math.Max(radii.X, radii.Y));
        return [.. Enumerable.Range(0, count).Select(i => centre + (radii * Direction(i * MathF.Tau / count)))];
    }

    public static int CornersFor(float radius) => 4 * Math.Clamp((int)(3 + (13 * MathF.Sqrt(Math.Abs(radius)))), 4, 24);

    /// <summary>An anticlockwise rectangle whose corners are each cut into <paramref name="steps"/> edges.</summary>
    public static Vector2[] RoundedRect(Vector2 min, Vector2 max, float radius, int? steps = null)
    {
        var r = Math.Max(0, Math.Min(radius, Math.Min(max.X - min.X, max.Y - min.Y) / 2));
        var count = steps ?? (r > 0 ? CornersFor(r) / 4 : 0);
        Vector2[] centres = [max - new Vector2(r), new(min.X + r, max.Y - r), min + new Vector2(r), new(max.X - r, min.Y + r)];
        return [.. centres.SelectMany((centre, corner) => Enumerable.Range(0, count + 1)
            .Select(i => centre + (r * Direction((corner + (i / (float)Math.Max(count, 1))) * MathF.PI / 2))))];
    }

    /// <summary>A smooth curve through the points.</summary>
    public static Vector3[] Spline(Vector3[] points, int steps)
    {
        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
        Vector3 Between(int i, float t) =>
            Bezier([At(i), At(i) + ((At(i + 1) - At(i - 1)) / 6), At(i + 1) - ((At(i + 2) - At(i)) / 6), At(i + 1)], t);

        var count = ((points.Length - 1) * steps) + 1;
        return [.. Enumerable.Range(0, count).Select(n => Between(n / steps, n % steps / (float)steps))];
    }

    /// <summary>A point of the curve with these control points, which are used up.</summary>
    public static Vector3 Bezier(Span<Vector3> controls, float t)
    {
        for (var last = controls.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
            {
                controls[i] = Vector3.Lerp(controls[i], controls[i + 1], t);
            }
        }

        return controls[0];
    }

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>A whole number that sorts as the value does.</summary>
    private static long Rank(float value) => BitConverter.SingleToInt32Bits(Math.Abs(value)) * (value < 0 ? -1L : 1L);

    private static bool Separates(Vector2[] polygon, Vector2[] other) =>
        Edges(polygon).Any(edge => Array.TrueForAll(other, point => Cross(edge.To - edge.From, point - edge.From) <= 0));
}
