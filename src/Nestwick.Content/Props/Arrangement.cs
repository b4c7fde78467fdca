/*
 * Turns the placing fields of a shape into one pen for each copy. The constructor reads a plane, a
 * first step, a scale, a rotation, an angle and a list of steps, and keeps them unchanged. Copies
 * then adds each step to the first one and combines the result with the pen it is given, so groups
 * can nest. Steps in space end up in the pen's transform, while flat steps and angles end up in
 * its plane, and so need one.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;

namespace Nestwick.Content.Props;

/// <summary>Where a shape goes and how it is copied. Three numbers are a step in space, two a step within the plane.</summary>
internal sealed class Arrangement
{
    private const int MostCopies = 400;

    private readonly Origin origin;
    private readonly Plane3? plane;
    private readonly Step at;
    private readonly Vector3 scale;
    private readonly Matrix4x4 rotation;
    private readonly float angle;
    private readonly List<Step> copies;

    public Arrangement(JsonField field)
    {
        origin = Origin.Of(field);
        plane = ReadPlane(field);
        at = field["at"].Exists ? ReadStep(field["at"]) : default;
        scale = field["scale"].IsList ? ReadScales(field["scale"]) : new Vector3(field["scale"].Positive(1));
        // The left matrix acts first, so a shape is rotated and only then has its x and y swapped.
        rotation = ReadRotation(field["rotate"]) * (field["turn"].Flag(false) ? Turn : Matrix4x4.Identity);
        angle = field["angle"].Number(0);
        copies = ReadCopies(field);
    }

    /// <summary>Swaps x and y, which makes a thing face the other wall and keeps the order its shapes are painted in.</summary>
    public static Matrix4x4 Turn => new(0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    /// <summary>Reads degrees about x, y and z, or a lone number of degrees about z.</summary>
    public static Matrix4x4 ReadRotation(JsonField field)
    {
        var radians = Vector3.DegreesToRadians(field.IsList ? field.Point() : new Vector3(0, 0, field.Number(0)));
        return Matrix4x4.CreateRotationX(radians.X) * Matrix4x4.CreateRotationY(radians.Y) * Matrix4x4.CreateRotationZ(radians.Z);
    }

    public IEnumerable<Pen> Copies(Pen pen)
    {
        var surface = plane ?? pen.Plane;
        foreach (var copy in copies)
        {
            var step = at + copy;
            var degrees = angle + copy.Degrees;
            // The fault does not stop the copy: it is still handed out, with its flat step and
            // angle left unused because there is no plane to take them.
            if (surface is null && (step.Flat != Vector2.Zero || degrees != 0))
            {
                pen.Faults.Add(origin.Fault("an angle, a fan or a step of two numbers needs a plane; in space, give [x, y, z]"));
            }

            var within = Matrix3x2.CreateScale(scale.AsVector2()) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(step.Flat);
            // On a plane the scale is already in the flat matrix, so this one stays the identity;
            // otherwise a shape would be scaled twice.
            var sized = surface is null ? Matrix4x4.CreateScale(scale) : Matrix4x4.Identity;
            // Scale, rotation and step come before the pen's own transform, so a shape is arranged
            // within its group first. A lone copy passes on the outer copy's index, so shapes
            // inside a repeated group still know which copy they belong to.
            yield return pen with
            {
                Transform = sized * rotation * Matrix4x4.CreateTranslation(step.Space) * pen.Transform,
                Plane = surface?.Within(within),
                Copy = copies.Count > 1 ? copy.Index : pen.Copy,
            };
        }
    }

    /// <summary>
    /// The first field present wins, in the order top, front, side, face. Null means that the shape
    /// takes over the pen's plane.
    /// </summary>
    private static Plane3? ReadPlane(JsonField field) =>
        field["top"].Exists ? Plane3.Top(field["top"].Number())
        : field["front"].Exists ? Plane3.Front(field["front"].Number())
        : field["side"].Exists ? Plane3.Side(field["side"].Number())
        : field["face"].Exists ? Plane3.Facing(field["face"].Point())
        : null;

    private static Vector3 ReadScales(JsonField field) => field.Length() == 2 ? new Vector3(field.Pair(), 1) : field.Point();

    private static Step ReadStep(JsonField field) => Step.Of(field.Length() == 2 ? field.Numbers(2) : field.Numbers(3));

    private static List<Step> ReadCopies(JsonField field)
    {
        // The ring is sorted by x + y, but each step keeps its index around the circle. With a
        // count of 4 the angles are 22.5, 112.5, 202.5 and 292.5 degrees, and the copies come out
        // in the order 2, 3, 1, 0.
        IEnumerable<Step>[] kinds =
        [
            field["copies"].Items().Select((copy, i) => ReadStep(copy) with { Index = i }),
            ReadRepeat(field["repeat"]),
            Counted(field["fan"], (i, _, degrees) => new Step(default, default, i * degrees, i)),
            Counted(field["ring"], (i, count, radius) =>
                new Step(new Vector3(radius * Polygons.Direction((i + 0.25f) * MathF.Tau / count), 0), default, 0, i))
                .OrderBy(step => step.Space.X + step.Space.Y),
        ];
        // Kinds without steps are dropped, as crossing with an empty list would leave no copies.
        // The seed of one zero step means a shape with no copying fields is drawn once.
        return kinds.Select(kind => kind.ToList()).Where(kind => kind.Count > 0).Aggregate(new List<Step> { default }, Cross);
    }

    private static List<Step> ReadRepeat(JsonField field)
    {
        if (!field.Exists || !field.Expect(field.Length() is 3 or 4 or 6 or 8, "[count, step] or [count, step, count, step]"))
        {
            return [];
        }

        // Six numbers are two rows of [count, x, y] and eight are two of [count, x, y, z]. So [3,
        // 1, 0, 2, 0, 5] gives the flat steps (0, 0), (1, 0), (2, 0), (0, 5), (1, 5), (2, 5), with
        // indexes 0, 1, 2, 1, 2, 3.
        return field.Numbers(field.Length()).Chunk(field.Length() % 3 == 0 ? 3 : 4)
            .Select(row => Enumerable.Range(0, Count(field, row[0]))
                .Select(i => Step.Of([.. row[1..].Select(length => length * i)]) with { Index = i }).ToList())
            .Aggregate(Cross);
    }

    /// <summary>
    /// A missing field counts as 0 and gives no steps, so Count is asked only about numbers that
    /// were written.
    /// </summary>
    private static IEnumerable<Step> Counted(JsonField field, Func<int, int, float, Step> step)
    {
        var pair = field.Exists ? field.Pair() : default;
        var count = field.Exists ? Count(field, pair.X) : 0;
        return Enumerable.Range(0, count).Select(i => step(i, count, pair.Y));
    }

    private static int Count(JsonField field, float count) =>
        field.Expect(float.IsInteger(count) && count is >= 1 and <= MostCopies, $"a count from 1 to {MostCopies}")
            ? (int)count
            : 1;

    /// <summary>
    /// The first list runs fastest, which sets the order in which copies are drawn; the indexes of
    /// a pair are added.
    /// </summary>
    private static List<Step> Cross(List<Step> first, List<Step> second) => [.. second.SelectMany(b => first.Select(a => a + b))];

    private readonly record struct Step(Vector3 Space, Vector2 Flat, float Degrees, int Index)
    {
        public static Step operator +(Step a, Step b) =>
            new(a.Space + b.Space, a.Flat + b.Flat, a.Degrees + b.Degrees, a.Index + b.Index);

        public static Step Of(float[] numbers) =>
            numbers.Length == 2 ? new Step(default, new Vector2(numbers), 0, 0) : new Step(new Vector3(numbers), default, 0, 0);
    }
}
