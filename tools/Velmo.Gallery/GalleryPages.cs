/*
 * Lists the gallery's pages, each a name with a recipe that brings the sample game into one state.
 * A recipe is a chain of tour steps that runs only when the page is shown, on the host given to
 * it. The shared wrapper then runs frames for a set time, so a caller can take its picture as soon
 * as Show returns. Popups that need no more than a type and some data go through a shorter helper,
 * which opens them by type name over the home page.
 */
using Velmo.Engine.Hosting;
using Velmo.Gallery.Layouts;

namespace Velmo.Gallery;

/// <summary>One thing to look at.</summary>
/// <param name="Name">Fit for a file name.</param>
/// <param name="Show">Sets the page up on an empty launch with no saved data, and runs frames until it is ready.</param>
public sealed record GalleryPage(string Name, Action<WindowlessHost> Show);

/// <summary>A page for every widget and popup of the framework, in each of its looks.</summary>
public static class GalleryPages
{
    /// <summary>
    /// The steps of a chain depend on their order: lives-unlimited adds its 7200 before the lives
    /// are shown, and win-collecting can tap Claim only once Win has brought it up.
    /// </summary>
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        Page("home", tour => tour.Home()),
        Page("displays", tour => tour.Displays()),
        Page("toast", tour => tour.Home().Then(() => PopupToast.Cretate("Not enough coin!")), seconds: 0.4),
        Page("buy-booster", tour => tour.Home().TapBooster(SampleData.Star)),
        Page("shop", tour => tour.Then(() => ShopPanelBase.OpenShop())),
        Page("shop-expanded", tour => tour.ExpandedShop()),
        Page("lives-full", tour => tour.Lives(lost: 0)),
        Page("lives-free-refill", tour => tour.Lives(lost: 2)),
        Page("lives-paid-refill", tour => tour.Then(() => tour.Game.Lives.refillFreeCount.Value++).Lives(lost: 4)),
        Page("lives-offline", tour => tour.Lives(lost: 3, Reachability.None)),
        Page("lives-unlimited", tour => tour.Then(() => tour.Game.Lives.AddUnlimitedLives(7200)).Lives(lost: 0)),
        Page("daily-reward", tour => tour.DailyReward(streak: 3)),
        Page("chest-progress", tour => tour.Chests(wins: 2)),
        Page("chest-opened", tour => tour.Chests(wins: 3), seconds: 2.5),
        Page("ad-break-countdown", tour => tour.Home().Open(AdsBreakService.CountdownTemplate)),
        Page("ad-break-notice", tour => tour.Home().Open(AdsBreakService.NoticeTemplate)),
        Page("swap-bar", tour => tour.Navigate(NavigationLayouts.SwapBar, NavigationType.Shop)),
        Page("swipe-bar", tour => tour.Navigate(NavigationLayouts.SwipeBar, NavigationType.Leaderboard), seconds: 2),
        Popup<ConfirmPanelBase>("confirm", () => new UIData().Add("content", "Your progress will be lost.")),
        Popup<NotifyPanelBase>("notice", () => new NotifyPanelBase.Data { content = "Your purchases have been restored." }),
        Popup<LosePanelBase>("lose"),
        Popup<PopupContinueBase>("continue"),
        Popup<PopupSettingsBase>("settings", () => new UIData()),
        Page("win", tour => tour.Win()),
        Page("win-collecting", tour => tour.Win().TapButton("Claim")),
    ];

    /// <summary>
    /// The seconds count from the end of the last step. The toast is caught after 0.4, while the
    /// opened chest gets 2.5 to play further.
    /// </summary>
    private static GalleryPage Page(string name, Action<Tour> arrange, double seconds = 1) => new(name, host =>
    {
        arrange(new Tour(host));
        // Outside the screen, so that no widget looks hovered over where the last tap left the
        // pointer.
        host.MovePointer(new(-1, -1));
        host.Run(seconds);
    });

    /// <summary>
    /// The data comes from a function, so that it is made anew at each showing and not while the
    /// list is being set up. Without a function, the popup is opened with null.
    /// </summary>
    private static GalleryPage Popup<T>(string name, Func<UIData>? data = null) =>
        Page(name, tour => tour.Home().Open(typeof(T).Name, data?.Invoke()));
}
