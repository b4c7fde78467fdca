using System.Numerics;

namespace Nestwick.Content.Rooms;

/// <summary>What a decoration spot changes. Unlocked looks are saved by kind, so a room uses each kind once at most.</summary>
public enum SpotKind
{
    Floor,
    Wall,
    Window,
    Wall1,
    Torch,
    Torch1,
    Floor1,
}

/// <summary>A surface or object that the player may restyle. All of its drawings have their pivot at its position.</summary>
public sealed class SpotPlan
{
    public const int LookCount = 3;

    public required SpotKind Kind { get; init; }

    public required Vector2 Position { get; init; }

    public required int Order { get; init; }

    /// <summary>Where the button that opens the picker floats.</summary>
    public required Vector2 Marker { get; init; }

    /// <summary>What is shown until a look is chosen; none when the spot restyles an item, which is then its own start.</summary>
    public required Drawing? Plain { get; init; }

    public required IReadOnlyList<Look> Looks { get; init; }

    /// <summary>The index of the item whose skin follows the look, if any. Such an item is alone in its zone.</summary>
    public required int? Item { get; init; }
}

/// <summary>One style of a decoration spot.</summary>
/// <param name="Drawing">The look, standing still.</param>
/// <param name="Skin">The look with its motion: what a restyled item shows.</param>
/// <param name="Icon">The picture on the picker's button: it fits one world unit square, centred on its pivot.</param>
public sealed record Look(Drawing Drawing, Figure Skin, Drawing Icon);
