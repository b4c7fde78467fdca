/*
 * Builds a round solid from radii paired with heights, turning each pair into one ring for
 * StackedForm to place, paint and claim. Cylinder makes a profile of two points, and Turned reads
 * one of any length. The last point is the mouth, so the order of the profile decides which end
 * can be hollowed.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;

namespace Nestwick.Content.Props.Forms;

/// <summary>A profile of radii and heights turned about an axis: a cylinder, a cone, a vase or a bell.</summary>
internal sealed class LatheForm : StackedForm
{
    private const float Thinnest = 0.002f;

    private readonly Plane3 foot;
    private readonly Vector2[] profile;
    private readonly int corners;

    private LatheForm(JsonField field, Vector3 centre, Vector2[] profile)
        : base(field)
    {
        var plane = field["axis"].Choice<AxisName>(AxisName.Z) switch
        {
            AxisName.X => Plane3.Side(0),
            AxisName.Y => Plane3.Front(0),
            _ => Plane3.Top(0),
        };
        // Only the directions of the chosen plane are kept, as the centre replaces its origin.
        foot = plane with { Origin = centre };
        this.profile = profile;
        // The widest radius sets the corners for the whole solid, so all rings have equally many
        // points.
        corners = Polygons.CornersFor(profile.Max(point => point.X));
    }

    private enum AxisName
    {
        X,
        Y,
        Z,
    }

    protected override Vector3 Axis => foot.Normal;

    protected override float Fullness => 0.72f;

    public static LatheForm Cylinder(JsonField field)
    {
        var n = field["cyl"].Numbers(5, 6);
        field["cyl"].Expect(field["cyl"].Length() < 5 || (n[3] >= 0 && n[4] > 0), "[x, y, z, radius, length], both above 0");
        return new LatheForm(field, new Vector3(n), [new(n[3], 0), new(field["cyl"].Length() == 6 ? n[5] : n[3], n[4])]);
    }

    public static LatheForm Turned(JsonField field)
    {
        Vector3[] points = [.. field["profile"].Rows(2).Select(row => new Vector3(row[0], row[1], 0))];
        // Equal heights are allowed, which makes a flat ledge.
        field["profile"].Expect(points.Zip(points.Skip(1)).All(pair => pair.First.Y <= pair.Second.Y), "heights that never fall");
        var profile = field["smooth"].Flag(false) ? Polygons.Spline(points, steps: 4) : points;
        return new LatheForm(field, field["lathe"].Point(), Array.ConvertAll(profile, point => point.AsVector2()));
    }

    protected override IEnumerable<Vector3[]> Rings() => profile.Select(point => Ring(point.X, point.Y));

    protected override Vector3[] Mouth(float margin) => Ring(profile[^1].X - margin, profile[^1].Y);

    /// <summary>
    /// A radius never drops below Thinnest, so a cone's tip, or a mouth whose margin exceeds its
    /// radius, is a tiny ring and not a single point.
    /// </summary>
    private Vector3[] Ring(float radius, float height) => Array.ConvertAll(
        Polygons.Ellipse(default, new Vector2(Math.Max(radius, Thinnest)), corners), point => foot.At(point) + (Axis * height));
}
