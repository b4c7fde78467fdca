namespace Velmo.Framework.Features;

/// <summary>What one kind of booster costs, and when the player gets it.</summary>
public sealed class BoosterConfig
{
    public GameResource booster;

    /// <summary>0 for one that is unlocked from the start. Any other is unlocked by the game, at this level.</summary>
    public int levelUnlock;
    public GameResource priceCurrency;

    /// <summary>Of one booster.</summary>
    public int price;

    /// <summary>How many a new player has.</summary>
    public int defaultValue;
}

/// <summary>A game's boosters.</summary>
public sealed class BoostersConfig : ConfigSo
{
    public List<BoosterConfig> configs = [];
}

/// <summary>Where the player stands with one kind of booster. The service keeps it up to date.</summary>
public sealed class BoosterData
{
    public GameResource boosterType;
    public int quantity;
    public bool unlocked;
}
