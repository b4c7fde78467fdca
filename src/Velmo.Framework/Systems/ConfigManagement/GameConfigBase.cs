namespace Velmo.Framework.Systems;

/// <summary>A starting point for a game's own configuration.</summary>
public abstract class GameConfigBase : ConfigSo
{
    public ResourceData winReward = new();
    public ResourceData playOnPrice = new();
    public Dictionary<GameMode, int> totalLevel = [];
}
