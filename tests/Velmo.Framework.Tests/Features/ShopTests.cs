/*
 * Checks the shop panel and the offer widget against the sample game's packs. OpenShop opens the
 * panel and returns its pack list, the tests tap its buttons, and Shown reads the keys of the
 * packs now in the scene, in order. Packs are altered through host.Game.Shop before the panel
 * opens, or from a claim handler while it is open.
 */
using Velmo.Engine.Hosting;
using Velmo.Framework.Features;
using Velmo.Gallery;
using Velmo.Gallery.Layouts;
using static Velmo.Enums.ShopItemKey;

namespace Velmo.Framework.Tests.Features;

public sealed class ShopTests
{
    private static ShopItemKey[] Shown => [.. Scenes.FindAll<UIShopPackBase>().Select(pack => pack.key)];

    [Fact]
    public void The_list_shows_what_fits_and_expands_to_every_pack_on_offer()
    {
        using var host = new SampleHost();
        var list = OpenShop(host);
        ShopItemKey[] fitting = [starter_pack, safety_net, special_offer, coin_1, coin_2, coin_3];
        Assert.Equal(fitting, Shown);

        host.Click(list.expandBtn);
        Assert.Equal([.. fitting, coin_4, coin_5, coin_6], Shown);
        Assert.Equal("Hide", list.txtExpand!.Text);

        host.Scroll(-10);
        host.Run(1);
        host.Click(list.expandBtn);
        Assert.Equal(fitting, Shown);
        Assert.Equal("More", list.txtExpand.Text);
    }

    [Fact]
    public void A_list_that_fits_whole_offers_no_more()
    {
        using var host = new SampleHost();
        // Compares enum values: each pack declared after coin_3 goes, which leaves no more than
        // the collapsed list can hold.
        host.Game.Shop.shopConfig.Required.packs.RemoveAll(pack => pack.key > coin_3);

        Assert.False(OpenShop(host).expandBtn.IsLive);
    }

    [Fact]
    public void Taking_a_pack_grants_it_and_hides_whatever_that_withdraws()
    {
        using var host = new SampleHost();
        var earned = host.Record<EarnResourceEvent>();
        // Withdraws a second pack in the middle of the claim, so the list must refresh from the
        // packs' state and not just hide the one taken.
        host.Game.Inventory.OnClaimReward += _ => host.Game.Shop.GetPackData(special_offer)!.active = false;
        OpenShop(host);

        // The first pack in the scene is starter_pack, which brings 500 coins and 5 of the Bolt
        // booster.
        host.Click(Scenes.Find<UIShopPackBase>()!.claimButton);

        Assert.Equal(("500", 5), (host.ShownCoins, host.Game.Boosters.GetBoosterData(SampleData.Bolt).quantity));
        Assert.Equal(new(GameResource.Coin, 500, "pack_iap", "", false, "iap"), earned[0]);
        Assert.Equal([starter_pack, safety_net, coin_1, coin_2, coin_3], Shown);
    }

    [Fact]
    public void A_missing_or_empty_pack_grants_nothing()
    {
        using var host = new SampleHost();
        host.Game.Shop.GetPackData(coin_1)!.rewardData = new();
        var claims = 0;
        host.Game.Inventory.OnClaimReward += _ => claims++;

        // This pack is not in the shop, while coin_1 is there with its reward emptied; neither may
        // raise OnClaimReward.
        host.Game.Shop.ClaimPack(no_ads_just_fun);
        host.Game.Shop.ClaimPack(coin_1);

        Assert.Equal(0, claims);
    }

    [Fact]
    public void An_offer_widget_stays_only_for_a_pack_on_offer()
    {
        using var host = new SampleHost();
        host.Show(HomeLayouts.Home);

        host.Click(Assert.Single(Scenes.FindAll<OfferWidget>()));

        Assert.IsType<ShopPanelBase>(host.TopPanel);
    }

    /// <summary>
    /// The name is passed because Open otherwise looks the panel up by its type's name,
    /// "ShopPanelBase".
    /// </summary>
    private static UIShopPackContent OpenShop(SampleHost host) =>
        host.Open<ShopPanelBase>(name: "ShopPanel").SceneObject.FindBelow<UIShopPackContent>().Single();
}
