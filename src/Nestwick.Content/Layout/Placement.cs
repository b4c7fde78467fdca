using System.Numerics;
using Nestwick.Content.Json;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Layout;

/// <summary>The part that a thing plays in its room.</summary>
internal enum Role
{
    Scenery,
    Item,
    Waste,
    Character,
}

/// <summary>The walls of a room, by the side of the screen they are on.</summary>
internal enum Wall
{
    Left,
    Right,
}

/// <summary>The name of another thing in the room, and where it was written.</summary>
internal sealed record Mention(string Id, Origin Origin)
{
    public static Mention Read(JsonField field) => new(field.Text(), Origin.Of(field));
}

/// <summary>One line of a room as written: a prop, and where it goes.</summary>
internal sealed class Placement
{
    public Placement(JsonField field, Role role, PropCatalogue props, FaultList faults)
    {
        (Role, Origin, IsDrawnInPlace) = (role, Origin.Of(field), field.Has("shapes"));
        Costume = Costume.Read(field, props, faults);
        Id = field["id"].Text(IsDrawnInPlace ? field.Path : field["prop"].Text(""));
        Turned = field["turn"].OptionalFlag();
        Rotation = Arrangement.ReadRotation(field["rotate"]);
        On = field["on"].Optional(Mention.Read);
        After = [.. field["after"].OneOrMany().Select(Mention.Read)];
        MayOverlap = field["overlap"].Flag(false);
        Needs = role == Role.Item ? [.. field["needs"].OneOrMany().Select(Mention.Read)] : [];
        Motion = role == Role.Item ? Shape.ReadMotion(field["move"]) : null;

        var (at, left, right) = (field["at"], field["left"], field["right"]);
        Wall = left.Exists ? Layout.Wall.Left : right.Exists ? Layout.Wall.Right : null;
        var ways = new[] { left.Exists, right.Exists, at.Exists || On is not null }.Count(given => given);
        field.Expect(ways == 1 || (ways == 0 && IsDrawnInPlace), "one place: at, left, right, or on (with or without at)");
        if (Wall is not null)
        {
            var along = left.Exists ? left : right;
            var numbers = along.IsList ? along.Pair() : new Vector2(along.Number());
            (At, Height) = (new Vector2(numbers.X), along.IsList ? numbers.Y : null);
        }
        else if (at.Exists)
        {
            var numbers = at.Numbers(2, 3);
            (At, Height) = (new Vector2(numbers), at.Length() == 3 ? numbers[2] : null);
        }
    }

    public Role Role { get; }

    public Origin Origin { get; }

    public string Id { get; }

    public Costume Costume { get; }

    /// <summary>Whether the shapes are written in the room's own file, so that they need no place.</summary>
    public bool IsDrawnInPlace { get; }

    public bool? Turned { get; }

    public Matrix4x4 Rotation { get; }

    public Wall? Wall { get; }

    public Mention? On { get; }

    /// <summary>The middle of the footprint: in the room, along the wall, or in the support's own coordinates.</summary>
    public Vector2? At { get; }

    /// <summary>On a wall, the height of the middle; otherwise that of the foot.</summary>
    public float? Height { get; }

    public IReadOnlyList<Mention> Needs { get; }

    public IReadOnlyList<Mention> After { get; }

    public bool MayOverlap { get; }

    public Motion? Motion { get; }
}
