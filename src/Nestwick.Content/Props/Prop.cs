using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Props;

/// <summary>A thing described once, as shapes painted in order, and used in any room.</summary>
/// <param name="Colours">The roles that the prop adds to the palette, with their defaults.</param>
/// <param name="Motion">How the whole prop moves once it is placed.</param>
/// <param name="Pivot">The point that it moves about, when that is not the middle of its foot.</param>
/// <param name="IsDecal">Whether it is a flat picture that goes on whichever plane it is used on.</param>
internal sealed record Prop(
    string Id,
    IReadOnlyList<Shape> Shapes,
    IReadOnlyList<(string Role, Tint Tint)> Colours,
    SoundFamily Sound = SoundFamily.Wood,
    Motion Motion = default,
    Vector3? Pivot = null,
    bool IsDecal = false)
{
    public static Prop Read(string id, JsonField field)
    {
        field["shapes"].Expect(field["shapes"].Length() > 0, "a list of at least one shape");
        return new Prop(
            id,
            Shape.ReadAll(field["shapes"]),
            Tint.ReadRoles(field["colours"]),
            field["sound"].Choice<SoundFamily>(SoundFamily.Wood),
            Shape.ReadMotion(field["move"]) ?? default,
            field["pivot"].Exists ? field["pivot"].Point() : null,
            field["decal"].Flag(false));
    }

    /// <summary>Draws the prop with some roles recoloured; the new colours mean what they mean to the caller.</summary>
    public void Draw(Pen pen, IReadOnlyList<(string Role, Tint Tint)> recoloured)
    {
        var palette = pen.Palette;
        foreach (var (role, tint) in recoloured)
        {
            if (!pen.Palette.Has(role) && Colours.All(own => own.Role != role))
            {
                pen.Faults.Add(tint.Origin.Fault($"\"{Id}\" has no colour named \"{role}\""));
            }

            palette = palette.With(role, pen.Palette[tint]);
        }

        palette = palette.With(Colours.Where(own => recoloured.All(other => other.Role != own.Role)));
        var plane = IsDecal ? pen.Plane ?? Plane3.Facing(Vector3.Zero) : (Plane3?)null;
        (pen with { Palette = palette, Plane = plane, Tints = null, Copy = 0, Within = pen.Within.Add(Id) }).Draw(Shapes);
    }
}
