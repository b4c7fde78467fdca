using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>One chest: how many wins it takes, and what is in it.</summary>
public sealed class ChestConfig
{
    public int levelRequired = 10;
    public RewardData reward = new();
}

/// <summary>The chests, in the order in which they are won.</summary>
public sealed class ChestRewardProgressConfig : DataAsset
{
    /// <summary>For a game that holds the feature back until a level; the manager does not read it.</summary>
    public int levelStart = 10;

    /// <summary>Every chest past the end of the list.</summary>
    public ChestConfig chestConfigDefault = new();
    public List<ChestConfig> ChestRewards = [];

    public ChestConfig GetChestRewardData(int index) => ChestRewards.ElementAtOrDefault(index) ?? chestConfigDefault;
}

/// <summary>The saved progress: which chest is next, and how many wins it has.</summary>
public sealed class ChestRewardProgressData
{
    [SavedCount]
    public int currentChestIndex;

    [SavedCount]
    public int currentProgress;
}
