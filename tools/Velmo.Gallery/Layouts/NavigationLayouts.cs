/*
 * Builds a navigation screen from the Pages table, where each entry gives one page and one item in
 * the bar, in the same order. SwapBar lays the pages over one another with Home active, while
 * SwipeBar sets them side by side in a horizontal scroll view. Both leave the common part to
 * Assemble, which puts the pages above a strip with the highlight and the items.
 */
namespace Velmo.Gallery.Layouts;

/// <summary>A screen of three pages with Home in the middle, once for each kind of navigation bar.</summary>
public static class NavigationLayouts
{
    private const float BarHeight = 230;

    /// <summary>
    /// The order counts: Home has index 1, which SwipeBar gives as its startTab, so moving Home
    /// means changing that number too.
    /// </summary>
    private static readonly (NavigationType Type, Sprite Icon, Color Color)[] Pages =
    [
        (NavigationType.Shop, Icons.Bag, Color.Hex(0xfbeecb)),
        (NavigationType.Home, Icons.House, Color.Hex(0xdcefdf)),
        (NavigationType.Leaderboard, Icons.Podium, Color.Hex(0xe6def5)),
    ];

    public static UINavigateSwapBar SwapBar()
    {
        var pages = Widgets.Group("Pages").Holding(Pages.Select(page => Page(page).Stretched()));
        // The pages cover the same area, so the others are switched off and Home alone is seen at
        // the start.
        foreach (var tab in pages.SceneObject.FindBelow<UITabBase>())
        {
            tab.SceneObject.SetActive(tab.type == NavigationType.Home);
        }

        var bar = new UINavigateSwapBar { tabContainer = pages, tabStart = NavigationType.Home };
        return Assemble(bar, pages);
    }

    public static UINavigateSwipeBar SwipeBar()
    {
        var pages = new StackLayout { Axis = Axis.Horizontal, FitsWidth = true, StretchesAcross = true }
            .AsWidget("Pages").Holding(Pages.Select(page => Page(page, fitSize: true)));
        var view = Widgets.Scrolling(pages, Axis.Horizontal);
        // Pinned to the left edge at full height, so the row takes its width from the pages and
        // reaches out to the right of the view.
        pages.LayoutRect.Stretch(Anchor.BottomLeft, Anchor.TopLeft);
        // Assemble creates the highlight, so the scrollbar that uses it as a handle can only be
        // attached afterwards.
        var bar = Assemble(new UINavigateSwipeBar { tabContainer = pages.Transform }, view);

        // The highlight is the scrollbar's handle, so it follows a swipe all the way.
        var scrollbar = bar.highlight.Parent!.Attach(new Scrollbar { Handle = bar.highlight, Interactable = false });
        (view.Scrollbar, view.HasInertia, bar.highlight.SizeDelta) = (scrollbar, false, bar.highlight.SizeDelta with { X = 0 });
        bar.swipeController = pages.Attach(new SwipeController { scrollbar = scrollbar, uiNavigateSwipeBar = bar, startTab = 1 });
        return bar;
    }

    private static T Assemble<T>(T bar, Component pages)
        where T : UINavigateBarBase
    {
        var buttons = new StackLayout { Axis = Axis.Horizontal, StretchesAcross = true }
            .AsWidget("Buttons").Stretched().Holding(Pages.Select(Item));
        bar.highlight = Tile(300, BarHeight - 24, Widgets.Accent).LayoutRect;
        var strip = Widgets.Fill(Widgets.Paper).Holding(bar.highlight, buttons);
        // The two anchors span a line along the bottom edge with no height; the negative top inset
        // moves the upper side up by 230, and the pages get the same 230 as a bottom inset, so the
        // two areas meet without overlap.
        strip.LayoutRect.Stretch(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Top: -BarHeight));

        bar.container = buttons.Transform;
        return bar.AsWidget().Stretched().Holding(pages.Stretched(new Insets(Bottom: BarHeight)), strip);
    }

    private static UITabBase Page((NavigationType Type, Sprite Icon, Color Color) page, bool fitSize = false) =>
        Widgets.Fill(page.Color)
            .Holding(Widgets.Column(Gap, Widgets.Picture(page.Icon), Text($"{page.Type}", 72)))
            .Attach(new UITabBase { type = page.Type, fitSize = fitSize });

    private static UINavigationItem Item((NavigationType Type, Sprite Icon, Color Color) page)
    {
        var item = new UINavigationItem
        {
            type = page.Type,
            icon = Widgets.Picture(page.Icon).Sized(100, 100).At(0, 26),
            txtName = Text($"{page.Type}", 36, 300).At(0, -66),
        };
        // Both bars start on Home, so its icon begins at the selected size and the others at their
        // normal one.
        item.icon.Transform.LocalScale *= page.Type == NavigationType.Home ? UINavigationItem.SelectedScale : 1;
        // Equal Flex shares the strip evenly, which gives each of the three items a third of the
        // width and keeps them in line with the table's order.
        return Widgets.Fill(Color.Clear).With(new LayoutHint { Flex = 1 })
            .Holding(item.icon, item.txtName).OnClick(item.OnClickThis).Attach(item);
    }
}
