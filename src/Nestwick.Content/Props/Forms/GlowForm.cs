using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>Light around a point. It comes on when its prop is put in place.</summary>
internal sealed class GlowForm(JsonField field) : IForm
{
    private readonly float[] numbers = field["glow"].Numbers(4);

    public void Draw(Pen pen)
    {
        var glow = new Glow(Projection.Project(pen.Place(new Vector3(numbers))), numbers[3] * pen.Unit, pen.ColourOr("light"));
        pen.Sketch.Add(glow, pen.Part, pen.When & Moment.Placed);
    }
}
