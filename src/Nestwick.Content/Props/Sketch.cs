using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Painting;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Props;

/// <summary>The states of a thing in which a shape shows.</summary>
[Flags]
internal enum Moment
{
    Loose = 1,
    Calm = 2,
    Happy = 4,
    Placed = Calm | Happy,
    Always = Loose | Placed,
}

/// <summary>Shapes that move together, about a projected pivot.</summary>
internal sealed record MovingPart(Motion Motion, Vector2 Pivot);

/// <summary>A prop as drawn in one set of colours, turned and scaled but not yet put anywhere.</summary>
internal sealed class Sketch
{
    private readonly List<(Daub Daub, MovingPart? Part, Moment When)> daubs = [];
    private readonly List<Block> blocks = [];
    private readonly List<Vector3> body = [];
    private readonly List<Vector3> cutouts = [];
    private Box3? box;

    public IReadOnlyList<Block> Blocks => blocks;

    /// <summary>The space that the prop claims. Leaves and the like add to its height, but may overhang its neighbours.</summary>
    public Box3 Box => box ??= Measure();

    /// <summary>What the prop covers seen from above.</summary>
    public Vector2[] Footprint => body.Count > 0
        ? Polygons.Hull(body.Select(point => point.AsVector2()))
        : Polygons.Ellipse(Box.Centre.AsVector2(), Box.Size.AsVector2() * 0.6f);

    public void Add(Daub daub, MovingPart? part, Moment when) => daubs.Add((daub, part, when));

    /// <summary>Takes in the daubs of another sketch, to show within an outline, each in its own moments.</summary>
    public void AddClipped(Outline window, Sketch inner, MovingPart? part)
    {
        foreach (var (when, run) in Runs(inner.daubs.Select(entry => (entry.When, entry.Daub))))
        {
            Add(new Clipped(window, run), part, when);
        }
    }

    public void Claim(IEnumerable<Vector3> points) => body.AddRange(points);

    public void ClaimCutout(IEnumerable<Vector3> points) => cutouts.AddRange(points);

    /// <summary>Claims a block; <paramref name="fullness"/> is the share of its box's width that is surely filled.</summary>
    public void ClaimBlock(IReadOnlyCollection<Vector3> points, float fullness, float sunk = 0, Extrusion? shape = null)
    {
        var around = Box3.Around(points);
        var firm = fullness > 0 ? around.Grown(around.Size * (fullness - 1) / 2) : (Box3?)null;
        blocks.Add(new Block(around, sunk, firm, Polygons.Hull(Projection.Project(points)), shape));
        Claim(points);
    }

    public List<Daub> Daubs(Moment moment) => [.. daubs.Where(entry => entry.When.HasFlag(moment)).Select(entry => entry.Daub)];

    /// <summary>The daubs of a moment in drawing order, cut wherever another part begins.</summary>
    public List<(MovingPart? Part, List<Daub> Daubs)> Pieces(Moment moment) =>
        Runs(daubs.Where(entry => entry.When.HasFlag(moment)).Select(entry => (entry.Part, entry.Daub)));

    private static List<(TKey Key, List<Daub> Daubs)> Runs<TKey>(IEnumerable<(TKey Key, Daub Daub)> entries)
    {
        var runs = new List<(TKey Key, List<Daub> Daubs)>();
        foreach (var (key, daub) in entries)
        {
            if (runs.Count == 0 || !EqualityComparer<TKey>.Default.Equals(runs[^1].Key, key))
            {
                runs.Add((key, []));
            }

            runs[^1].Daubs.Add(daub);
        }

        return runs;
    }

    private Box3 Measure()
    {
        var flat = Box3.Around(cutouts);
        var solid = body.Count > 0 ? Box3.Around(body) : flat.Grown(-0.2f * flat.Size with { Z = 0 });
        return cutouts.Count == 0 ? solid : solid with { Max = solid.Max with { Z = Math.Max(solid.Max.Z, flat.Max.Z) } };
    }
}
