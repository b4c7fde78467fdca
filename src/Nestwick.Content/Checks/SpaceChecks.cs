/*
 * Tests a room's boxes and blocks, in cells, for things that float, pass through a wall or run
 * into one another. Run first asks Unsupported about the placed things and the spots' looks, then
 * compares the things in pairs, and last tries loads against the looks of the spot they stand on.
 * Touches and Intersect treat Slack in opposite ways: one forgives small gaps, the other small
 * overlaps.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Layout;

namespace Nestwick.Content.Checks;

/// <summary>Checks that a room could stand as it is drawn: nothing floats, and nothing passes through anything else.</summary>
internal sealed class SpaceChecks(RoomScript room)
{
    /// <summary>Gaps and overlaps smaller than this, in cells, do not show.</summary>
    private const float Slack = 0.08f;

    public IEnumerable<ContentFault> Run()
    {
        // Shapes drawn in place are beams, pipes and the like, which go where their author says.
        var things = room.Cast.All.Where(thing => !thing.Placement.IsDrawnInPlace).ToList();
        // Looks join the support and wall checks but not the pairwise one below.
        var dressed = room.Spots.SelectMany(spot => spot.Dressed).Where(look => !look.Placement.IsDrawnInPlace);
        foreach (var thing in things.Concat(dressed))
        {
            if (Unsupported(thing) is { } reason)
            {
                yield return thing.Fault($"floats: {reason}");
            }

            // The walls stand at x = 0 and y = 0, so a box may reach to -0.16 before it counts.
            if (thing.Box.Min is { X: < -2 * Slack } or { Y: < -2 * Slack } && !thing.Placement.MayOverlap)
            {
                yield return thing.Fault("reaches through a wall");
            }
        }

        foreach (var (a, b) in Pairs.Of(things).Where(pair => Intersect(pair.First, pair.Second)))
        {
            yield return b.Fault($"intersects \"{a.Placement.Id}\" ({a.Placement.Origin.Field}); if that is meant, set overlap");
        }

        foreach (var load in things.Where(thing => thing.Support is not null))
        {
            // A load whose support is no spot's thing gets an empty list here, which passes.
            var looks = room.Spots.Where(spot => spot.Thing == load.Support).SelectMany(spot => spot.Dressed);
            if (!looks.All(look => Touches(load, look)))
            {
                yield return load.Fault($"floats in one of the looks of \"{load.Support!.Placement.Id}\"");
            }
        }
    }

    private static bool Touches(Thing load, Thing support)
    {
        // Growing the box bridges small gaps: 0.05 leaves an overlap of 0.03 and touches, 0.1 does
        // not.
        var reach = load.Box.Grown(new Vector3(Slack));
        return support.Blocks.Any() ? support.Blocks.Any(block => block.Meets(reach)) : support.Box.Penetration(reach) > 0;
    }

    private static bool Covers(Surface surface, Vector2 point) =>
        surface.Outline.Contours.Any(contour => Polygons.Contains(contour.Points, point));

    private static bool Intersect(Thing a, Thing b)
    {
        // The role pairs hold in this order alone: (Item, Waste) is excused, (Waste, Item) is not.
        var excused = a.Placement.MayOverlap || b.Placement.MayOverlap || a.IsFlat || b.IsFlat
            || a.Supports.Contains(b) || b.Supports.Contains(a)
            || (a.Role, b.Role) is (Role.Item, Role.Waste) or (Role.Waste, Role.Character);
        // Whole boxes are compared first to spare the block pairs. Blocks without a Firm box never
        // collide, as comparing null gives false.
        return !excused && a.Box.Penetration(b.Box) > Slack
            && a.Blocks.Any(ours => ours.Firm is { } firm && b.Blocks.Any(theirs => theirs.Firm?.Penetration(firm) > Slack));
    }

    /// <summary>
    /// Gives the reason a thing floats, or null when it is held. A support is asked before a wall,
    /// and a wall before the floor.
    /// </summary>
    private string? Unsupported(Thing thing)
    {
        var (middle, box) = (thing.Box.Centre, thing.Box);
        if (thing.Support is { } support)
        {
            return Touches(thing, support) ? null : $"it does not touch \"{support.Placement.Id}\"";
        }

        if (thing.IsHung)
        {
            var wall = thing.Placement.Wall!.Value;
            // The left wall runs along y, the other along x; the height is z on both. The middle
            // alone must have wall behind it.
            var along = wall == Wall.Left ? middle.Y : middle.X;
            return Covers(room.Shell[wall], new Vector2(along, middle.Z)) ? null : "there is no wall behind it";
        }

        return box.Min.Z > Slack ? "it is above the floor and on nothing"
            : Covers(room.Shell.Floor, middle.AsVector2()) ? null
            : "there is no floor under it";
    }
}
