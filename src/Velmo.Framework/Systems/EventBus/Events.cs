namespace Velmo.Framework.Systems;

/// <summary>Marks a value that travels on an <see cref="EventBus{T}"/>.</summary>
public interface IEvent;

/// <summary>The game was opened.</summary>
public readonly record struct OpenGameEvent : IEvent;

/// <summary>An attempt at a level began.</summary>
public readonly record struct LevelStartedEvent(GameMode gameMode, int level, int phase) : IEvent;

/// <summary>A level was won, or lost for good.</summary>
public readonly record struct LevelEndedEvent(GameMode gameMode, int level, bool success, int phase) : IEvent;

/// <summary>The player can't go on without continuing.</summary>
public readonly record struct LevelStuckEvent(GameMode gameMode, int level, string? cause) : IEvent;

/// <summary>The player went on after being stuck.</summary>
public readonly record struct LevelContinueEvent(GameMode gameMode, int level, string? by) : IEvent;

/// <summary>The game was paused, resumed or otherwise changed its state.</summary>
public readonly record struct GameStateChangeEvent(GameState gameState) : IEvent;

/// <summary>A phase of a level began.</summary>
public readonly record struct PhaseStartedEvent(GameMode gameMode, int level, int phase) : IEvent;

/// <summary>A phase of a level ended.</summary>
public readonly record struct PhaseEndedEvent(GameMode gameMode, int level, int phase, bool success) : IEvent;

/// <summary>A booster was used up.</summary>
public readonly record struct UseBoosterEvent(GameResource booster) : IEvent;

/// <summary>The player is about to be taken to another scene.</summary>
public readonly record struct SwitchPlacementEvent(GamePlacement from, GamePlacement to) : IEvent;

/// <summary>Another panel is on top; the names are those that analytics uses.</summary>
public readonly record struct UpdateLocationEvent(string? placement, string? screen) : IEvent;

/// <summary>A shortcut button was clicked.</summary>
public readonly record struct ClickShortcutEvent(string? shortcut) : IEvent;

/// <summary>The player gained some of a resource.</summary>
public readonly record struct EarnResourceEvent(
    GameResource resource, int value, string? spendType, string? spendId, bool isFirstBuy, string? source) : IEvent
{
    public EarnResourceEvent(GameResource resource, int value, EarnResourceLogData logData)
        : this(resource, value, logData.spendType, logData.spendId, logData.isFirstBuy, logData.source)
    {
    }
}

/// <summary>The player spent some of a resource.</summary>
public readonly record struct SpendResourceEvent(
    GameResource resource, int value, string? earnType, string? earnId, string? source) : IEvent
{
    public SpendResourceEvent(GameResource resource, int value, SpendResourceLogData logData)
        : this(resource, value, logData.earnType, logData.earnId, logData.source)
    {
    }
}
