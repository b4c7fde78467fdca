using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>The ad on opening the application, or on coming back to it.</summary>
internal sealed class AppOpenLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source)
    : UnrewardedLoader(adapter, source, AdTypeLog.app_open)
{
    private const float ReloadDelay = 0.5f;

    private bool standsInForInterstitial;
    private bool hasStoppedTime;

    public override string Id => Adapter.OpenId;

    /// <summary>Whether remote configuration wants app-open ads, and the player has launched the game often enough.</summary>
    public bool IsWanted =>
        Id.Length > 0
        && RemoteConfigKey.show_app_open_ads.GetValueBoolean()
        && RemoteConfigHelper.GetValueInt("min_to_show_app_open_ads", 0) < Kernel.appOpenCount.Count;

    /// <returns>Whether an ad is on its way.</returns>
    public bool Show(bool asInterstitial)
    {
        // The end of any full-screen ad resumes the application, which must not look like a reason for the next one.
        if (!IsReady || Adapter.IsFullScreenAdShowing || AdsManager.NoAds)
        {
            return false;
        }

        (standsInForInterstitial, hasStoppedTime) = (asInterstitial, false);
        ShowLoaded();

        // Standing in, it is timed by the interstitial that it replaces.
        if (!asInterstitial)
        {
            WhenUnreported(GiveUp);
        }

        return true;
    }

    protected override bool PrepareRequest(string id)
    {
        UIDebugLog.Log("brenik : RequestOpenAppAds:" + id);
        return true;
    }

    // A show that failed before it was ever displayed has taken nothing, unless it stood in for an interstitial, whose caller
    // waits. Every other end gives game time back, even when the failure comes after the display.
    protected override void OnEnded(AdEvent? how)
    {
        if (how != AdEvent.DisplayFailed || hasStoppedTime || standsInForInterstitial)
        {
            Adapter.EndFullScreenAd();
        }
    }

    protected override void OnLoaded(AdReport report)
    {
        ResetBackOff();
        State = AdsState.Loaded;
        UIDebugLog.Log("HandleOnAppOpenAdLoaded event received" + IsReady);
    }

    protected override void OnLoadFailed(string message)
    {
        base.OnLoadFailed(message);
        State = AdsState.Failed;
    }

    protected override void OnDisplayed()
    {
        base.OnDisplayed();
        UIDebugLog.Log("HandleOnAppOpenAdOpened event received");
        hasStoppedTime = true;
        Adapter.OnAdsShowed();
    }

    // App-open ads are not timed, so their clicks belong to no measurement.
    protected override void OnClicked() { }

    protected override void OnDisplayFailed(string message)
    {
        State = AdsState.Failed;
        Request();
        UIDebugLog.Log("HandleOnAppOpenAdFailedToShow event received with message: " + message);
    }

    protected override void OnHidden(AdReport report)
    {
        State = AdsState.Closed;
        PostReturnToGame();
        RequestAfter(ReloadDelay);
        Adapter.ResetTimeShowOnFocusInter();
        UIDebugLog.Log("HandleOnAppOpenAdClosed event received");
    }
}
