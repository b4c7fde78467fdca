namespace Velmo.Framework.Systems;

/// <summary>How many levels of each mode are authored.</summary>
public sealed class LevelConfig : ConfigSo
{
    public Dictionary<GameMode, int> totalLevels = [];

    /// <summary>
    /// The authored level that is played in place of one past the last; nothing when the level is read as asked.
    /// </summary>
    internal int? StandInFor(int level, GameMode gameMode)
    {
        var total = totalLevels[gameMode];
        var half = total / 2;
        return level > total && half > 0 ? half + (level % half) : null;
    }
}
