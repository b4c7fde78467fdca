/*
 * Turns a catalogue entry into a card whose button claims the pack. Build chooses between a wide
 * no-ads card and a coin card for the grid, then attaches the item, whose button must be set
 * before OnCreate hooks the tap.
 */
using Nestwick.Content.Catalogues;
using Velmo.Enums;

namespace Nestwick;

/// <summary>One pack in the shop, with the button that takes it.</summary>
public sealed class ShopItem : Component
{
    public const float Gap = 30;

    public static readonly Vector2 CoinPackSize = new(314, 540);

    public ShopItemKey key;
    public int coins;
    public Button button = null!;

    public static ShopItem Build(ShopEntry pack)
    {
        // Parse throws for a key that ShopItemKey doesn't know, and letter case counts.
        var item = new ShopItem { key = Enum.Parse<ShopItemKey>(pack.Key), coins = pack.Coins };
        item.button = Ui.Button("Take", Theme.Leaf, 250);
        var card = item.key == ShopItemKey.no_ads_just_fun ? NoAdsCard(pack, item.button) : CoinCard(pack, item.button);
        return card.Named(pack.Key).Attach(item);
    }

    protected override void OnCreate() => button.OnTap(() => ShopManager.Claim(key, coins), KeySound.Star);

    private static Image CoinCard(ShopEntry pack, Button take) => Ui.Slab(Theme.Cream, 48, 14).Holding(
        Ui.FittedText(pack.Title, 36, Theme.SoftInk).Sized(280, 56).At(0, -48, Anchor.Top),
        Ui.Icon(Art.FromFile(pack.Icon), 240).At(0, 92),
        Ui.Coins($"{pack.Coins}", 52).At(0, -56),
        take.At(0, 100, Anchor.Bottom));

    /// <summary>
    /// The width spans a full row of the coin grid: 3 * 314 + 2 * 30 = 1002. A change to
    /// CoinPackSize or Gap carries over to it.
    /// </summary>
    private static Image NoAdsCard(ShopEntry pack, Button take) =>
        Ui.Slab(Color.Lerp(Theme.Lilac, Theme.Cream, 0.55f), 48, 14).Sized((3 * CoinPackSize.X) + (2 * Gap), 310).Holding(
            Ui.Icon(Art.FromFile(pack.Icon), 260).At(166, 8, Anchor.Left),
            Widgets.Column(14, Ui.Text(pack.Title, 68), Ui.Coins($"+{ShopManager.NoAdsCoins}", 52)).At(0, 8),
            take.At(-166, 4, Anchor.Right));
}
