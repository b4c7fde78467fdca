using System.Numerics;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;

namespace Nestwick.Content.Layout;

/// <summary>Which prop a thing is, in which colours and at what size.</summary>
internal sealed record Costume(Prop? Prop, IReadOnlyList<(string Role, Tint Tint)> Colours, float Scale)
{
    /// <summary>Reads a costume; a decoration look leaves out whatever it keeps from the <paramref name="plain"/> one.</summary>
    public static Costume Read(JsonField field, PropCatalogue props, FaultList faults, Costume? plain = null)
    {
        var prop = field.Has("shapes") ? new Prop(field.Path, Shape.ReadAll(field["shapes"]), [])
            : plain is not null && !field["prop"].Exists ? plain.Prop
            : field["prop"].Text() is { Length: > 0 } id ? props.Find(id, Origin.Of(field["prop"]), faults)
            : null;

        // Colours are given by role, and another prop has roles of its own; size belongs to the place.
        var kept = plain?.Prop == prop ? plain : null;
        (string, Tint)[] main = field["c"].Exists ? [(Tint.MainRole, Tint.Read(field["c"]))] : [];
        var scale = field["scale"].Positive(plain?.Scale ?? 1);
        return new Costume(prop, [.. kept?.Colours ?? [], .. main, .. Tint.ReadRoles(field["colours"])], scale);
    }

    public Sketch Sketch(Pen blank, Matrix4x4 transform)
    {
        var pen = blank with { Sketch = new Sketch(), Transform = transform };
        Prop?.Draw(pen, Colours);
        return pen.Sketch;
    }

    /// <summary>Equal for costumes that are drawn alike.</summary>
    public string Key(Palette palette)
    {
        var roles = Colours.GroupBy(colour => colour.Role).Select(role => $"{role.Key}={palette[role.Last().Tint]}");
        return $"{Prop?.Id} {Scale} {string.Join(' ', roles.Order())}";
    }
}
