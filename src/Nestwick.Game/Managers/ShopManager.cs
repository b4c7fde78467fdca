using Nestwick;
using Velmo.Enums;

namespace UlmarSystem;

/// <summary>Grants what a pack of the shop holds.</summary>
public static class ShopManager
{
    /// <summary>The coins that come with the no-ads pack.</summary>
    public const int NoAdsCoins = 800;

    /// <summary>The phase that the shop's coins are reported in: the shop stands outside any level.</summary>
    private const int ShopPhase = 1;

    public static void Claim(ShopItemKey key, int coins)
    {
        if (key == ShopItemKey.no_ads_just_fun)
        {
            Claim_NoAdsJustFun();
        }
        else if (key is >= ShopItemKey.coin_1 and <= ShopItemKey.coin_6)
        {
            ClaimCoin(coins);
        }
    }

    internal static void Claim_NoAdsJustFun()
    {
        ClaimCoin(NoAdsCoins);
        GameAds.Service.EnableNoAds();
        Panels.Find<PanelInGame>()?.HideButtonNoAds();
        Panels.Find<PopupComplete>()?.HideButtonNoAds();
        Panels.Find<PanelShop>()?.ShowShopItemNoAds(false);
        Panels.Find<UISelectLevel>()?.HideButtonNoAds();
        GameAds.Service.HideMrecBanner();
    }

    private static void ClaimCoin(int coins)
    {
        var frontier = Scenes.Find<GameplayManager>()?.ReportedFrontier ?? DataManager.Record.level;
        Wallet.Earn(coins, new CoinDeal(frontier, ShopPhase, "shop"));
    }
}
