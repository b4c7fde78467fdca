/*
 * Builds the shop screen from the catalogue and keeps what it shows current. Build makes a
 * ShopItem of each entry and parts the no-ads pack from the coin packs, which go into a grid below
 * it. Open decides whether the no-ads card shows, and OnLateUpdate rewrites the counter from the
 * record, so nothing has to tell the panel that the balance changed.
 */
using Velmo.Enums;

namespace Nestwick;

/// <summary>The shop: the no-ads pack above the coin packs. It takes no payment.</summary>
public sealed class PanelShop : Panel
{
    public Button[] btnsClose = [];
    public NumberLabel textCoin = null!;

    /// <summary>Nothing when the catalogue has no such pack.</summary>
    public SceneObject? objNoAds;

    public static PanelShop Build()
    {
        // ToLookup runs at once, so each card is built a single time though the lookup is read
        // twice below.
        var items = GameContent.Current.Catalogue.Shop.Select(ShopItem.Build)
            .ToLookup(item => item.key == ShopItemKey.no_ads_just_fun);
        // A lookup answers a missing key with an empty sequence, so noAds is null without such a
        // pack.
        var noAds = items[true].FirstOrDefault();
        var shop = new PanelShop { objNoAds = noAds?.SceneObject, btnsClose = [Ui.IconButton(Icons.Close, Theme.Sky)] };
        var coinPacks = new GridLayout
        {
            Columns = 3,
            CellSize = ShopItem.CoinPackSize,
            Spacing = new Vector2(ShopItem.Gap),
            FitsWidth = true,
            FitsHeight = true,
        }.AsWidget().Holding(items[false]);

        return Ui.Layer(
            nameof(PanelShop),
            Ui.Backdrop("screens/home-background"),
            Widgets.Column(ShopItem.Gap, noAds, coinPacks).Pinned(Anchor.Top, 0, -Ui.HeaderHeight - 44, 0, 0),
            Ui.Header(
                Ui.CoinCounter(out shop.textCoin).At(160, 0, Anchor.Left),
                Ui.Text("Shop", 76),
                shop.btnsClose[0].At(-90, 0, Anchor.Right))).Attach(shop).Fading();
    }

    public override void OnSetup()
    {
        base.OnSetup();
        foreach (var button in btnsClose)
        {
            button.OnTap(Close, KeySound.ButtonClose);
        }
    }

    public override void Open(UIData? uiData)
    {
        base.Open(uiData);
        ShowShopItemNoAds(!GameAds.AreOff);
    }

    public void ShowShopItemNoAds(bool show) => objNoAds?.SetActive(show);

    protected override void OnLateUpdate() => textCoin.Show(DataManager.Record.coin);
}
