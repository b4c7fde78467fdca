using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Knows which packs are on offer, and grants them. Taking payment is left to the game.</summary>
public class ShopService : VelmoServiceSo
{
    public Service<InventoryService> inventory = new();
    public Config<ShopConfig> shopConfig = new();

    /// <summary>A pack was taken from its widget, and has been granted.</summary>
    public event Action<ShopItemKey>? OnPackClaimed;

    public ShopPack? GetPackData(ShopItemKey key) => shopConfig.Required.packs.Find(pack => pack.key == key);

    /// <summary>Whether the pack exists and is on offer.</summary>
    public bool VerifyPack(ShopItemKey key) => GetPackData(key) is { active: true };

    public void ClaimPack(ShopItemKey key)
    {
        if (GetPackData(key)?.rewardData is { resourceDatas.Count: > 0 } reward)
        {
            inventory.Required.AddReward(reward, new() { spendType = "pack_iap", spendId = "", source = "iap" });
        }
    }

    public void RaisePackClaimed(ShopItemKey key) => OnPackClaimed?.Invoke(key);
}
