using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>A few capitals on a plane, centred on its origin.</summary>
internal sealed class TextForm : PlanarForm
{
    private readonly Outline letters;
    private readonly float width;

    public TextForm(JsonField field)
        : base(field)
    {
        var (text, height) = (field["text"].Text(), field["size"].Positive(0.15f));
        field["text"].Expect(Lettering.CanWrite(text), "only the letters A to Z, digits, spaces and . ! ? ' : - + = &");
        letters = Lettering.Write(text, height);
        width = field["w"].Positive(height / 6);
    }

    protected override void Draw(Pen pen, Plane3 plane)
    {
        // A turned prop is a mirror image, but its labels must still read from left to right.
        var (right, up) = (Projection.Project(plane.U), Projection.Project(plane.V));
        var across = right.X < -1e-4f ? -1 : 1;
        var flip = new Vector2(across, Polygons.Cross(across * right, up) < 0 ? -1 : 1);
        var strokes = letters.Map(point => plane.Project(point * flip));
        pen.Add(new Stroke(strokes, pen.ColourOr("ink"), width * UnitOf(plane), pen.Inked ?? false));
    }
}
