namespace Velmo.Framework.Systems;

/// <summary>An authored table of rewards.</summary>
public sealed class ListRewardData : DataAsset
{
    public List<RewardData> rewards = [];
}

/// <summary>What the framework's popups need to know about a game's play.</summary>
public class GamePlayConfig : ConfigSo
{
    /// <summary>The price of continuing a lost level.</summary>
    public ResourceData playOnPrice = new();
}
