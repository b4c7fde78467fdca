/*
 * Loads and shows interstitials, and requests the next one as soon as a show closes or fails. A
 * reported end first passes through the base class, which calls OnEnded to let the game go on, and
 * only then reaches OnHidden or OnDisplayFailed.
 */
using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>The interstitial. However a show ends, the ads service hears of it.</summary>
internal sealed class InterstitialLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source)
    : UnrewardedLoader(adapter, source, AdTypeLog.interstitial)
{
    public override string Id => Adapter.InterstitialId;

    protected override string StateEventName => "inter";

    public void Show()
    {
        if (IsReady)
        {
            ShowTimed();
        }
        else
        {
            // No show was started, so there is none for the base class to end. Both steps are made
            // by hand: the first requests an ad for next time, the second releases the waiting
            // caller.
            OnDisplayFailed("No ad is ready");
            OnEnded(AdEvent.DisplayFailed);
        }
    }

    protected override bool PrepareRequest(string id)
    {
        UIDebugLog.Log("brenik : RequestInterstitial:" + id);
        return true;
    }

    // However it ended, game time runs and the caller goes on.
    protected override void OnEnded(AdEvent? how) => Adapter.EndFullScreenAd();

    protected override void OnLoaded(AdReport report)
    {
        PostState("loaded");
        ResetBackOff();
        UIDebugLog.Log("HandleOnInterstitialAdLoaded event received" + IsReady);
    }

    protected override void OnLoadFailed(string message)
    {
        PostState("load_failed");
        base.OnLoadFailed(message);
    }

    protected override void OnClicked()
    {
        // The base class drops clicks that come after the end, so this cannot turn a closed ad
        // back into a showing one.
        State = AdsState.Showing;
        base.OnClicked();
    }

    protected override void OnDisplayFailed(string message)
    {
        PostState("failed_to_show");
        State = AdsState.Failed;
        Request();
        UIDebugLog.Log("HandleOnInterstitialAdFailedToShow event received with message: " + message);
    }

    protected override void OnHidden(AdReport report)
    {
        PostState("closed");
        State = AdsState.Closed;
        PostReturnToGame();
        AdsManager.OpenAdsOrInterstitialOpened = false;
        UIDebugLog.Log("HandleOnInterstitialAdClosed event received");
        PostDuration(report);
        Request();
    }
}
