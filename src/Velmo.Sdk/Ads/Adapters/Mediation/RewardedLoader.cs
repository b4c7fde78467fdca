/*
 * Shows the rewarded video and keeps a replacement coming, with FullScreenLoader doing the shared
 * work and the overrides here reacting to its reports. A load resets the back-off and announces
 * the video, a failed load or display calls BackOff, and a close requests the next one after
 * ReloadDelay. The reward goes out from OnRewardReceived without waiting for the close; earned
 * only carries it to the close log.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>The rewarded video.</summary>
internal sealed class RewardedLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source)
    : FullScreenLoader(adapter, source, AdTypeLog.rewarded)
{
    private const float ReloadDelay = 1;
    private const float InterstitialRespite = 3;

    private bool earned;

    public override string Id => Adapter.VideoId;

    protected override string? Placement => VelmoAnalyticTracker.RewardedLogPlacement;

    public void Show()
    {
        if (IsReady)
        {
            ShowTimed();
            earned = false;

            // Rewarded videos leave game time and the interstitial's caller alone, so only the video needs replacing.
            WhenUnreported(GiveUp);
        }
    }

    protected override bool PrepareRequest(string id)
    {
        UIDebugLog.Log("RequestRewardedAd Rewarded Ads Id :" + id);
        return true;
    }

    protected override void OnLoaded(AdReport report)
    {
        ResetBackOff();
        UIDebugLog.Log("HandleRewardedAdLoaded - Rewarded video loaded:" + IsReady);
        Adapter.VideoLoaded.Invoke(true);
    }

    /// <summary>
    /// BackOff is called inside the message, here and in OnDisplayFailed, so removing the log line
    /// would remove the call too.
    /// </summary>
    protected override void OnLoadFailed(string message) =>
        UIDebugLog.Log($"HandleOnRewardAdFailedToLoad retryDelay-{BackOff()} :{message}");

    protected override void OnRewardReceived()
    {
        earned = true;
        UIDebugLog.Log("OnAdReceivedRewardEvent");
        Adapter.VideoRewarded.Invoke();
    }

    // A video that failed after it was displayed is not showing any more, and must not keep app-open ads away.
    protected override void OnDisplayFailed(string message)
    {
        State = AdsState.Failed;
        AdsManager.VideoOpened = false;
        PostReturnToGame();
        UIDebugLog.Log($"OnAdDisplayFailedEvent retryDelay-{BackOff()} :{message}");
    }

    protected override void OnHidden(AdReport report)
    {
        var outcome = "HandleRewardedAdClosed _earned " + earned;
        PostReturnToGame();
        UIDebugLog.Log(outcome);
        State = AdsState.Closed;
        RequestAfter(ReloadDelay);
        UIDebugLog.Log(outcome, logType: LogType.Ads);
        // VideoOpened is left as it is for another 3 seconds, so IsAdsOpened still answers true
        // just after the close; OnDisplayFailed clears it at once instead.
        Adapter.After(InterstitialRespite, () => AdsManager.VideoOpened = false);
        PostDuration(report);
    }
}
