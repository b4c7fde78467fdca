using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Something that the shop can offer, and what it grants.</summary>
public sealed class ShopPack
{
    /// <summary>Whether it is on offer.</summary>
    public bool active = true;
    public ShopItemKey key;
    public RewardData rewardData = new();
}

/// <summary>A game's packs.</summary>
public sealed class ShopConfig : ConfigSo
{
    public List<ShopPack> packs = [];
}
