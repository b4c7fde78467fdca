/*
 * Plays the part of an ad network whose videos are always ready. SetupAction announces a loaded
 * video and then readiness, and ShowVideoAds raises the reward without showing anything. Other
 * formats keep the base class's answers.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A placeholder for builds without an ad network: it grants a video's reward at once, and has no ads.</summary>
public sealed class AdsInstanceAdmob : AdsInstance
{
    public string AndroidAppId { get; init; } = "";

    public string IosAppId { get; init; } = "";

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        // Has to run first: it stores the service's actions and index, which the two calls below
        // use to report back. The paid-ad action is withheld, so OnPaidAd is null here.
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd: null);
        LoadVideoAds();
        ReportReady();
    }

    public override bool IsInitialized() => true;

    public override bool IsRemoteActive() => false;

    public override void RequestNewAds() => LoadVideoAds();

    public override void LoadVideoAds() => VideoLoaded.Invoke(true);

    public override bool IsVideoAdsReady() => true;

    public override void ShowVideoAds()
    {
        // Raised synchronously, so reward handlers run before this method returns. Game time is
        // not stopped.
        VideoRewarded.Invoke();
        Log.Info("Dummy : ShowVideoAds");
    }

    public void ResetGDPR() { }
}
