using System.Numerics;
using Nestwick.Content.Geometry;

namespace Nestwick.Content.Layout;

/// <summary>Sorts things from back to front. Only things that overlap on the screen constrain each other.</summary>
internal static class DrawingOrder
{
    public static List<Thing> Sort(IEnumerable<Thing> things, Cast cast)
    {
        var waiting = things.OrderBy(thing => Vector3.Sum(thing.Box.Centre)).ToList();
        var firm = waiting.ToDictionary(thing => thing, thing => thing.Supports
            .Concat(cast.Find(thing.Placement.After)).ToHashSet());
        var behind = waiting.ToDictionary(thing => thing, thing => waiting
            .Where(other => other != thing && !firm[other].Contains(thing) && IsBehind(other, thing)).ToHashSet());
        var sorted = new List<Thing>();
        while (waiting.Count > 0)
        {
            // Three things can each hide the next; then the one that waits for fewest goes first, but never before its support.
            var next = waiting.MinBy(thing => (waiting.Count(firm[thing].Contains), waiting.Count(behind[thing].Contains)))!;
            waiting.Remove(next);
            sorted.Add(next);
        }

        return sorted;
    }

    /// <summary>Whether <paramref name="front"/> should cover <paramref name="back"/> where they meet on the screen.</summary>
    public static bool IsBehind(Thing back, Thing front)
    {
        if (!back.Bounds.Overlaps(front.Bounds) || !Polygons.Overlap(back.Hull, front.Hull))
        {
            return false;
        }

        // Where the boxes interlock, as a stool's does under a desk, the pieces of the two settle it between them.
        var votes = back.Box.Penetration(front.Box) > 0.05f ? Votes(back, front) : 0;
        return votes != 0 ? votes > 0 : back.Box.GapBehind(front.Box) > front.Box.GapBehind(back.Box);
    }

    private static float Votes(Thing back, Thing front)
    {
        var (ours, theirs) = (Pieces(back), Pieces(front));
        return (
            from a in ours
            from b in theirs
            where a.Seen.Overlaps(b.Seen)
            let shared = a.Seen.Intersection(b.Seen)
            select shared.Width * shared.Height * Math.Sign(a.Box.GapBehind(b.Box) - b.Box.GapBehind(a.Box))).Sum();
    }

    private static List<(Box3 Box, Area Seen)> Pieces(Thing thing) =>
        [.. thing.Blocks.Select(block => (block.Box, Area.Around(block.Hull).Moved(thing.Anchor)))];
}
