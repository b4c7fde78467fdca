using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>A solid built of convex rings along an axis, whose last ring may be hollowed out.</summary>
internal abstract class StackedForm(JsonField field) : IForm
{
    // Things in a deep vessel would be drawn over its near wall, so they stand no lower than this below the rim.
    private const float DeepestRest = 0.12f;

    private readonly Tint? cap = field["cap"].Optional(Tint.Read);
    private readonly float hollow = field["hollow"].Positive(0);
    private readonly float rim = field["rim"].Positive(0.04f);
    private readonly Tint? fill = field["fill"].Optional(Tint.Read);
    private readonly IReadOnlyList<Shape> inside = Shape.ReadAll(field["inside"]);

    protected abstract Vector3 Axis { get; }

    /// <summary>The share of the enclosing box's width that is surely filled.</summary>
    protected abstract float Fullness { get; }

    public void Draw(Pen pen)
    {
        var rings = Rings().Select(ring => Array.ConvertAll(ring, pen.Place)).ToArray();
        var (axis, material) = (pen.Aim(Axis), pen.Material);
        var facets = Solids.Stack(rings, axis, material, cap is null ? material : pen.MaterialOf(cap));
        pen.Add(new Body(facets, pen.Inked ?? true));
        pen.DrawInside(Outline.Join(facets.Select(facet => facet.Outline)), inside);
        if (hollow > 0)
        {
            Hollow(pen, axis, material);
        }

        var fullness = IsAskew(pen.Aim(Vector3.UnitX)) || IsAskew(pen.Aim(Vector3.UnitY)) ? 0.6f * Fullness : Fullness;
        pen.Sketch.ClaimBlock([.. rings.SelectMany(ring => ring)], fullness, Math.Min(hollow, DeepestRest) * axis.Z);
    }

    protected abstract IEnumerable<Vector3[]> Rings();

    /// <summary>The last ring, drawn in by a margin.</summary>
    protected abstract Vector3[] Mouth(float margin);

    private static bool IsAskew(Vector3 edge) => Vector3.Sum(Vector3.Abs(edge)) > 1.05f * edge.Length();

    private void Hollow(Pen pen, Vector3 axis, Material material)
    {
        var mouth = Array.ConvertAll(Mouth(rim), pen.Place);
        var opening = Outline.Of(Projection.Project(mouth));
        var inner = material with { Colour = Light.Shade(material.Colour, 0.5f) };
        var bottom = fill is null ? Light.Shade(material.Colour, 0.6f) : pen.Palette[fill];
        var drop = Projection.Project(-hollow * axis);
        pen.Add(new Body(opening, Solids.Cavity(mouth, axis, inner)));
        pen.Add(new Clipped(opening, [new Body(opening.Map(point => point + drop), bottom)]));
        pen.Add(new Stroke(opening, Light.Ink.Faded(0.7f), 0.7f * Light.InkWidth));
    }
}
