using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Framework.Templates.PlainUi;

namespace Velmo.Framework.Templates;

/// <summary>Plain layouts of the widgets that show resources.</summary>
public static class ResourceLayouts
{
    /// <summary>A pill with the resource's icon at its left end. A coin counter also gets a plus sign.</summary>
    public static T Counter<T>(T counter)
        where T : UICurrency
    {
        var pill = Tile(330, 92).Holding(
            counter.txtValue = Text(width: 170).At(10, 0),
            counter.icon = Icon($"ico_{counter.resource}", 104).At(36, 0, Anchor.Left));
        if (counter.resource == GameResource.Coin)
        {
            var plus = Tile(64, 64, Go).At(-46, 0, Anchor.Right).Holding(Text("+", 46, 60).At(0, 3));
            pill.Holding(plus);
            counter.plusObj = plus.SceneObject;
        }

        return pill.OnClick(counter.OnClickCurrency).Attach(counter);
    }

    /// <summary>A bar for the top left corner of a screen.</summary>
    public static UIResourceBar Bar(params UICurrency[] counters)
    {
        var row = Widgets.Row(48, counters).Pinned(Anchor.Left, 0, 0, 0, 0);
        return new UIResourceBar { container = row.Transform, uiCurrencies = [.. counters] }
            .AsWidget().Pinned(Anchor.TopLeft, 56, -40, 0, 104).Holding(row);
    }

    /// <summary>A row of slots for the parts of a reward; with no resources named, for any.</summary>
    public static UIItemGroup ItemGroup(int slots, params GameResource[] accepted)
    {
        var item = new UIRewardItem { icon = IconSlot(84), txtQuantity = Text(size: 36, width: 120) };
        var row = Widgets.Row(8, Widgets.Column(0, item.icon, item.txtQuantity).With(item).Hidden());
        return row.Attach(new UIItemGroup
        {
            container = row.Transform,
            maxSlot = slots,
            resources = accepted is [] ? [GameResource.MAX] : [.. accepted],
        });
    }
}
