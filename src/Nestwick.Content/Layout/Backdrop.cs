/*
 * Reads a room's backdrop when constructed and turns it into a drawing on request. Draw gathers
 * the gradient, then the pattern, then the authored shapes into one list, all laid out over the
 * same fixed extent.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;

namespace Nestwick.Content.Layout;

/// <summary>What fills the screen behind a room: a gradient, a pattern, and perhaps clouds or hills. In world units.</summary>
internal sealed class Backdrop(JsonField field)
{
    private readonly Tint top = Tint.Read(field.Required()["c"]);
    private readonly Tint? bottom = field["fade"].Optional(Tint.Read);
    private readonly Pattern? pattern = Pattern.Read(field);
    private readonly IReadOnlyList<Shape> shapes = Shape.ReadAll(field["shapes"]);

    /// <summary>Enough for the widest screen.</summary>
    private static Area Extent => new(-6, -7.6f, 6, 7.6f);

    public Drawing Draw(Pen blank)
    {
        // Projecting shrinks a facing plane's axes to 0.76 of a world unit, so scaling by 1 / 0.76
        // makes one unit in the shapes one world unit.
        var world = Plane3.Facing(Vector3.Zero).Within(Matrix3x2.CreateScale(1 / Projection.Cell));
        var pen = blank with { Sketch = new Sketch(), Plane = world, Inked = false };
        // This fills the pen's own new sketch, so it must run before the daubs are taken from it
        // below.
        pen.Draw(shapes);
        var zenith = new Vector2(0, Extent.Top);
        // Without a fade both ends take the top tint, which leaves a flat colour.
        var sky = new Wash([pen.Palette[top], pen.Palette[bottom ?? top]], zenith, -zenith);
        List<Daub> daubs =
        [
            new Body(Outline.Rect(Extent.Grown(1)), sky),
            .. pattern?.Over(Extent, point => point, Pattern.OnGradient, Vector3.Zero, pen.Palette) ?? [],
            .. pen.Sketch.Daubs(Moment.Calm),
        ];
        return new Drawing(Extent, Daub.Bind(daubs, Vector2.Zero).Paint);
    }
}
