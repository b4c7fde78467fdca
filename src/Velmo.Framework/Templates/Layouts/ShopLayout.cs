/*
 * Builds the shop's component tree in code. Build lays the header over a scrolling list, PackList
 * makes that list from the packs in the shop service's config, and PackRow makes one row for each.
 * Each helper also fills the fields of the widget it attaches, which is how the widgets reach
 * their labels and buttons.
 */
using Velmo.Engine.UI;
using Velmo.Framework.Features;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Framework.Templates.PlainUi;

namespace Velmo.Framework.Templates;

/// <summary>A plain shop: the player's coins, and a row for every configured pack.</summary>
internal static class ShopLayout
{
    private const float RowWidth = 960;

    public static ShopPanelBase Build()
    {
        // Created first because the close button needs its Close, and attached last, to the
        // finished root.
        var shop = new ShopPanelBase();
        return Widgets.Fill(Well).Stretched()
            .Holding(Widgets.Group().Stretched().With(new SafeArea()).Holding(
                ResourceLayouts.Bar(ResourceLayouts.Counter(new UICurrency { resource = GameResource.Coin, blockClick = true })),
                Text("Shop", 64, 240).At(0, -92, Anchor.Top),
                CloseButton(shop.Close).At(-110, -92, Anchor.TopRight),
                PackList().Stretched(new Insets(Top: 190, Bottom: 20))))
            .Attach(shop);
    }

    private static UIShopPackContent PackList()
    {
        var list = new UIShopPackContent { txtExpand = Text(width: 300), bottomPadding = 170 };
        var packs = Service<ShopService>.Require().shopConfig.Required.packs;
        var column = Widgets.Column(24, [.. packs.Select(PackRow), list.expandBtn = Button(list.txtExpand, null)]);
        column.Padding = new Insets(Top: 4, Bottom: 20);

        var view = Widgets.Scrolling(column);
        (list.content, list.scrollView) = (column.Transform, view);
        // Collapsing scrolls back to the top, while expanding keeps the player's place.
        list.onExpand += expanded => view.Offset = expanded ? view.Offset : 0;
        return view.Attach(list);
    }

    private static UIShopPackBase PackRow(ShopPack pack)
    {
        var widget = new UIShopPackBase { key = pack.key };
        // A key that prints as small_pack becomes the title "Small pack".
        var words = pack.key.ToString().Replace('_', ' ');
        var title = Text(char.ToUpperInvariant(words[0]) + words[1..], width: 280).At(180, 0, Anchor.Left);
        title.Alignment = Anchor.Left;

        // The tile's zero size is only a start: pinning makes the row 960 by 200.
        return Tile(0, 0).Pinned(Anchor.Top, 0, 0, RowWidth, 200)
            .Holding(
                title,
                widget.uiRewardGroup = ResourceLayouts.ItemGroup(slots: 3).At(40, 0).Attach(new UIRewardGroup()),
                widget.claimButton = Button("Get", null, Go, width: 190).At(-130, 0, Anchor.Right))
            .Attach(widget);
    }
}
