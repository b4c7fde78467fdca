/*
 * Reads one decoration spot and plans its looks. A spot restyles either a thing, held as one
 * dressed copy per look, or surfaces of the shell, held as one finish per look; the other list
 * stays empty, so Plan can join the two. Plan takes the drawing order from RoomPlanner, which
 * leaves the spot's surfaces and scenery out of its own layers and relies on the pictures made
 * here.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Layout;

/// <summary>A decoration spot as written: surfaces of the shell with three finishes, or a thing with three costumes.</summary>
internal sealed class Spot
{
    private const float SwatchSize = 1.9f;

    private readonly Vector3? marker;
    private readonly List<Finish> finishes = [];

    public Spot(JsonField field, Shell shell, Cast cast, Pen blank)
    {
        (Origin, Kind) = (Origin.Of(field), field["kind"].Choice<SpotKind>());
        marker = field["marker"].Exists ? field["marker"].Point() : null;
        var looks = field["looks"].Items();
        field["looks"].Expect(looks.Count == SpotPlan.LookCount, $"a list of {SpotPlan.LookCount} looks");
        if (field["of"].Exists)
        {
            Thing = cast.Find(Mention.Read(field["of"]));
            // A thing that was not found passes this check, so its role is not faulted as well.
            field["of"].Expect(Thing?.Role is null or Role.Scenery or Role.Item, "scenery or an item");
            // Each look is a full thing at the same placement and on the same support, so a
            // costume of another size finds its own offset and still stands where it should.
            Dressed = Thing is null ? [] : [.. looks.Select(look =>
                new Thing(Thing.Placement, Costume.Read(look, blank.Props, blank.Faults, Thing.Costume), Thing.Support, blank))];
        }
        else if (field["of"].Expect(Kind is SpotKind.Floor or SpotKind.Wall or SpotKind.Wall1, "the id of the thing to restyle"))
        {
            // The floor ignores only. The walls are listed right before left, the order in which
            // the shell draws them.
            Surfaces = Kind == SpotKind.Floor ? [shell.Floor]
                : field["only"].Exists ? [shell[field["only"].Choice<Wall>()]]
                : [shell.Right, shell.Left];
            finishes = [.. looks.Select(look => new Finish(look))];
        }
    }

    public Origin Origin { get; }

    public SpotKind Kind { get; }

    public Thing? Thing { get; }

    /// <summary>The thing in each of its looks.</summary>
    public IReadOnlyList<Thing> Dressed { get; } = [];

    public IReadOnlyList<Surface> Surfaces { get; } = [];

    /// <summary>Whatever the spot restyles.</summary>
    public IEnumerable<object> Subjects => Thing is null ? Surfaces : [Thing];

    public SpotPlan Plan(int order, Shell shell, Zoning zoning, Pen blank)
    {
        // This is used for surfaces alone: scenery shows its own calm drawing as the plain look,
        // and an item has none but gives its index instead.
        var plain = Kind == SpotKind.Floor ? shell.FloorFinish : shell.WallFinish;
        var isItem = Thing?.Role == Role.Item;
        return new SpotPlan
        {
            Kind = Kind,
            Position = Thing?.Position ?? Projection.RoomOrigin,
            Order = order,
            Marker = marker is { } point ? Projection.RoomOrigin + Projection.Project(point) : Thing?.Position ?? SurfaceMarker(),
            Plain = isItem ? null : Thing?.Draw(Moment.Calm, Thing.Position) ?? Covered(plain, blank),
            Looks = [.. Dressed.Select(CostumeLook), .. finishes.Select(finish => FinishLook(finish, blank))],
            Item = isItem ? zoning.IndexOf(Thing!) : null,
        };
    }

    private static Drawing Icon(Drawing drawing)
    {
        // The longer side becomes 1, so the icon fits the unit square around the origin: a drawing
        // of 4 by 2 is scaled by 0.25 to 1 by 0.5.
        var scale = 1 / Math.Max(drawing.Bounds.Width, drawing.Bounds.Height);
        return new Drawing(default(Area).Grown(0.5f), canvas =>
        {
            canvas.Save();
            // The canvas applies the later call to the points first, so the centre moves to the
            // origin before the scaling. Swapped, the icon would be off centre.
            canvas.Scale(scale);
            canvas.Translate(-drawing.Bounds.Centre.X, -drawing.Bounds.Centre.Y);
            drawing.Paint(canvas);
            canvas.Restore();
        });
    }

    /// <summary>
    /// The drawing and the figure are bound to the position of the undressed thing, which Plan
    /// gives as the spot's. With the look's own centre, a look of another shape would be shifted.
    /// </summary>
    private Look CostumeLook(Thing look) => new(
        look.Draw(Moment.Calm, Thing!.Position),
        look.Animate(Moment.Calm, Thing.Position, look.Placement.Motion ?? look.Costume.Prop!.Motion),
        Icon(look.Draw(Moment.Loose, look.Position)));

    private Look FinishLook(Finish finish, Pen blank)
    {
        // The swatch is a patch of the surface seen square on, from just below the height of a dado rail.
        var foot = Surfaces[0].Wall is null ? 0 : 0.5f;
        var patch = Outline.Rect(new Area(0, foot, SwatchSize, foot + SwatchSize), radius: 0.25f);
        // The patch keeps the wall of the first surface, so that the coats choose and shade as
        // they do there. For a spot on both walls that is the right one.
        var swatch = finish.Cover(new Surface(patch, Plane3.Facing(Vector3.Zero), Surfaces[0].Wall), blank);
        var drawing = Covered(finish, blank);
        return new Look(drawing, new Figure([FigurePiece.Still(drawing)]), Icon(Daub.Bind([.. swatch], default)));
    }

    /// <summary>
    /// The surfaces are bound into one drawing because the spot has a single order for them.
    /// </summary>
    private Drawing Covered(Finish finish, Pen blank) =>
        Daub.Bind([.. Surfaces.SelectMany(surface => finish.Cover(surface, blank))], Vector2.Zero);

    private Vector2 SurfaceMarker()
    {
        // The tallest surface gets the marker, and the left wall wins a tie because true sorts
        // above false. On a wall of 5 by 3.7 the marker lies at about (1, 3.03).
        var surface = Surfaces.MaxBy(surface => (Area.Around(surface.Outline.Points).Height, surface.Wall == Wall.Left))!;
        var area = Area.Around(surface.Outline.Points);
        var share = surface.Wall is null ? new Vector2(0.85f) : new Vector2(0.2f, 0.82f);
        return Projection.RoomOrigin + surface.Plane.Project(share * new Vector2(area.Right, area.Top));
    }
}
