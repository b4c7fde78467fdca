/*
 * Reads a room's JSON into the objects that RoomPlanner works from, and checks the rules that span
 * several of them. The constructor's order matters: the cast needs the blank pen, the zoning needs
 * the cast, and the spots need shell, cast and pen. The search for the character's item and the
 * check of the spots come last, because both ask the zoning which items look alike.
 */
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Layout;

/// <summary>A room's file, read: its shell, its things at their places, its spots and its character.</summary>
internal sealed class RoomScript
{
    public RoomScript(JsonField root, int number, PropCatalogue props, FaultList faults)
    {
        Header = ReadHeader(root, number);
        Blank = new Pen(new Sketch(), Palette.Standard(faults).With(Tint.ReadRoles(root["palette"])), props, faults);
        Backdrop = new Backdrop(root["background"]);
        Shell = new Shell(root["shell"]);

        IEnumerable<Placement> Read(IEnumerable<JsonField> fields, Role role) =>
            fields.Select(field => new Placement(field, role, props, faults));

        // A room without a character adds no placement, so the cast has one character at most and
        // later code must allow for none.
        var character = root["character"];
        List<Placement> placements =
        [
            .. Read(root["scenery"].Items(), Role.Scenery),
            .. Read(root["items"].Items(), Role.Item),
            .. Read(root["waste"].Items(), Role.Waste),
            .. Read(character.Exists ? [character] : [], Role.Character),
        ];
        root["items"].Expect(root["items"].Length() >= 2, "a list of at least two items");
        Cast = new Cast(placements, Blank);
        Zoning = new Zoning(Cast, Blank.Palette, faults);
        Spots = [.. root["spots"].Items().Select(spot => new Spot(spot, Shell, Cast, Blank))];
        CalmMotion = Shape.ReadMotion(character["calm"]) ?? new Motion(MotionKind.Breathe);
        HappyMotion = Shape.ReadMotion(character["happy"]) ?? new Motion(MotionKind.Bounce);
        CharacterItem = FindCharacterItem(character["with"]);
        CheckSpots(faults);
    }

    public RoomHeader Header { get; }

    /// <summary>A pen that holds the room's palette and nothing else.</summary>
    public Pen Blank { get; }

    public Backdrop Backdrop { get; }

    public Shell Shell { get; }

    public Cast Cast { get; }

    public Zoning Zoning { get; }

    public IReadOnlyList<Spot> Spots { get; }

    public Motion CalmMotion { get; }

    public Motion HappyMotion { get; }

    /// <summary>The item that brings the character in: the one it sits on, or the one it comes with.</summary>
    public Thing? CharacterItem { get; }

    public static RoomHeader ReadHeader(JsonField root, int number)
    {
        var seconds = root["time"].Int();
        // A value that is not a number passes here, so this message is kept for numbers such as 0
        // or -5.
        root["time"].Expect(seconds > 0 || !root["time"].IsNumber, "a number of seconds above 0");
        return new RoomHeader(number, root.File, root["name"].Text(), seconds);
    }

    private Thing? FindCharacterItem(JsonField with)
    {
        var character = Cast[Role.Character].FirstOrDefault();
        // Supports run from the nearest downwards, so this is the closest item below the
        // character, even with scenery in between.
        var seat = character?.Supports.FirstOrDefault(support => support.Role == Role.Item);
        // A written name goes before the seat. If it finds nothing the result is null, without
        // falling back on the seat.
        var item = with.Exists ? Cast.Find(Mention.Read(with)) : seat;
        if (item is not null && (item.Role != Role.Item || !Zoning.IsAloneInZone(item)))
        {
            with.Fault($"the character comes with \"{item.Placement.Id}\", which must be an item that looks like no other");
        }
        else if (item is not null && seat is not null && item != seat && !Zoning.NeedsOf(item).Contains(seat))
        {
            // An item other than the seat will do if it needs the seat, for then the seat is there
            // before the character arrives.
            with.Fault($"the character could come before \"{seat.Placement.Id}\", which it sits on");
        }

        return item;
    }

    private void CheckSpots(FaultList faults)
    {
        foreach (var (index, spot) in Spots.Index())
        {
            // Looking back at earlier spots alone reports a clash once, at the later spot: three
            // spots of one kind give two faults.
            var earlier = Spots.Take(index).ToList();
            if (earlier.Exists(other => other.Kind == spot.Kind))
            {
                faults.Add(spot.Origin.Fault($"a room has one spot of kind {spot.Kind} at most"));
            }

            // Spots of kind Wall and Wall1 that name no single wall both take the right and the
            // left one, so the second is faulted. With one wall each they pass.
            if (earlier.Exists(other => other.Subjects.Intersect(spot.Subjects).Any()))
            {
                faults.Add(spot.Origin.Fault("another spot restyles this already"));
            }

            if (spot.Thing is { Role: Role.Item } item && !Zoning.IsAloneInZone(item))
            {
                faults.Add(spot.Origin.Fault($"\"{item.Placement.Id}\" looks like another item, which might take its place"));
            }
        }
    }
}
