using System.Numerics;

namespace Nestwick.Content.Rooms;

/// <summary>What a prop sounds like when it is put down.</summary>
public enum SoundFamily
{
    Wood,
    Cloth,
    Glass,
    Metal,
    Small,
}

/// <summary>One thing to unpack, standing at its place.</summary>
public sealed class ItemPlan
{
    public required string Name { get; init; }

    /// <summary>The item as it is carried; the pivot is its visual centre.</summary>
    public required Drawing Drawing { get; init; }

    public required Vector2 Position { get; init; }

    public required int Order { get; init; }

    /// <summary>A convex outline around the pivot, large enough to grab.</summary>
    public required IReadOnlyList<Vector2> Collider { get; init; }

    /// <summary>Items of one zone look the same and may take each other's places.</summary>
    public required int Zone { get; init; }

    /// <summary>The items to place first, as indices into <see cref="RoomPlan.Items"/>; the same throughout a zone.</summary>
    public required IReadOnlyList<int> Dependencies { get; init; }

    /// <summary>Whether the item is so small that a finger would hide it.</summary>
    public required bool IsLifted { get; init; }

    public required SoundFamily Sound { get; init; }

    /// <summary>What replaces <see cref="Drawing"/> once the item is placed, when it then moves or glows. Same pivot.</summary>
    public required Figure? Placed { get; init; }

    /// <summary>The faint mark of this place: shown once every dependency is placed, until the place is filled.</summary>
    public required Layer Mark { get; init; }

    /// <summary>The shadow at this place: shown once the place is filled, by whichever item of the zone.</summary>
    public required Layer? Shadow { get; init; }
}

/// <summary>A piece of rubbish lying in the room; the pivot is its visual centre.</summary>
public sealed record WastePlan(string Name, Drawing Drawing, Vector2 Position, int Order, IReadOnlyList<Vector2> Collider);

/// <summary>The animal or person who lives in the room. Both figures have their pivot at <paramref name="Position"/>.</summary>
/// <param name="BroughtInBy">The index of the item that the character appears with; none when it is always there.</param>
public sealed record CharacterPlan(string Name, Vector2 Position, int Order, Figure Calm, Figure Happy, int? BroughtInBy);
