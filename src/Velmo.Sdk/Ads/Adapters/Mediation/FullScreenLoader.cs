using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// A format that takes the whole screen, and whose readiness only the mediation service knows. Each show ends exactly once,
/// whatever the mediation service says of it and in whatever order: when it is reported hidden or failed to display, or
/// when it is given up on. Reports on a show that has ended change nothing, but for its payment: each show is paid for
/// once, whenever the payment is reported.
/// </summary>
internal abstract class FullScreenLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source, AdTypeLog adType)
    : AdLoader<IFullScreenAds>(adapter, source, adType)
{
    // The show asked for last, which may have ended, and the one seen before it. The mediation service names no show in its
    // reports, so a payment is the latest show's, or else a late one for the show before. A show that failed to display
    // is owed nothing, and stands in no payment's way. Each keeps the network of its ad: the next ad may load from another
    // before a late payment comes.
    private FullScreenShowing? latest;
    private FullScreenShowing? previous;

    // The id may change with the player's level or remote configuration, and the ad loaded under the old one is still good.
    private string? loadedId;

    public bool IsReady => ReadyId is not null;

    // A format whose id has become empty is switched off, whatever is still loaded.
    private string? ReadyId => Id switch
    {
        "" => null,
        var id when Source.IsReady(id) => id,
        _ when loadedId is { Length: > 0 } old && Source.IsReady(old) => old,
        _ => null,
    };

    /// <summary>
    /// Ends the show that the mediation service has not reported on, and requests a fresh ad: the mediation service has used
    /// this one up all the same.
    /// </summary>
    public void GiveUp()
    {
        if (Outstanding is not null)
        {
            End(how: null);
            Request();
        }
    }

    /// <summary>Tells analytics that the player is back on the screen that the ad covered.</summary>
    protected static void PostReturnToGame() => new VelmoLogLastScreenView().Post();

    /// <summary>Gives back what the show took from the game. It runs once a show, before the format hears how it ended.</summary>
    /// <param name="how">Hidden or failed to display; nothing when the show was given up on.</param>
    protected virtual void OnEnded(AdEvent? how) { }

    protected override void Load(string id)
    {
        PostState("load");
        loadedId = id;
        Source.Load(id);
    }

    protected override void OnClicked() => AdDurationTracker.Instance.OnUserClickedAd();

    // A payment that comes before the display, after the close or after the show was given up on is the show's all the
    // same. One that neither show can still be owed is a repeat, and booking it would count an ad twice.
    protected override bool TryBook(AdReport payment, out string? placement, out string supplier)
    {
        var owed = latest is { IsOwed: true } ? latest : previous is { IsOwed: true } ? previous : null;
        (placement, supplier) = (owed?.Placement, owed?.Network ?? "");
        if (owed is null)
        {
            Log.Warning($"The {Id} ad reported a payment again, or for no show; it is not booked.");
            return false;
        }

        owed.TakePayment();
        return true;
    }

    protected void ShowTimed()
    {
        PostState("show");
        AdDurationTracker.Instance.OnAdShowedFullScreenContent();
        ShowLoaded();
    }

    protected void ShowLoaded()
    {
        var id = ReadyId ?? Id;
        previous = latest is { HasFailedToDisplay: true } ? previous : latest;
        latest = new FullScreenShowing(Placement, Network);
        Source.Show(id);
    }

    /// <summary>Does something about the show just asked for, if the mediation service never reports on it.</summary>
    protected void WhenUnreported(Action unreported) => Adapter.StartRoutine(WhenUnreported(latest!, unreported));

    // Before the format hears of it: a close tells the adapter that the ad has closed, which must happen once a show.
    protected override bool Admits(AdEvent happened)
    {
        if (happened is not (AdEvent.Displayed or AdEvent.Clicked or AdEvent.DisplayFailed or AdEvent.Hidden))
        {
            return true;
        }

        if (Outstanding is null)
        {
            // The show has ended already: it was given up on and replaced, or this report comes after its close. Its reward and
            // its revenue still count; acting on the rest would stop the game or end another ad.
            Log.Warning($"The {Id} ad reported {happened} after its show had ended.");
            return false;
        }

        if (happened is AdEvent.DisplayFailed or AdEvent.Hidden)
        {
            End(happened);
        }

        return true;
    }

    private FullScreenShowing? Outstanding => latest is { HasEnded: false } ? latest : null;

    private void End(AdEvent? how)
    {
        latest!.End(how);
        OnEnded(how);
    }

    private IEnumerable<Wait> WhenUnreported(FullScreenShowing show, Action unreported)
    {
        foreach (var wait in AdSilence.For(AdSilence.DefaultSeconds))
        {
            yield return wait;
        }

        if (Outstanding == show)
        {
            unreported();
        }
    }
}
