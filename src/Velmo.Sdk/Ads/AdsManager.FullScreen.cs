using Velmo.Engine;

namespace Velmo.Sdk;

// Interstitials, rewarded videos and app-open ads.
public partial class AdsManager
{
    /// <summary>Whether the interstitial on returning to the application waits for the level threshold too.</summary>
    public bool inFocusIntersLevelCondition { get; set; } = true;

    /// <summary>
    /// Seconds, counted while no ad covers the application, after which an interstitial that was not reported on counts as
    /// closed.
    /// </summary>
    public float timeOutInter { get; set; } = AdSilence.DefaultSeconds;

    /// <summary>Interstitials shown, over all launches.</summary>
    public PlayerPrefInt showInterCount { get; } = new("VELMO_INTER_COUNT");

    public float TimeStartInters => interstitials.LastRequestTime;

    public float TimeStartVideo => rewardedVideos.LastRequestTime;

    /// <summary>Requests an interstitial.</summary>
    /// <param name="conditionLevel">Whether the event's level has to reach the remote threshold.</param>
    /// <param name="actionAfterAds">Runs exactly once: at once when no ad is shown, and otherwise after it.</param>
    /// <returns>Whether an ad is on its way.</returns>
    public bool ShowInterstitial(
        VelmoLogShowInterstitial log, bool isOnFocus = false, bool conditionLevel = true, Action? actionAfterAds = null,
        int loadingIndex = 0) =>
        interstitials.Request(new InterstitialRequest(log, isOnFocus, conditionLevel, actionAfterAds, loadingIndex));

    public bool ShowInterstitial(string placementName, bool isOnFocus, int level, global::LogParameter[]? logs = null)
    {
        Kernel.LogInterstitial(placementName, logs);
        var log = new VelmoLogShowInterstitial { level = level, placement = placementName };
        return ShowInterstitial(log, isOnFocus, conditionLevel: false);
    }

    /// <summary>The adapter that would show an interstitial now; nothing when a rule forbids one.</summary>
    public AdsInstance? IsInterstitialAdsValid(int level, bool conditionLevel, bool isOnFocus) =>
        CustomValid() ? gate.Admit(level, conditionLevel, isOnFocus) : null;

    /// <summary>Whether an interstitial is loaded, whatever the rules say.</summary>
    public bool IsInterstitialAdsReady() => ReadyAdapters.Exists(adapter => adapter.IsInterstitialReady());

    public AdsInstance? GetInterstitialAds() => gate.FindLoaded();

    public bool CheckConditionTimeGap(int level, bool isOnFocus) => TimeGaps.Current.HavePassed(level, isOnFocus);

    /// <summary>Adapters call this when a full-screen ad has closed or failed to show. A second call does nothing.</summary>
    public void StartCallbackInter() => interstitials.ContinueAfterAd();

    /// <summary>Starts the time gaps afresh, as if an interstitial had just been shown.</summary>
    public void FakeLastTimeShowBanner() => TimeGaps.Current.LastInterstitial = Clock.Time;

    /// <summary>Whether the player has seen enough interstitials to be offered the no-ads pack.</summary>
    public bool CanShowPopupNoAds(bool onetime)
    {
        if (IsNoAds())
        {
            return false;
        }

        var needed = RemoteConfigKey.show_interstitial_first_no_ads.GetValueInt(onetime ? 1 : 0);
        return onetime ? showInterCount.Count == needed : showInterCount.Count >= needed;
    }

    /// <summary>Lets a subclass refuse every interstitial.</summary>
    public virtual bool CustomValid() => true;

    /// <summary>Lets a subclass refuse the interstitial on returning to the application.</summary>
    public virtual bool OnApplicationFocusValid() => true;

    public void ShowIntersOnFocus() => returnWatch.ShowInterstitial();

    /// <summary>Keeps interstitials away for a few seconds. Adapters call this when an app-open ad closes.</summary>
    public void ResetTimeShowOnFocusInter() => returnWatch.StartRespite();

    /// <summary>Shows a rewarded video, when one is loaded.</summary>
    /// <param name="rewardedAction">Runs once if the player earns the reward, and otherwise never.</param>
    public void ShowVideoAds(Action? rewardedAction, VelmoLogVideoRewarded? log) => rewardedVideos.Request(rewardedAction, log);

    public void ShowVideoAds(Action? rewardedAction, string placementName, global::LogParameter[]? logs = null) =>
        ShowVideoAds(rewardedAction, new VelmoLogVideoRewarded { placement = placementName });

    public bool IsVideoAdsReady() => ReadyAdapters.Exists(adapter => adapter.IsVideoAdsReady());

    public virtual void SetRewardedLogName(VelmoLogVideoRewarded? log)
    {
        if (log is not null)
        {
            VelmoAnalyticTracker.RewardedLogPlacement = log.placement;
        }
    }

    public void AddOnVideoLoaded(Action<bool> handler) => onVideoLoaded.Action += handler;

    public void ShowAppOpenAds() => ReadyAdapters.Find(adapter => adapter.IsAppOpenAdsReady())?.ShowAppOpenAds();

    public bool IsAppOpenAdsReady() => ReadyAdapters.Exists(adapter => adapter.IsAppOpenAdsReady());

    public bool IsIntersShowing() => ReadyAdapters.Exists(adapter => adapter.IntersIsShowing());

    public bool IsVideoShowing() => ReadyAdapters.Exists(adapter => adapter.VideoIsShowing());

    public bool IsAdsOpened() => VideoOpened || OpenAdsOrInterstitialOpened || BannerOpened;

    protected override void OnApplicationPause(bool paused) => returnWatch.NotePause(paused);

    protected override void OnApplicationFocus(bool hasFocus) => returnWatch.NoteFocus(hasFocus);
}
