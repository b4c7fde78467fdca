/*
 * Turns a laid-out room into faults about what a player sees. Run gathers five independent checks:
 * Reach and Spots measure world-unit rectangles against Stage, while Hidden, Lookalikes, Waste and
 * Spots also paint Snapshots and compare shares of their pixels. The script supplies roles,
 * supports and the origins that faults point to; the plan supplies drawings, positions and drawing
 * order. Hidden and Spots pair the two by index, so the plan's items and spots must keep the
 * script's order.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Layout;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Checks;

/// <summary>Checks that a room is fair on the screen: everything can be seen, reached and told apart.</summary>
internal sealed class ScreenChecks(RoomScript room, RoomPlan plan)
{
    // Lengths are in world units, the rest are shares of a picture.
    private const float SmallestItem = 0.25f;
    private const float MarkerSpacing = 1.1f;
    private const float MostHidden = 0.5f;
    private const float MostWasteHidden = 0.15f;
    private const float LeastItemDifference = 0.08f;
    private const float LeastLookDifference = 0.2f;

    /// <summary>What the narrowest screen shows between the counters and the box.</summary>
    private static Area Stage => new(-3.5f, -2.6f, 3.5f, 5.6f);

    public IEnumerable<ContentFault> Run() => [.. Reach(), .. Hidden(), .. Lookalikes(), .. Waste(), .. Spots()];

    /// <summary>
    /// Painted where the thing stands, so that snapshots of different things share pixel
    /// coordinates and one can cover another.
    /// </summary>
    private static Snapshot Seen(Thing thing) => new(thing.Draw(Moment.Always, thing.Position), thing.Position);

    private IEnumerable<ContentFault> Reach()
    {
        foreach (var thing in room.Cast.All.Where(thing => thing.Role != Role.Scenery))
        {
            if (!Stage.Contains(thing.Bounds))
            {
                yield return thing.Fault("is off the screen or under the HUD");
            }

            // The longer side decides: a sliver of 0.1 by 0.3 passes, a crumb of 0.2 by 0.2 does
            // not.
            if (Math.Max(thing.Bounds.Width, thing.Bounds.Height) < SmallestItem)
            {
                yield return thing.Fault($"is too small to grab: under {SmallestItem / Projection.Cell:0.00} cells both ways");
            }
        }
    }

    private IEnumerable<ContentFault> Hidden()
    {
        List<Layer> standing =
        [
            .. plan.Layers,
            .. plan.Spots.Where(spot => spot.Plain is not null).Select(spot => new Layer(spot.Plain!, spot.Position, spot.Order)),
            .. plan.Items.Select(item => new Layer(item.Drawing, item.Position, item.Order)),
        ];
        var lowest = plan.Items.Min(item => item.Order);
        // A layer ordered below the lowest item cannot cover an item, so it is not painted.
        var seen = standing.Where(layer => layer.Order >= lowest)
            .Select(layer => (layer.Order, Picture: new Snapshot(layer.Drawing, layer.Position))).ToList();
        foreach (var (item, thing) in plan.Items.Zip(room.Zoning.ReleaseOrder))
        {
            // A rug or a table is there to be covered: only what hides it without standing on it counts against it.
            var loads = plan.Items.Where((_, index) => room.Zoning.ReleaseOrder[index].Supports.Contains(thing));
            // Layers are matched to loads by Order alone, so a layer that shared a load's order
            // would be excused with it.
            var covers = seen.Where(other => other.Order > item.Order && loads.All(load => load.Order != other.Order));
            // The item itself is among the standing layers and not below the lowest, so its order
            // finds a picture. Half of it may be hidden, or 1.4 * 0.5 = 0.7 when the thing is
            // flat.
            var hidden = seen.Find(own => own.Order == item.Order).Picture.HiddenBy([.. covers.Select(cover => cover.Picture)]);
            if (hidden > (thing.IsFlat ? 1.4f * MostHidden : MostHidden))
            {
                yield return thing.Fault($"is mostly hidden in the finished room ({100 * hidden:0}%)");
            }
        }
    }

    private IEnumerable<ContentFault> Lookalikes()
    {
        // The first item of a zone stands for the whole zone, so items that share one are not
        // compared. Pictures are placed at the origin instead of where the things stand; otherwise
        // equal drawings would fall on different pixels and seem to differ.
        var zones = room.Cast[Role.Item].DistinctBy(room.Zoning.ZoneOf).Concat(room.Cast[Role.Waste])
            .Select(thing => (Thing: thing, Picture: new Snapshot(thing.Draw(Moment.Loose, thing.Position), default))).ToList();
        // Items come before waste and Pairs keeps that order, so asking for an item first drops
        // waste against waste. The width test spares the pixel comparison when widths are 0.2 or
        // more apart.
        return
            from pair in Pairs.Of(zones)
            let a = pair.First.Thing
            let b = pair.Second.Thing
            where a.Role == Role.Item && Math.Abs(a.Bounds.Width - b.Bounds.Width) < 0.2f
                && pair.First.Picture.DifferenceFrom(pair.Second.Picture) < LeastItemDifference
            select b.Fault($"looks the same as \"{a.Placement.Id}\" ({a.Placement.Origin.Field}) but cannot take its place: "
                + "give both the same prop, colours, scale and turn, or make them differ");
    }

    private IEnumerable<ContentFault> Waste()
    {
        var waste = room.Cast[Role.Waste].ToList();
        foreach (var piece in waste)
        {
            var inFront = room.Cast[Role.Scenery].Where(other => !other.IsFlat && !piece.Supports.Contains(other))
                .Where(other => DrawingOrder.IsBehind(piece, other));
            if (Seen(piece).HiddenBy([.. inFront.Select(Seen)]) > MostWasteHidden)
            {
                yield return piece.Fault("is hidden behind scenery");
            }
        }

        // The hulls are compared here, not the pixels, and the later piece of the pair takes the
        // blame.
        foreach (var (a, b) in Pairs.Of(waste).Where(pair => Polygons.Overlap(pair.First.Hull, pair.Second.Hull)))
        {
            yield return b.Fault($"overlaps \"{a.Placement.Id}\" ({a.Placement.Origin.Field})");
        }
    }

    private IEnumerable<ContentFault> Spots()
    {
        // A wrong count does not end the method: the spots there are still get checked.
        if (plan.Spots.Count is < 2 or > 3)
        {
            yield return new ContentFault(plan.Header.File, "spots", "a room has two or three decoration spots");
        }

        foreach (var (index, (spot, origin)) in plan.Spots.Zip(room.Spots.Select(spot => spot.Origin)).Index())
        {
            // The marker point grows into a square 0.6 wide: at x = 3.3 it reaches 3.6, past the
            // stage's edge at 3.5.
            if (!Stage.Contains(Area.Around([spot.Marker]).Grown(0.3f)))
            {
                yield return origin.Fault("its marker is off the screen or under the HUD; move it with marker");
            }

            // Looking back at earlier spots alone reports a close pair once, on the later spot.
            var crowding = plan.Spots.Take(index).Where(other => Vector2.Distance(other.Marker, spot.Marker) < MarkerSpacing);
            foreach (var other in crowding)
            {
                yield return origin.Fault($"its marker overlaps that of the {other.Kind} spot; move one with marker");
            }

            var looks = spot.Looks.Select((look, i) => (Index: i, Picture: new Snapshot(look.Drawing, spot.Position))).ToList();
            var alike = Pairs.Of(looks).Where(two => two.First.Picture.DifferenceFrom(two.Second.Picture) < LeastLookDifference);
            foreach (var (a, b) in alike)
            {
                yield return origin.Fault($"looks[{a.Index}] and looks[{b.Index}] are hard to tell apart");
            }
        }
    }
}
