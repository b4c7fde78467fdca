using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>A format that takes the whole screen, and whose readiness only the mediation service knows.</summary>
internal abstract class FullScreenLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source, AdTypeLog adType)
    : AdLoader<IFullScreenAds>(adapter, source, adType)
{
    private int shows;

    // The show that was asked for and that the mediation service has not yet reported closed or failed, if any.
    private int outstandingShow;

    public bool IsReady => Id is { Length: > 0 } id && Source.IsReady(id);

    /// <summary>
    /// Requests a fresh ad when the last one shown was never reported on: it counts as closed, and the mediation service has
    /// used it up all the same.
    /// </summary>
    public void ReplaceUnreported()
    {
        if (outstandingShow != 0)
        {
            outstandingShow = 0;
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
        outstandingShow = ++shows;
        Source.Show(Id);
    }

    /// <summary>Does something about the show just asked for, if the mediation service never reports on it.</summary>
    protected void WhenUnreported(Action unreported) => Adapter.StartRoutine(WhenUnreported(outstandingShow, unreported));

    // Before the format hears of it: a close tells the adapter that the ad has closed, which must happen once a show.
    protected override bool Admits(AdEvent happened)
    {
        if (happened is not (AdEvent.Displayed or AdEvent.Clicked or AdEvent.DisplayFailed or AdEvent.Hidden))
        {
            return true;
        }

        if (outstandingShow == 0)
        {
            // The show counted as closed, and was replaced, before the mediation service spoke of it. Its reward and its
            // revenue still count; acting on the rest would stop the game or end another ad.
            Log.Warning($"The {Id} ad reported {happened} after it was given up on.");
            return false;
        }

        if (happened is AdEvent.DisplayFailed or AdEvent.Hidden)
        {
            outstandingShow = 0;
        }

        return true;
    }

    private IEnumerable<Wait> WhenUnreported(int show, Action unreported)
    {
        foreach (var wait in AdSilence.For(AdSilence.DefaultSeconds))
        {
            yield return wait;
        }

        if (outstandingShow == show)
        {
            unreported();
        }
    }
}
