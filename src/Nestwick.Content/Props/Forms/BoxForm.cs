using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;

namespace Nestwick.Content.Props.Forms;

/// <summary>A box: its upright edges may be rounded, all its edges plumped like a cushion's, and its top tapered.</summary>
internal sealed class BoxForm : StackedForm
{
    // A quarter circle from the end of a plump box to its side: how far in, and how far along, per unit of softness.
    private static readonly (float In, float Along)[] Bevel = [(1, 0), (0.5f, 0.13f), (0.13f, 0.5f), (0, 1)];

    private readonly Vector3 corner;
    private readonly Vector3 size;
    private readonly float soft;
    private readonly float radius;
    private readonly float taper;

    public BoxForm(JsonField field)
        : base(field)
    {
        var numbers = field["box"].Numbers(6);
        (corner, size) = (new Vector3(numbers), new Vector3(numbers.AsSpan(3)));
        field["box"].Expect(field["box"].Length() != 6 || numbers[3..].Min() > 0, "a width, depth and height above 0");
        soft = Math.Min(field["soft"].Positive(0), numbers[3..].Min() / 2);
        taper = field["taper"].Number(0);
        radius = field["r"].Number(taper != 0 && soft <= 0 ? 0 : Math.Max(0.025f, 1.6f * soft));
    }

    protected override Vector3 Axis => Vector3.UnitZ;

    protected override float Fullness => radius > 0.2f ? 0.9f : 1;

    protected override IEnumerable<Vector3[]> Rings() => soft <= 0
        ? [Ring(0, 0), Ring(0, size.Z)]
        : Bevel.Select(step => Ring(soft * step.In, soft * step.Along))
            .Concat(Enumerable.Reverse(Bevel).Select(step => Ring(soft * step.In, (size.Z * 1.001f) - (soft * step.Along))));

    protected override Vector3[] Mouth(float margin) => Ring(soft + margin, size.Z);

    private Vector3[] Ring(float margin, float height)
    {
        var (extent, middle) = (size.AsVector2(), (corner + (size / 2)).AsVector2());
        var inset = margin + (taper * height / Math.Max(size.Z, 1e-3f));
        var half = Vector2.Max((extent / 2) - new Vector2(inset), new Vector2(1e-3f));
        var steps = radius <= 0 ? 0 : radius < 0.05f ? 2 : Polygons.CornersFor(radius) / 4;
        var ring = Polygons.RoundedRect(middle - half, middle + half, Math.Max(radius - margin, radius / 3), steps);
        return Array.ConvertAll(ring, point => new Vector3(point, corner.Z + height));
    }
}
