namespace Velmo.Framework.Systems;

/// <summary>One attempt at a level, from its start or from a continue. Times are game time.</summary>
public sealed class LevelplayData
{
    public GameMode gameMode;
    public int level;
    public int phase;

    /// <summary>Whether another level was started last.</summary>
    public bool isFirstPlay;
    public float timeStartLevel;
    public float timeEndLevel;
    public int useBoosterCount;

    /// <summary>For the game to count.</summary>
    public int moveCount;
    public string? loseCause;
    public bool isWin;
    public string? contineWith;
    public int stuckCount;

    /// <summary>How long the attempt took, or has taken so far.</summary>
    public float TimePlayLevel => (timeEndLevel > timeStartLevel ? timeEndLevel : Clock.Time) - timeStartLevel;
}
