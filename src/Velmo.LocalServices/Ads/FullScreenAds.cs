/*
 * Shows the interstitial, rewarded and app-open ads of the local network, one at a time across the
 * formats. Load marks a unit as ready; Show uses that mark up, numbers the showing, deals it a
 * report order and opens the view at the end of the frame. From there the reports pass through
 * ShowingReports, which may repeat, delay or drop them. IsScreenTaken is shared by the formats and
 * held from Show until the view closes.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>Ads that stand in front of the application, which is paused until the player closes them.</summary>
internal sealed class FullScreenAds(LocalAdNetwork network, string format, AdFormatSettings settings, bool isRewarded)
    : AdSource(network, format, settings), IFullScreenAds
{
    private readonly HashSet<string> loadedUnits = [];

    public void Load(string adUnitId) => StartLoad(adUnitId, () => loadedUnits.Add(adUnitId));

    public bool IsReady(string adUnitId) => loadedUnits.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        // Remove comes first and spends the loaded ad even when a later test fails, so a Show
        // refused because of another ad on screen needs a new Load.
        var fault = !loadedUnits.Remove(adUnitId) ? "No ad is loaded"
            : Network.IsScreenTaken ? "Another ad is on screen"
            : DisplayFault;
        if (fault is not null)
        {
            LocalAdNetwork.When(Wait.EndOfFrame, () => Report(AdEvent.DisplayFailed, adUnitId, fault));
            return;
        }

        var showing = Network.CountShowing();
        var reports = new ShowingReports(
            (happened, message) =>
            {
                Report(happened, adUnitId, message);
                if (happened == AdEvent.RevenuePaid)
                {
                    Network.TellRevenueReported(showing);
                }
            },
            Network.DealOddness());
        // These orders open no view, so they neither take the screen nor deal a card nor report
        // revenue.
        if (reports.Oddness is OddReport.FailureAfterDisplay or OddReport.FailureAfterDisplayThenClose)
        {
            LocalAdNetwork.When(Wait.EndOfFrame, () => FailAfterDisplay(reports));
            return;
        }

        // Not at once: the caller may be in the middle of hearing that the application has resumed.
        var card = Network.Cards.Deal();
        // Taken now and not in Present, so that a second Show in the same frame is refused.
        Network.IsScreenTaken = true;
        LocalAdNetwork.When(Wait.EndOfFrame, () => Present(card, reports));
    }

    private static void FailAfterDisplay(ShowingReports reports)
    {
        reports.Send(AdEvent.Displayed);
        LocalAdNetwork.When(Wait.NextFrame, () =>
        {
            reports.Send(AdEvent.DisplayFailed, "The ad could not be drawn");
            if (reports.Oddness == OddReport.FailureAfterDisplayThenClose)
            {
                reports.Send(AdEvent.Hidden);
            }
        });
    }

    private void Present(HouseCard card, ShowingReports reports)
    {
        var view = FullScreenAdView.Open(card, isRewarded, () => reports.Send(AdEvent.Clicked));
        reports.Send(AdEvent.Displayed);
        reports.Send(AdEvent.RevenuePaid);
        var cover = App.Cover();
        view.Closed += () =>
        {
            // As on a phone: the application runs again before it hears how the ad ended.
            cover.Dispose();
            // Freed before the reports go out, so that a listener to Hidden can show the next ad
            // at once.
            Network.IsScreenTaken = false;
            reports.SendClosed(isRewarded && view.HasPlayedOut, Network.Settings.LateRewardSeconds);
        };
    }
}
