/*
 * Composes three pages out of the builders in the other layout classes. Page does the common part:
 * it stretches a group over its parent and puts the counters and a column of sections into it. The
 * widgets on the Displays page come without values, which Tour.Displays sets once the page is
 * shown.
 */
using static Velmo.Gallery.Layouts.WidgetLayouts;

namespace Velmo.Gallery.Layouts;

/// <summary>Whole screens that gather the widgets, each below the counters.</summary>
public static class HomeLayouts
{
    public static LayoutRect Home() => Page(
        Section("Boosters", Widgets.Row(60, SampleData.Boosters().configs.Select(config => BoosterButton.Build(config.booster)))),
        Section("Shortcuts", Widgets.Row(24,
            Shortcut("Daily", nameof(DailyRewardPopup)),
            Shortcut("Lives", nameof(PopupRefillLivesBase)),
            Shortcut("Settings", nameof(PopupSettingsBase)))),
        Section("Offers",
            OfferWidget.Build(ShopItemKey.starter_pack, "Starter pack"),
            OfferWidget.Build(ShopItemKey.no_ads, "No ads")));

    /// <summary>
    /// Tour.Displays finds the reward grid, the reward group and the resource item by type with
    /// Single, and the effect's place by its name, so a second one of these here would make it
    /// throw.
    /// </summary>
    public static LayoutRect Displays() => Page(
        Section("Progress", ProgressBar(), ProgressBar()),
        Section("Timers", Widgets.Row(24,
            Enum.GetValues<TxtTimeFormat>().Select(format => Tile(320, 92).Holding(Timer(format))))),
        Section("Reward grid", RewardGrid()),
        Section("Reward group", RewardGroup()),
        Section("Resource and pooled effect", Widgets.Row(Gap, ResourceItem(), Widgets.Group(nameof(UIEffect)))));

    public static LayoutRect Chests() =>
        Page(ChestCard.Build(ChestCard.SkeletonChest()), ChestCard.Build(ChestCard.AnimatorChest()));

    private static LayoutRect Page(params IEnumerable<Component> sections) =>
        Widgets.Group("Page").Stretched().Holding(Counters(), Widgets.Column(72, sections).At(0, -40));
}
