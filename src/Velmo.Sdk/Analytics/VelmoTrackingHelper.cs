using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Holds the events that were posted too early, and offers the small operations around the event pipeline.</summary>
public static class VelmoTrackingHelper
{
    /// <summary>A back-end that never starts must not fill the memory; beyond this the oldest events go.</summary>
    public const int QueueLimit = 1000;

    private const int ReplayTries = 5;
    private const float ReplayGapSeconds = 5;

    private static readonly PerLaunch<Queue<BaseVelmoAnalyticLog>> Waiting = new(() => []);
    private static readonly PerLaunch<bool> HasDropped = new();
    private static readonly PerLaunch<Action<string>?> Screen = new();

    /// <summary>Oldest first.</summary>
    public static IReadOnlyCollection<BaseVelmoAnalyticLog> NotReadyQueues => Waiting.Value;

    /// <summary>Where a line for each event goes. The on-screen console sets it while it exists.</summary>
    public static ref Action<string>? ScreenLog => ref Screen.Value;

    /// <summary>Hands a line to <see cref="ScreenLog"/>. A sink that fails is logged, and the event goes on regardless.</summary>
    internal static void ShowOnScreen(string line) => Listeners.Notify(ScreenLog, line, "VelmoTrackingHelper.ScreenLog");

    /// <returns>Whether the back-end was ready.</returns>
    public static bool TryToPostQueues()
    {
        while (VelmoAnalyticTracker.FirebaseReady && Waiting.Value.TryDequeue(out var log))
        {
            log.Replay();
        }

        return VelmoAnalyticTracker.FirebaseReady;
    }

    /// <summary>The ad network behind an adapter's name; the platform's own when the name gives none away.</summary>
    public static string GetNetworkName(string? fullName, AdsPlatform platform) => AdNetworkNames.Of(fullName, platform);

    /// <param name="host">The component that shows the promotion. The service works without it.</param>
    public static void CrossAppPromotionClick(string appId, string campaign, Dictionary<string, string?> values, Component? host)
    {
        Backends.Attribution.AttributeAndOpenStore(appId, campaign, values);
        Log.Info(nameof(IAttribution.AttributeAndOpenStore));
    }

    public static void CrossAppPromotionImpression(string appId, string campaign, Dictionary<string, string?> values) =>
        Backends.Attribution.RecordCrossPromotionImpression(appId, campaign, values);

    internal static void Enqueue(BaseVelmoAnalyticLog log)
    {
        Waiting.Value.Enqueue(log);
        if (Waiting.Value.Count <= QueueLimit)
        {
            return;
        }

        Waiting.Value.Dequeue();
        if (!HasDropped.Value)
        {
            HasDropped.Value = true;
            Log.Warning($"Analytics is not ready and {QueueLimit} events are waiting; the oldest are being dropped.");
        }
    }

    internal static IEnumerable<Wait> RetryQueue()
    {
        for (var tries = 0; tries < ReplayTries; tries++)
        {
            yield return Wait.Seconds(ReplayGapSeconds);
            if (TryToPostQueues())
            {
                yield break;
            }
        }
    }
}
