using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>A format that takes the whole screen, and whose readiness only the mediation service knows.</summary>
internal abstract class FullScreenLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source, AdTypeLog adType)
    : AdLoader<IFullScreenAds>(adapter, source, adType)
{
    public bool IsReady => Id is { Length: > 0 } id && Source.IsReady(id);

    /// <summary>Tells analytics that the player is back on the screen that the ad covered.</summary>
    protected static void PostReturnToGame() => new VelmoLogLastScreenView().Post();

    protected override void Load(string id)
    {
        PostState("load");
        Source.Load(id);
    }

    protected override void OnClicked() => AdDurationTracker.Instance.OnUserClickedAd();

    protected void ShowTimed()
    {
        PostState("show");
        AdDurationTracker.Instance.OnAdShowedFullScreenContent();
        Source.Show(Id);
    }
}
