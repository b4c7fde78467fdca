/*
 * Turns a room that has been read into the plan for the game, in two passes. The first, LayShell
 * and then OrderThings, hands out rising order numbers from one counter and records them by thing,
 * shadow and spot. The second builds the layers, items, waste, spots and character, and looks
 * those numbers up, so it fails on a thing that was not numbered before. The counter and the
 * layers are never reset, so a planner serves for a single call of Plan.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Layout;

/// <summary>Derives the plan that the game plays from a room's script, handing out drawing orders from back to front.</summary>
internal sealed class RoomPlanner(RoomScript room)
{
    /// <summary>The radius of the disc that every collider contains, in world units.</summary>
    private const float GrabRadius = 0.32f;

    /// <summary>Items smaller than this, in world units, would vanish under a finger.</summary>
    private const float LiftedBelow = 0.7f;

    private readonly List<Layer> layers = [];
    private readonly Dictionary<Thing, int> orders = [];
    private readonly Dictionary<Thing, int> shadowOrders = [];
    private readonly Dictionary<Spot, int> surfaceOrders = [];
    private int lastOrder;

    public RoomPlan Plan()
    {
        LayShell();
        OrderThings();
        foreach (var thing in room.Cast[Role.Scenery])
        {
            if (ShadowOf(thing) is { } shadow)
            {
                layers.Add(shadow);
            }

            // Scenery that a spot restyles gets no layer here, as the spot's own plan carries its
            // plain picture and its looks. Drawn in both places, the old look would show behind
            // the new one.
            if (room.Spots.All(spot => spot.Thing != thing))
            {
                layers.Add(new Layer(thing.Draw(Moment.Calm, thing.Position), thing.Position, orders[thing]));
            }
        }

        return new RoomPlan
        {
            Header = room.Header,
            Background = room.Backdrop.Draw(room.Blank),
            Layers = [.. layers.OrderBy(layer => layer.Order)],
            Items = [.. room.Zoning.ReleaseOrder.Select(PlanItem)],
            OrderedItemCount = room.Zoning.SupportCount,
            Waste = [.. room.Cast[Role.Waste].Select(PlanWaste)],
            Spots = [.. room.Spots.Select(spot =>
                spot.Plan(spot.Thing is null ? surfaceOrders[spot] : orders[spot.Thing], room.Shell, room.Zoning, room.Blank))],
            Character = room.Cast[Role.Character].Select(PlanCharacter).FirstOrDefault(),
        };
    }

    /// <summary>
    /// The points are relative to the thing's position. Taking the hull of the outline and the disc
    /// together keeps a tiny or thin thing easy to grab without shrinking a large one.
    /// </summary>
    private static Vector2[] ColliderOf(Thing thing) => Polygons.Hull(
        thing.Hull.Select(point => point - thing.Position).Concat(Polygons.Ellipse(default, new Vector2(GrabRadius), 12)));

    /// <summary>
    /// The mark of an item takes the number just below the item's own, so the step must be at least
    /// 2 to keep that number free.
    /// </summary>
    private int NextOrder() => lastOrder += RoomPlan.OrderStep;

    private void Lay(IEnumerable<Daub> daubs) =>
        layers.Add(new Layer(Daub.Bind([.. daubs], default), Projection.RoomOrigin, NextOrder()));

    private void LayShell()
    {
        var shell = room.Shell;
        Lay(shell.Frame(room.Blank.Palette));
        Surface[] surfaces = [shell.Floor, shell.Right, shell.Left];
        foreach (var surface in surfaces.Where(surface => surface.Outline.Contours.Count > 0))
        {
            if (room.Spots.FirstOrDefault(spot => spot.Surfaces.Contains(surface)) is { } spot)
            {
                // The number is reserved without a layer, since the spot draws this surface
                // itself. A spot on both walls comes by twice and keeps the later number, that of
                // the left wall, so its single drawing lies above the shell's frame.
                surfaceOrders[spot] = NextOrder();
            }
            else
            {
                Lay((surface.Wall is null ? shell.FloorFinish : shell.WallFinish).Cover(surface, room.Blank));
            }
        }

        // Numbered after the finishes, so that the shade falls on them as well.
        Lay(shell.Skirting());
    }

    // Shadows lie directly on what bears them. Waste comes last: whatever is put down, it must stay in reach.
    private void OrderThings()
    {
        var sorted = DrawingOrder.Sort(room.Cast.All.Where(thing => thing.Role != Role.Waste), room.Cast);
        // True sorts above false, so the flat things come first and everything else is drawn over
        // them. Grouping keeps the sorted order within each level.
        foreach (var level in sorted.GroupBy(thing => thing.IsFlat).OrderByDescending(level => level.Key))
        {
            OrderShadows(level.Where(thing => thing.Support is null));
            foreach (var thing in level)
            {
                orders[thing] = NextOrder();
                // The shadows of the loads come right after their support. For a vase on a table
                // the numbers rise from the table's shadow to the table, the vase's shadow and
                // then, as long as the sort puts loads after supports, the vase.
                OrderShadows(sorted.Where(load => load.Support == thing));
            }
        }

        foreach (var waste in DrawingOrder.Sort(room.Cast[Role.Waste], room.Cast))
        {
            // Waste gets no shadow number, so ShadowOf must not be asked for the shadow of waste.
            orders[waste] = NextOrder();
        }
    }

    private void OrderShadows(IEnumerable<Thing> things)
    {
        foreach (var thing in things)
        {
            shadowOrders[thing] = NextOrder();
        }
    }

    private Layer? ShadowOf(Thing thing)
    {
        // A shadow on a wall has the thing's exact shape, which would be left behind when a look changes that shape.
        var changesShape = thing.IsHung && room.Spots.Any(spot => spot.Thing == thing);
        // A number was handed out whether or not there is a shadow to draw; an unused one just
        // leaves a gap.
        var shadow = changesShape ? null : Traces.Shadow(thing, room.Shell);
        return shadow is null ? null : new Layer(shadow, thing.Position, shadowOrders[thing]);
    }

    private ItemPlan PlanItem(Thing thing)
    {
        // A motion written in the room wins over the one that the prop brings.
        var motion = thing.Placement.Motion ?? thing.Costume.Prop!.Motion;
        var placed = thing.Animate(Moment.Calm, thing.Position, motion);
        // The item is drawn loose until it is placed. A separate placed figure is given if its
        // daubs differ between the two moments or if the whole or some piece moves; otherwise
        // Placed stays null.
        var changes = !thing.Sketch.Daubs(Moment.Calm).SequenceEqual(thing.Sketch.Daubs(Moment.Loose));
        var moves = placed.Pieces.Any(piece => piece.Motion.Kind != MotionKind.None) || motion.Kind != MotionKind.None;
        return new ItemPlan
        {
            Name = thing.Placement.Id,
            Drawing = thing.Draw(Moment.Loose, thing.Position),
            Position = thing.Position,
            Order = orders[thing],
            Collider = ColliderOf(thing),
            Zone = room.Zoning.ZoneOf(thing),
            Dependencies = [.. room.Zoning.NeedsOf(thing).Select(room.Zoning.IndexOf)],
            IsLifted = Math.Max(thing.Bounds.Width, thing.Bounds.Height) < LiftedBelow,
            Sound = thing.Costume.Prop!.Sound,
            Placed = changes || moves ? placed : null,
            Mark = new Layer(Traces.Mark(thing), thing.Position, orders[thing] - 1),
            Shadow = ShadowOf(thing),
        };
    }

    private WastePlan PlanWaste(Thing thing) =>
        new(thing.Placement.Id, thing.Draw(Moment.Loose, thing.Position), thing.Position, orders[thing], ColliderOf(thing));

    private CharacterPlan PlanCharacter(Thing thing)
    {
        // The shadow comes and goes with the character, so it is a piece of the figure that keeps still.
        FigurePiece[] shadow = ShadowOf(thing) is { } layer ? [FigurePiece.Still(layer.Drawing)] : [];
        // The shadow is put first so that it lies beneath the body, in the calm figure and in the
        // happy one alike.
        Figure In(Moment moment, Motion motion) => new([.. shadow, .. thing.Animate(moment, thing.Position, motion).Pieces]);

        var (calm, happy) = (In(Moment.Calm, room.CalmMotion), In(Moment.Happy, room.HappyMotion));
        var broughtInBy = room.CharacterItem is { } item ? room.Zoning.IndexOf(item) : (int?)null;
        return new CharacterPlan(thing.Placement.Id, thing.Position, orders[thing], calm, happy, broughtInBy);
    }
}
