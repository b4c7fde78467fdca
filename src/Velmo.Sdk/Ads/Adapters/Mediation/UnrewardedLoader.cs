using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>What the two full-screen formats that the player does not ask for have in common.</summary>
internal abstract class UnrewardedLoader(AdsInstanceMaxLovin adapter, IFullScreenAds source, AdTypeLog adType)
    : FullScreenLoader(adapter, source, adType)
{
    protected override string? Placement => VelmoAnalyticTracker.InterstitialLogName;

    protected override int LongestBackOff => 256;

    protected override void OnListening() => UIDebugLog.Log($"Listening to the reports on {Id}");

    protected override void OnLoadFailed(string message) =>
        UIDebugLog.Log($"HandleOnInterstitialAdFailedToLoad event received with message: ({BackOff()}) {message}");
}
