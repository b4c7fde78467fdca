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

/// <summary>A piece of a prop that takes up space or can carry something.</summary>
/// <param name="Rest">The height at which things stand on it.</param>
/// <param name="Firm">The part of the box that is surely filled, if any.</param>
internal sealed record Block(Box3 Box, float Rest, Box3? Firm, Vector2[] Hull);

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

    public void Claim(IEnumerable<Vector3> points) => body.AddRange(points);

    public void ClaimCutout(IEnumerable<Vector3> points) => cutouts.AddRange(points);

    /// <summary>Claims a block; <paramref name="fullness"/> is the share of its box's width that is surely filled.</summary>
    public void ClaimBlock(IReadOnlyCollection<Vector3> points, float fullness, float sunk = 0)
    {
        var around = Box3.Around(points);
        var firm = fullness > 0 ? around.Grown(around.Size * (fullness - 1) / 2) : (Box3?)null;
        blocks.Add(new Block(around, around.Max.Z - sunk, firm, Polygons.Hull(Projection.Project(points))));
        Claim(points);
    }

    public List<Daub> Daubs(Moment moment) => [.. daubs.Where(entry => entry.When.HasFlag(moment)).Select(entry => entry.Daub)];

    /// <summary>The daubs of a moment in drawing order, cut wherever another part begins.</summary>
    public List<(MovingPart? Part, List<Daub> Daubs)> Pieces(Moment moment)
    {
        var pieces = new List<(MovingPart? Part, List<Daub> Daubs)>();
        foreach (var (daub, part, _) in daubs.Where(entry => entry.When.HasFlag(moment)))
        {
            if (pieces.Count == 0 || pieces[^1].Part != part)
            {
                pieces.Add((part, []));
            }

            pieces[^1].Daubs.Add(daub);
        }

        return pieces;
    }

    private Box3 Measure()
    {
        var flat = Box3.Around(cutouts);
        var solid = body.Count > 0 ? Box3.Around(body) : flat.Grown(-0.2f * flat.Size with { Z = 0 });
        return cutouts.Count == 0 ? solid : solid with { Max = solid.Max with { Z = Math.Max(solid.Max.Z, flat.Max.Z) } };
    }
}
