using System.Numerics;

namespace Nestwick.Content.Rooms;

/// <summary>
/// A room laid out for play, in world units with y up. Drawing orders lie between 0 and 10000, at least
/// <see cref="OrderStep"/> apart, so the game can slot things of its own between them.
/// </summary>
public sealed class RoomPlan
{
    public const int OrderStep = 10;

    public required RoomHeader Header { get; init; }

    /// <summary>Fills the screen behind the room; its pivot is the world's origin.</summary>
    public required Drawing Background { get; init; }

    /// <summary>What stands from the start and never changes: the shell and the scenery.</summary>
    public required IReadOnlyList<Layer> Layers { get; init; }

    /// <summary>The things to unpack, in the order in which they leave the box: supports first.</summary>
    public required IReadOnlyList<ItemPlan> Items { get; init; }

    /// <summary>How many leading items must leave the box in list order for every support to precede its load.</summary>
    public required int OrderedItemCount { get; init; }

    public required IReadOnlyList<WastePlan> Waste { get; init; }

    public required IReadOnlyList<SpotPlan> Spots { get; init; }

    public required CharacterPlan? Character { get; init; }

    /// <summary>The room furnished but not yet decorated, for its level card; its pivot is the world's origin.</summary>
    public Drawing Preview => RoomPictures.Furnished(this, look: null);

    /// <summary>The room furnished and decorated; its pivot is the world's origin.</summary>
    public Drawing Finished => RoomPictures.Furnished(this, look: 0);
}

/// <summary>What is known of a room without laying it out.</summary>
/// <param name="Number">The level that the room is made for, from 1.</param>
/// <param name="File">The room's file, relative to the content folder.</param>
/// <param name="TimeLimit">In seconds.</param>
public sealed record RoomHeader(int Number, string File, string Name, int TimeLimit);

/// <summary>A drawing whose pivot stands at a world position; a higher order is drawn later.</summary>
public sealed record Layer(Drawing Drawing, Vector2 Position, int Order);
