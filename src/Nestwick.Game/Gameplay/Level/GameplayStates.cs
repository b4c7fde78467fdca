namespace Nestwick;

/// <summary>Where a level stands.</summary>
public enum EGameplayState
{
    /// <summary>The room is set up, and the clock waits for the first move.</summary>
    Start,
    Play,
    Pause,
    Win,
    Loss,
    PhaseSelect,
}

/// <summary>Whether the decoration picker is open.</summary>
public enum EGameModeType
{
    Select,
    Main,
}
