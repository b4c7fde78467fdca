using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>A format that takes the whole screen, and whose readiness only the mediation service knows.</summary>
internal abstract class FullScreenLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source, AdTypeLog adType)
    : AdLoader<IFullScreenAds>(adapter, source, adType)
{
    // From asking for a show until the service reports that it closed or failed.
    private bool isShowOutstanding;

    public bool IsReady => Id is { Length: > 0 } id && Source.IsReady(id);

    /// <summary>
    /// Requests a fresh ad when the last one shown was never reported on: it counts as closed, and the mediation service has
    /// used it up all the same.
    /// </summary>
    public void ReplaceUnreported()
    {
        if (isShowOutstanding)
        {
            isShowOutstanding = false;
            Request();
        }
    }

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
        ShowLoaded();
    }

    protected void ShowLoaded()
    {
        isShowOutstanding = true;
        Source.Show(Id);
    }

    // Before the format hears of it: it may tell the adapter that the ad has closed.
    protected override void OnReport(AdEvent happened) =>
        isShowOutstanding &= happened is not (AdEvent.Hidden or AdEvent.DisplayFailed);
}
