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
        var fault = !loadedUnits.Remove(adUnitId) ? "No ad is loaded"
            : Network.IsScreenTaken ? "Another ad is on screen"
            : DisplayFault;
        if (fault is not null)
        {
            LocalAdNetwork.When(Wait.EndOfFrame, () => Report(AdEvent.DisplayFailed, adUnitId, fault));
            return;
        }

        // Not at once: the caller may be in the middle of hearing that the application has resumed.
        var card = Network.Cards.Deal();
        Network.IsScreenTaken = true;
        LocalAdNetwork.When(Wait.EndOfFrame, () => Present(card, adUnitId));
    }

    private void Present(HouseCard card, string adUnitId)
    {
        var view = FullScreenAdView.Open(card, isRewarded, () => Report(AdEvent.Clicked, adUnitId));
        Report(AdEvent.Displayed, adUnitId);
        Report(AdEvent.RevenuePaid, adUnitId);
        var cover = App.Cover();
        view.Closed += () =>
        {
            // As on a phone: the application runs again before it hears how the ad ended.
            cover.Dispose();
            Network.IsScreenTaken = false;
            var isRewarding = isRewarded && view.HasPlayedOut;
            var delay = Network.Settings.LateRewardSeconds;
            if (isRewarding && delay <= 0)
            {
                Report(AdEvent.RewardReceived, adUnitId);
            }

            Report(AdEvent.Hidden, adUnitId);
            if (isRewarding && delay > 0)
            {
                LocalAdNetwork.When(Wait.RealSeconds(delay), () => Report(AdEvent.RewardReceived, adUnitId));
            }
        };
    }
}
