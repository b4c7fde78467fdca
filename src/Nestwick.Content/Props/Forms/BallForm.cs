/*
 * Draws a ball from a centre and one radius, or from a centre and three. The radii become three
 * vectors that go through the pen, so its scale and rotation shape the ball. The same vectors give
 * both the painted facet and the block claimed in the sketch.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>A sphere or an ellipsoid.</summary>
internal sealed class BallForm(JsonField field) : IForm
{
    private readonly float[] numbers = field["ball"].Length() == 6 ? field["ball"].Numbers(6) : field["ball"].Numbers(4);
    private readonly IReadOnlyList<Shape> inside = Shape.ReadAll(field["inside"]);

    public void Draw(Pen pen)
    {
        var centre = pen.Place(new Vector3(numbers));
        var radii = numbers.Length == 6 ? new Vector3(numbers.AsSpan(3)) : new Vector3(numbers[3]);
        Vector3[] axes = [pen.Aim(radii * Vector3.UnitX), pen.Aim(radii * Vector3.UnitY), pen.Aim(radii * Vector3.UnitZ)];
        var facet = Solids.Ball(centre, axes, pen.Material);
        pen.Add(new Body([facet], pen.Inked ?? true));
        pen.DrawInside(facet.Outline, inside);

        // Sixteen points around the first two axes, with both ends of the third, stand for the
        // whole surface in the claim.
        var equator = Polygons.Ellipse(default, Vector2.One, 16)
            .Select(point => centre + (axes[0] * point.X) + (axes[1] * point.Y));
        pen.Sketch.ClaimBlock([centre - axes[2], centre + axes[2], .. equator], fullness: 0.6f);
    }
}
