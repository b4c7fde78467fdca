using Velmo.Engine;
using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>
/// Keeps one format of the mediation service supplied: it requests ads, backs off after failures and reports what they earn.
/// Each format adds what it does about the service's other reports.
/// </summary>
internal abstract class AdLoader<TSource>(AdsInstanceMaxLovin adapter, TSource source, AdTypeLog adType)
    where TSource : IAdSource
{
    private const AdsPlatform Platform = AdsPlatform.applovinmax;
    private const int ShortestBackOff = 8;

    private string network = "";
    private int failures;
    private bool isListening;

    // A second report that the same load failed would start a second chain of retries, and the chains would double.
    private bool hasFailedSinceRequest;

    public AdsState State { get; set; }

    public bool IsShowing => State == AdsState.Showing;

    /// <summary>The network that supplied the ad loaded last, which revenue is booked on.</summary>
    protected string Network => network;

    /// <summary>The ad unit id as of now: it may change with the player's level.</summary>
    public abstract string Id { get; }

    protected AdsInstanceMaxLovin Adapter => adapter;

    protected TSource Source => source;

    /// <summary>The placement that revenue is booked on, as of now.</summary>
    protected abstract string? Placement { get; }

    protected virtual int LongestBackOff => 128;

    /// <summary>The format's name in "ads_state" events; formats without one post none.</summary>
    protected virtual string? StateEventName => null;

    public void Request()
    {
        var id = Id;
        if (id.Length == 0 || !PrepareRequest(id))
        {
            return;
        }

        if (!isListening)
        {
            isListening = true;
            source.Reported += Handle;
            OnListening();
        }

        State = AdsState.Requesting;
        hasFailedSinceRequest = false;
        Load(id);
    }

    public void RequestAfter(float seconds) => adapter.After(seconds, Request);

    /// <summary>Logs the request, and says whether it may go out.</summary>
    protected abstract bool PrepareRequest(string id);

    protected abstract void Load(string id);

    protected virtual void OnListening() { }

    /// <summary>Hears every report first, and says whether the format is to hear of it.</summary>
    protected virtual bool Admits(AdEvent happened) => true;

    protected abstract void OnLoaded(AdReport report);

    protected abstract void OnLoadFailed(string message);

    protected virtual void OnDisplayed() => State = AdsState.Showing;

    protected virtual void OnDisplayFailed(string message) { }

    protected virtual void OnClicked() { }

    protected virtual void OnHidden(AdReport report) { }

    protected virtual void OnRewardReceived() { }

    /// <summary>
    /// Says whether a payment that an ad can have earned is to be booked, and on which placement and network. A banner or
    /// rectangle books every one on its own placement and the network of its ad: each ad that it refreshes to is paid for.
    /// </summary>
    protected virtual bool TryBook(AdReport payment, out string? placement, out string supplier)
    {
        (placement, supplier) = (Placement, network);
        return true;
    }

    /// <summary>Requests again after 8, 8, 8, 16, 32 seconds and so on, as failures add up.</summary>
    /// <returns>The wait in seconds.</returns>
    protected int BackOff()
    {
        var seconds = (int)Math.Clamp(Math.Pow(2, ++failures), ShortestBackOff, LongestBackOff);
        RequestAfter(seconds);
        return seconds;
    }

    protected void ResetBackOff() => failures = 1;

    protected void PostState(string state)
    {
        if (StateEventName is { } name)
        {
            new VelmoLogAdsState { adsType = name, adsState = state }.Post();
        }
    }

    protected void PostDuration(AdReport report)
    {
        var metrics = AdDurationTracker.Instance.OnAdDismissedFullScreenContent();
        // The time watched still counts when the revenue is one that no ad can earn; the revenue is then left out.
        var revenue = EarnableRevenue.Admits(report.Revenue, Impression(report)) ? report.Revenue.ToInvariant() : null;
        new VelmoLogAdDuration(Platform.ToString(), report.Format, report.Network, revenue, metrics).Post();
    }

    private void Handle(AdReport report)
    {
        if (!Admits(report.Event))
        {
            return;
        }

        switch (report.Event)
        {
            case AdEvent.Loaded:
                network = report.Network;
                OnLoaded(report);
                break;
            case AdEvent.LoadFailed when hasFailedSinceRequest:
                Log.Warning($"The {Id} ad reported again that it failed to load.");
                break;
            case AdEvent.LoadFailed:
                hasFailedSinceRequest = true;
                OnLoadFailed(report.Message);
                break;
            case AdEvent.Displayed:
                OnDisplayed();
                break;
            case AdEvent.DisplayFailed:
                OnDisplayFailed(report.Message);
                break;
            case AdEvent.Clicked:
                OnClicked();
                break;
            case AdEvent.Hidden:
                OnHidden(report);
                break;
            case AdEvent.RewardReceived:
                OnRewardReceived();
                break;
            case AdEvent.RevenuePaid:
                ReportRevenue(report);
                break;
        }
    }

    private void ReportRevenue(AdReport report)
    {
        // Refused before a show counts as paid for, so that a sound payment may still follow one that no ad can earn.
        if (!EarnableRevenue.Admits(report.Revenue, Impression(report)) || !TryBook(report, out var placement, out var supplier))
        {
            return;
        }

        PostState("paid");
        var installation = Kernel.Resolve<FireBaseController>()?.FirebaseInstanceId;
        VelmoAnalyticTracker.LogRevenue(
            Platform, supplier, report.Revenue, report.Precision, adType, installation, placement, "USD");
    }

    private string Impression(AdReport report) => $"the {adType} from {report.Network}";
}
