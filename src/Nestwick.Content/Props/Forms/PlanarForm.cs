using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>A form that lies on the plane in force.</summary>
internal abstract class PlanarForm(JsonField field) : IForm
{
    // Flat shapes take half the light's modelling: pictures stay bright on the darker wall, and a drawer stands out of its chest.
    private const float Relief = 0.5f;

    protected Origin Origin { get; } = Origin.Of(field);

    public void Draw(Pen pen)
    {
        if (pen.Plane is { } plane)
        {
            Draw(pen, plane.Transformed(pen.Transform));
        }
        else
        {
            pen.Faults.Add(Origin.Fault("needs a plane, on itself or on its group: top, front, side or face"));
        }
    }

    protected static Material Flattened(Material material) => material with { Relief = material.Relief * Relief };

    /// <summary>The plane's normal on the side that is seen.</summary>
    protected static Vector3 SeenSide(Plane3 plane) =>
        Vector3.Dot(plane.Normal, Projection.TowardsViewer) < 0 ? -plane.Normal : plane.Normal;

    /// <summary>World units to a cell of the plane.</summary>
    protected static float UnitOf(Plane3 plane) => Projection.Cell * plane.V.Length();

    protected abstract void Draw(Pen pen, Plane3 plane);
}
