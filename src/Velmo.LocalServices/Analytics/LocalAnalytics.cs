/*
 * Answers the analytics port locally: events and user details become lines in the shared event
 * log, while ids and the dependency status come back as tasks. One switch, collecting, gates both
 * writing paths, LogEvent and Record. What arrives while it is off is dropped, not queued for
 * later.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>Analytics that writes what it is told to the event log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly EventLog log = new("analytics");
    private bool collecting = true;

    /// <summary>
    /// A game named "Puzzle" gets "puzzle-local" as the second value.
    /// </summary>
    public AnalyticsApp App { get; } = new(Engine.App.Info.Name, $"{Engine.App.Info.Name.ToLowerInvariant()}-local");

    /// <summary>What the dependency check finds. Anything but the default shows how a game fares without analytics.</summary>
    public DependencyStatus Status { get; init; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Answer(Status);

    public Task<string> GetInstallationIdAsync() => Answer(LocalIds.Kept("installation"));

    public Task<string> GetInstanceIdAsync() => Answer(LocalIds.Kept("analytics_instance"));

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, params IEnumerable<EventParameter> parameters)
    {
        if (collecting)
        {
            log.Event(name, parameters.Select(parameter => (parameter.Name, parameter.Value)));
        }
    }

    public void SetUserProperty(string name, string? value) => Record("userProperty", name, value);

    public void SetUserId(string id) => Record("user", "id", id);

    /// <summary>
    /// Waits a frame before answering, so callers meet a task that is still pending, as with a real
    /// service, and can't come to rely on an immediate result.
    /// </summary>
    private static async Task<T> Answer<T>(T value)
    {
        await Wait.NextFrame;
        return value;
    }

    private void Record(string kind, string name, string? value)
    {
        if (collecting)
        {
            log.Record(kind, (name, value));
        }
    }
}
