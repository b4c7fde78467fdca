/*
 * Draws an outline that lies on a plane, as a line when it has a width and as a filled face or a
 * prism when it has none. The static methods turn a rectangle, an oval or a path into the outline.
 * PlanarForm hands Draw a plane that already carries the pen's transform; Draw rejects an
 * impossible depth, claims room in the sketch, and then strokes or fills. Pattern and inner shapes
 * are added only to a filled shape, after its body, so that they lie on top.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>An outline on a plane: filled, drawn as a line, or pushed out into a solid.</summary>
internal sealed class FlatForm(JsonField field, Outline outline) : PlanarForm(field)
{
    private readonly float width = field["w"].Positive(0);
    private readonly float dash = field["dash"].Positive(0);
    private readonly float depth = field["depth"].Positive(0);
    private readonly Tint? cap = field["cap"].Optional(Tint.Read);
    private readonly Tint? fade = field["fade"].Optional(Tint.Read);
    private readonly Pattern? pattern = Pattern.Read(field);
    private readonly IReadOnlyList<Shape> inside = Shape.ReadAll(field["inside"]);

    public static FlatForm Rect(JsonField field)
    {
        var n = field["rect"].Numbers(4);
        return new FlatForm(field, Outline.Rect(new Area(n[0], n[1], n[0] + n[2], n[1] + n[3]), field["r"].Number(0)));
    }

    public static FlatForm Oval(JsonField field)
    {
        var n = field["oval"].Numbers(3, 4);
        // The fourth number is the second radius, and without a positive one the first serves for
        // both: radii 2 and 0 give a circle of radius 2.
        return new FlatForm(field, Outline.Of(Polygons.Ellipse(new Vector2(n), new Vector2(n[2], n[3] > 0 ? n[3] : n[2]))));
    }

    public static FlatForm Path(JsonField field) => new(field, Outline.Read(field["path"]));

    protected override void Draw(Pen pen, Plane3 plane)
    {
        if (depth > 0 && (plane.FacesViewer || width > 0))
        {
            pen.Faults.Add(Origin.Fault("depth needs a filled shape on a top, front or side plane"));
            return;
        }

        Claim(pen, plane);
        if (width > 0)
        {
            var colour = Flattened(pen.Material).Facing(SeenSide(plane));
            // The width is compared as written, in cells, before the plane's scale turns it into
            // world units.
            var inked = pen.Inked ?? width >= LineForm.ThinnestRod;
            pen.Add(new Stroke(outline.Map(plane.Project), colour, width * UnitOf(plane), inked, dash * UnitOf(plane)));
        }
        else
        {
            Fill(pen, plane);
        }
    }

    private void Fill(Pen pen, Plane3 plane)
    {
        var (area, normal, push) = (Area.Around(outline.Points), SeenSide(plane), plane.Normal * depth);
        // When the plane's normal points to the viewer, the pushed-out end is the face that is
        // seen; otherwise it is the end that stayed on the plane. The fade and the pattern must be
        // projected from that end to line up with it.
        var face = normal == plane.Normal ? plane with { Origin = plane.Origin + push } : plane;
        var own = cap is null ? pen.Material : pen.MaterialOf(cap);
        var material = depth > 0 ? own : Flattened(own);
        Wash wash = fade is null ? material.Facing(normal) : new Wash(
            [material.Facing(normal), (material with { Colour = pen.Palette[fade] }).Facing(normal)],
            face.Project(area.Centre with { Y = area.Top }),
            face.Project(area.Centre with { Y = area.Bottom }));
        // The last facet is used below as the face that clips the pattern and the inner shapes, so
        // Prism's order matters here.
        var facets = depth > 0 ? Solids.Prism(outline, plane, push, pen.Material, wash) : [new(outline.Map(plane.Project), wash)];
        pen.Add(new Body(facets, pen.Inked ?? (depth > 0 || (plane.FacesViewer && !pen.IsInside))));
        if (pattern is not null)
        {
            pen.Add(new Clipped(facets[^1].Outline, [.. pattern.Over(area, face.Project, material, normal, pen.Palette)]));
        }

        // Inner shapes apply the pen's transform themselves, so they need the pen's own plane; the
        // transformed one would be moved twice. PlanarForm has already checked that it is not
        // null.
        var local = pen.Plane!.Value;
        var onFace = pen with { Plane = local with { Origin = local.Origin + (local.Normal * depth) } };
        onFace.DrawInside(facets[^1].Outline, inside);
    }

    private void Claim(Pen pen, Plane3 plane)
    {
        var points = outline.Points.Select(plane.At).ToList();
        if (plane.FacesViewer)
        {
            pen.Sketch.ClaimCutout(points);
        }
        else if (depth > 0)
        {
            // An outline may be any shape, so only the middle of its box is taken to be filled.
            var pushed = points.Select(point => point + (plane.Normal * depth));
            pen.Sketch.ClaimBlock([.. points, .. pushed], fullness: 0.4f, shape: new Extrusion(outline, plane));
        }
        else
        {
            pen.Sketch.ClaimBlock(points, fullness: 0);
        }
    }
}
