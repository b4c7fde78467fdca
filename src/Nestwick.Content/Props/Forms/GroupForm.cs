using Nestwick.Content.Json;
using Nestwick.Content.Painting;

namespace Nestwick.Content.Props.Forms;

/// <summary>Shapes that share a place, a plane, a colour or a motion.</summary>
internal sealed class GroupForm(IReadOnlyList<Shape> shapes) : IForm
{
    public void Draw(Pen pen) => pen.Draw(shapes);
}

/// <summary>Another prop as a part of this one.</summary>
internal sealed class UseForm(JsonField field) : IForm
{
    private readonly string id = field["use"].Text();
    private readonly Origin origin = Origin.Of(field["use"]);
    private readonly IReadOnlyList<(string Role, Tint Tint)> colours = Tint.ReadRoles(field["colours"]);

    public void Draw(Pen pen)
    {
        if (pen.Within.Contains(id))
        {
            pen.Faults.Add(origin.Fault($"a prop cannot be a part of itself: {string.Join(" > ", pen.Within.Add(id))}"));
        }
        else
        {
            var recoloured = pen.Tint is { } main ? [(Tint.MainRole, main), .. colours] : colours;
            pen.Props.Find(id, origin, pen.Faults)?.Draw(pen, recoloured);
        }
    }
}
