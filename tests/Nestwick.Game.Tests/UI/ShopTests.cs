/*
 * Buys from the shop and from the no-ads offer, and compares the coin balance with the reported
 * events. A new player starts with 100 coins, which the expected sums build on. Buying no-ads pays
 * 800 coins and also has to remove the ad and the buttons that offer it, in the current game and
 * after a restart.
 */
using Velmo.Enums;

namespace Nestwick.Tests.UI;

public sealed class ShopTests
{
    [Fact]
    public void Every_coin_pack_grants_its_coins_and_reports_them()
    {
        using var game = AtHome();
        var shop = game.Open<PanelShop>(game.Home.btnShop);
        var packs = Scenes.FindAll<ShopItem>().Where(item => item.coins > 0).ToList();

        game.Tap(packs[0].button);
        Assert.Equal($"{100 + packs[0].coins}", shop.textCoin.Label.Text);
        packs.Skip(1).ToList().ForEach(pack => game.Tap(pack.button));
        // This claim must add nothing: the expected balance leaves the 5000 out, and the event
        // list has one entry for each tapped pack.
        ShopManager.Claim(ShopItemKey.starter_pack, 5000);

        Assert.Equal(100 + packs.Sum(pack => pack.coins), game.Record.coin);
        Assert.Equal(
            packs.Select(pack => (pack.coins, (string?)"shop")),
            game.Events("earn_virtual_currency").Select(earned => ((int)earned["value"]!, (string?)earned["placement"])));
    }

    [Fact]
    public void The_no_ads_pack_pays_once_and_takes_every_offer_away_for_good()
    {
        using var game = AtHome();
        var shop = game.Open<PanelShop>(game.Home.btnShop);

        game.Tap(shop.objNoAds!.Get<ShopItem>().button);

        // The 100 coins from the start and the 800 of the pack.
        Assert.Equal((900, true), (game.Record.coin, GameAds.AreOff));
        Assert.False(shop.objNoAds.IsActive || game.Home.btnNoAds.IsLive);

        game.Restart();
        Assert.False(game.Home.btnNoAds.IsLive);
        Assert.False(game.Open<PanelShop>(game.Home.btnShop).objNoAds!.IsActive);
    }

    [Fact]
    public void Over_the_finished_room_the_offer_leaves_the_ad_when_declined_and_takes_it_when_accepted()
    {
        using var game = Playing(level: 1);
        var complete = game.Open<PopupComplete>(game.Win().btnCoin);
        // Read once the level's reward is in, so that the difference below is the pack's alone.
        var coins = game.Record.coin;

        game.Tap(complete.btnNoAds);
        game.CloseTopPopup();
        Assert.NotNull(game.MediumRectangle);

        var offer = game.Open<PopupNoAds>(complete.btnNoAds);
        game.Tap(offer.btnUse);
        // A second tap on the same offer must not pay again, which would make it 1600.
        game.Tap(offer.btnUse);

        Assert.Equal(coins + 800, game.Record.coin);
        Assert.Null(game.MediumRectangle);
        Assert.False(complete.btnNoAds.IsLive || game.Hud.btnNoAds.IsLive);
    }
}
