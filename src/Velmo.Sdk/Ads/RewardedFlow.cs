using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Shows rewarded videos, and grants the reward of each at most once.</summary>
internal sealed class RewardedFlow(AdsManager ads)
{
    private (Action? Reward, VelmoLogVideoRewarded? Log)? promised;
    private int videosShown;

    public float LastRequestTime { get; private set; }

    public void Request(Action? reward, VelmoLogVideoRewarded? log)
    {
        ads.SetRewardedLogName(log);
        LastRequestTime = Clock.RealTime;
        if (ads.ReadyAdapters.Find(adapter => adapter.IsVideoAdsReady()) is not { } loaded)
        {
            return;
        }

        // Both are set first: an adapter may grant the reward, or fail, before it returns.
        promised = (reward, log);
        AdsManager.VideoOpened = true;
        loaded.ShowVideoAds();
        TimeGaps.Current.LastRewardedVideo = Clock.Time;
        Kernel.LogStartVideo(VelmoAnalyticTracker.RewardedLogPlacement);
        AdViewEvents.PostScreenView("rewarded_ads");
        ads.StartRoutine(ReleaseWhenSilent(++videosShown));
    }

    public void OnVideoFinishHandler()
    {
        if (promised is not var (reward, log))
        {
            return;
        }

        promised = null;
        Guard.Run(reward);
        log?.Post();
        Kernel.LogAppFlyer(EventNameEnumForAf.video_rewarded);
        AdViewEvents.SendAdView(EventNameEnumForAf.video_rewarded);
    }

    // An adapter that never reports on a video would keep interstitials away for good. Its reward stays promised, for a
    // report that comes late.
    private IEnumerable<Wait> ReleaseWhenSilent(int video)
    {
        foreach (var wait in AdSilence.For(AdSilence.DefaultSeconds))
        {
            yield return wait;
        }

        // A later video holds the flag now.
        if (video == videosShown)
        {
            AdsManager.VideoOpened = false;
        }
    }
}
