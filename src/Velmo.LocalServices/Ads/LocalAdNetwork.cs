using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>An ad network on this computer. It draws house cards and reports as a mediation service does.</summary>
public sealed class LocalAdNetwork : IAdMediation
{
    /// <summary>Canvas units to one density-independent unit: a rectangle of 300 × 250 is drawn 600 × 500.</summary>
    internal const float Density = 2;

    private readonly AdSource[] sources;
    private string userId = "";
    private int testDevices;
    private int showings;

    public LocalAdNetwork(AdNetworkSettings settings)
    {
        Settings = settings;
        Cards = new HouseCards(settings.Cards);
        InlineAds banner = new(this, "BANNER", settings.Banner, InlineLayout.Banner);
        InlineAds rectangle = new(this, "MREC", settings.Rectangle, InlineLayout.Rectangle);
        FullScreenAds interstitial = new(this, "INTER", settings.Interstitial, isRewarded: false);
        FullScreenAds rewarded = new(this, "REWARDED", settings.Rewarded, isRewarded: true);
        FullScreenAds appOpen = new(this, "APPOPEN", settings.AppOpen, isRewarded: false);
        (Banner, Rectangle, Interstitial, Rewarded, AppOpen) = (banner, rectangle, interstitial, rewarded, appOpen);
        sources = [banner, rectangle, interstitial, rewarded, appOpen];
    }

    /// <summary>
    /// Told, once the network has reported what a full-screen showing paid, which showing that was, since the reports don't
    /// say: showings are numbered from 1 in each launch. A showing reported in an odd order may be told of more than once.
    /// </summary>
    public event Action<int>? RevenueReported;

    public bool HasUserConsent { get; set; }

    public float ScreenDensity => Density * CanvasScale;

    public bool IsTablet => false;

    public IInlineAds Banner { get; }

    public IInlineAds Rectangle { get; }

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds AppOpen { get; }

    /// <summary>Pixels of the screen to a unit of the canvases that ads are drawn on.</summary>
    internal static float CanvasScale => Math.Min(Screen.Width / AdLook.ReferenceSize.X, Screen.Height / AdLook.ReferenceSize.Y);

    internal AdNetworkSettings Settings { get; }

    internal HouseCards Cards { get; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether a full-screen ad is up or about to be. There is room for one.</summary>
    internal bool IsScreenTaken { get; set; }

    public void SetSdkKey(string key)
    {
        // House cards are free to anyone.
    }

    public void SetUserId(string id) => userId = id;

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) => testDevices = advertisingIds.Count;

    public void Initialize(Action? initialized) => When(Wait.RealSeconds(Settings.StartSeconds), () =>
    {
        HasStarted = true;
        initialized?.Invoke();
    });

    public void ShowDebugger() => NetworkDebugger.Open(() =>
    [
        $"Started: {HasStarted}    Consent: {HasUserConsent}",
        $"User: {(userId.Length > 0 ? userId : "none")}    Test devices: {testDevices}",
        .. sources.Select(source => source.Describe()),
    ]);

    /// <summary>The odd order, if any, in which the next showing of a full-screen ad is to be reported.</summary>
    internal OddReport? DealOddness() => Settings.OddReports is [_, ..] odd ? Chance.Pick(odd) : null;

    /// <returns>The number of a full-screen showing that is about to begin.</returns>
    internal int CountShowing() => ++showings;

    internal void TellRevenueReported(int showing) => Guard.Run(RevenueReported, showing);

    internal static Routine When(Wait wait, Action action)
    {
        return Routine.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
