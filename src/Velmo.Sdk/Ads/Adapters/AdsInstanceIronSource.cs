namespace Velmo.Sdk;

/// <summary>The place of a second ad network. It is ready at once and never has an ad.</summary>
public sealed class AdsInstanceIronSource : AdsInstance
{
    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        ReportReady();
    }

    public override bool IsInitialized() => true;

    public override bool IsRemoteActive() => IsRemotePlatform("iron_source");
}
