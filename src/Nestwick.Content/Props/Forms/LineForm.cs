/*
 * Draws a line through points in space, smoothed into a curve if asked. The points are placed by
 * the pen first; the projected ones make the stroke, and the placed ones make the claim in the
 * sketch.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>A line or curve through space: a string when it is thin, an inked rod when it is not.</summary>
internal sealed class LineForm : IForm
{
    public const float ThinnestRod = 0.04f;

    private readonly Vector3[] points;
    private readonly float width;
    private readonly float dash;

    public LineForm(JsonField field)
    {
        Vector3[] written = [.. field["line"].Rows(3).Select(row => new Vector3(row))];
        points = field["smooth"].Flag(false) ? Polygons.Spline(written, steps: 8) : written;
        width = field["w"].Positive(0.025f);
        dash = field["dash"].Positive(0);
    }

    public void Draw(Pen pen)
    {
        var placed = Array.ConvertAll(points, pen.Place);
        var colour = Light.Shade(pen.Material.Colour, 0.4f * pen.Material.Relief);
        // The written width decides about ink, so scaling a prop does not turn its strings into
        // rods.
        var inked = pen.Inked ?? width >= ThinnestRod;
        pen.Add(new Stroke(Outline.Line(Projection.Project(placed)), colour, width * pen.Unit, inked, dash * pen.Unit));
        pen.Sketch.ClaimBlock(placed, fullness: 0);
    }
}
