/*
 * Drives the tab bars through pointer input and checks which page ends up in the middle of the
 * screen. The pages lie side by side as Shop, Home, Leaderboard, and a swipe bar starts on Home.
 * Swipes go through one helper that lets movement settle before and after the drag, and results
 * are read from page positions as well as from the bar's own state.
 */
using Velmo.Engine.Hosting;
using Velmo.Gallery.Layouts;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Enums.NavigationType;

namespace Velmo.Framework.Tests.UIModule;

public sealed class NavigationTests
{
    /// <summary>
    /// A page counts as in view when its centre is within 6 pixels of the screen's. Single also
    /// fails the test if no page or several qualify.
    /// </summary>
    private static NavigationType PageInView =>
        Scenes.FindAll<UITabBase>().Single(tab => Math.Abs(tab.LayoutRect.ScreenRect.Centre.X - (Screen.Width / 2f)) < 6).type;

    [Fact]
    public void A_swap_bar_selects_its_start_page_and_then_follows_its_buttons()
    {
        using var host = new SampleHost();
        var bar = host.Show(NavigationLayouts.SwapBar);
        bar.tabStart = Leaderboard;
        host.Run(0.5);
        Assert.Equal(Leaderboard, PageInView);

        host.Click(Item(Shop));

        Assert.Equal(Shop, PageInView);
        Assert.Equal([1.25f, 1, 1], Scenes.FindAll<UINavigationItem>().Select(item => item.icon.Transform.LocalScale.X));
        // The highlight is one third of the 1080 wide screen, centred on the first button: 360 / 2
        // = 180.
        Assert.Equal((180, 360), (bar.highlight.Position.X, bar.highlight.Size.X));
    }

    [Theory]
    [InlineData(new[] { 0.15f }, Home)]
    [InlineData(new[] { 0.25f }, Leaderboard)]
    [InlineData(new[] { -0.25f }, Shop)]
    [InlineData(new[] { 0.4f, 0.4f }, Leaderboard)]
    [InlineData(new[] { -0.4f, 1.8f }, Home)]
    public void A_swipe_past_a_fifth_of_a_page_turns_one_page(float[] pagesDragged, NavigationType reached)
    {
        using var host = new SampleHost();
        var bar = host.Show(NavigationLayouts.SwipeBar);

        // A second 0.4 finds no page after Leaderboard and stays. From Shop, a drag of 1.8 pages
        // still turns only one, to Home.
        Array.ForEach(pagesDragged, pages => Swipe(host, pages));

        Assert.Equal((reached, reached), (bar.currTab, PageInView));
    }

    [Fact]
    public void A_button_of_a_swipe_bar_crosses_several_pages_and_is_not_taken_for_a_swipe()
    {
        using var host = new SampleHost();
        var bar = host.Show(NavigationLayouts.SwipeBar);
        Swipe(host, -0.4f);

        host.Tap(Item(Leaderboard));
        host.Run(2);

        Assert.Equal((Leaderboard, Leaderboard), (bar.currTab, PageInView));
    }

    [Fact]
    public void A_single_page_stays_put()
    {
        using var host = new SampleHost();
        var bar = host.Show(() =>
        {
            var built = NavigationLayouts.SwipeBar();
            // Index 2 goes before index 0, since removing the first child would shift the others.
            // Home is then the only page, hence start tab 0.
            built.tabContainer.Children[2].SetParent(null);
            built.tabContainer.Children[0].SetParent(null);
            built.swipeController.startTab = 0;
            return built;
        });

        Swipe(host, 0.5f);

        Assert.Equal((Home, 0), (bar.currTab, bar.swipeController.currentTab));
        Assert.Equal(0, bar.tabContainer.LayoutRect.ScreenRect.Min.X, tolerance: 1);
    }

    private static UINavigationItem Item(NavigationType type) =>
        Scenes.FindAll<UINavigationItem>().Single(item => item.type == type);

    /// <param name="pages">Positive towards the next page.</param>
    private static void Swipe(SampleHost host, float pages)
    {
        host.Run(2);
        // Dragging left brings the next page, so positive pages subtract: 0.25 moves the pointer
        // from 540 to 270.
        host.Drag(new(540, 1200), new(540 - (pages * Screen.Width), 1200));
        host.Run(2);
    }
}
