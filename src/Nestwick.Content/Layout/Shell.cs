/*
 * Holds the geometry of the empty room and draws its solid parts. The constructor reads the floor,
 * both walls and their finishes; each surface pairs a flat outline with the plane that places it
 * in the room. RoomPlanner lays Frame first, then the finishes or the spots that replace them, and
 * Skirting on top. A wall may have an empty outline, and is then left out of the finishes and the
 * skirting.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using SkiaSharp;

namespace Nestwick.Content.Layout;

/// <summary>The bare room: a slab of floor and two walls of any outline.</summary>
internal sealed class Shell
{
    private const float UsualSize = 5;
    private const float UsualHeight = 3.7f;
    private const float WallThickness = 0.16f;
    private const float SlabThickness = 0.24f;

    private readonly Tint slab;
    private readonly Tint trim;

    public Shell(JsonField field)
    {
        var size = field.Required()["size"].Exists ? field["size"].Pair() : new Vector2(UsualSize);
        // A written plan replaces the rectangle of the floor, but the walls still take their usual
        // lengths from size.
        var plan = field["plan"].Optional(Outline.Read) ?? Outline.Rect(new Area(0, 0, size.X, size.Y));
        Floor = new Surface(plan, Plane3.Top(0), null);
        Left = new Surface(ReadWall(field["left"], size.Y), Plane3.Side(0), Wall.Left);
        Right = new Surface(ReadWall(field["right"], size.X), Plane3.Front(0), Wall.Right);
        slab = field["base"].Optional(Tint.Read) ?? Tint.Role("wood");
        trim = field["trim"].Optional(Tint.Read) ?? Tint.Role("cream");
        (FloorFinish, WallFinish) = (new Finish(field["floor"]), new Finish(field["walls"]));
        Ground = plan.Map(point => Projection.RoomOrigin + Floor.Plane.Project(point));
    }

    public Surface Floor { get; }

    public Surface Left { get; }

    public Surface Right { get; }

    public Finish FloorFinish { get; }

    public Finish WallFinish { get; }

    /// <summary>The floor as seen in the world.</summary>
    public Outline Ground { get; }

    /// <summary>
    /// Anything but Left gives the right wall.
    /// </summary>
    public Surface this[Wall wall] => wall == Wall.Left ? Left : Right;

    /// <summary>The slab and the walls without their finishes, and the shadow that the room casts.</summary>
    public List<Daub> Frame(Palette palette)
    {
        // Edges at 0 or below move out to -0.16, so the slab reaches under the thickness of the
        // walls.
        var under = Floor.Outline.Map(point => new Vector2(Overhang(point.X), Overhang(point.Y)));
        // The shadow lies 2.1 times 0.24, about 0.5, below the floor, and so clear of the slab's
        // underside.
        var shadow = under.Map(Plane3.Top(-2.1f * SlabThickness).Project);

        // The right wall alone runs on through the corner, and the left one then covers as much of that as it should.
        var right = Right.Outline.Map(point => point with { X = Overhang(point.X) });
        return
        [
            new Blur(shadow, Light.Shadow.Faded(0.2f), 0.06f),
            Solid(under, Floor.Plane, SlabThickness, palette[slab]),
            Solid(right, Right.Plane, WallThickness, palette[trim]),
            Solid(Left.Outline, Left.Plane, WallThickness, palette[trim]),
        ];
    }

    /// <summary>The shade that gathers where the walls meet the floor.</summary>
    public List<Daub> Skirting()
    {
        var feet = new[] { Left, Right }.Where(wall => wall.Outline.Contours.Count > 0).Select(wall =>
        {
            var length = Area.Around(wall.Outline.Points).Right;
            var (along, outwards) = (wall.Plane.U * length, wall.Plane.Normal * 0.16f);
            // The strip reaches 0.16 to either side of the line where wall meets floor. The clip
            // to the floor's outline below cuts off what lies behind the wall.
            var strip = Outline.Of(Projection.Project([-outwards, along - outwards, along + outwards, outwards]));
            return new Blur(strip, Light.Shadow.Faded(0.17f), 0.08f);
        });
        return [new Clipped(Floor.Outline.Map(Floor.Plane.Project), [.. feet])];
    }

    private static float Overhang(float coordinate) => coordinate <= 0 ? -WallThickness : coordinate;

    private static Body Solid(Outline outline, Plane3 plane, float thickness, SKColor colour)
    {
        // The solid grows against the normal, away from the room, so its front face stays on the
        // plane where the finish is painted.
        var material = new Material(colour, 1);
        return new Body(Solids.Prism(outline, plane, -thickness * plane.Normal, material, material.Facing(plane.Normal)), true);
    }

    private static Outline ReadWall(JsonField field, float length)
    {
        if (field.IsText)
        {
            return Outline.Read(field);
        }

        if (field.IsList)
        {
            var skyline = Array.ConvertAll(field.Rows(2), row => new Vector2(row));
            // A skyline gives just the upper edge, and this closes it down to the floor: (0, 3),
            // (5, 2) becomes (0, 0), (0, 3), (5, 2), (5, 0).
            return Outline.Of([skyline[0] with { Y = 0 }, .. skyline, skyline[^1] with { Y = 0 }]);
        }

        // A missing value gives a wall of the usual height, while 0 or less gives no wall at all.
        return field.Number(UsualHeight) is > 0 and var height ? Outline.Rect(new Area(0, 0, length, height)) : new Outline([]);
    }
}
