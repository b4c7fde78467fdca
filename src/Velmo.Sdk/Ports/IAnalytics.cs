namespace Velmo.Sdk.Ports;

/// <summary>The analytics back-end: events, user properties, and the ids by which it knows this installation.</summary>
public interface IAnalytics
{
    AnalyticsApp App { get; }

    /// <summary>Finds out whether the back-end can run on this device, mending what it can.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    /// <param name="parameters">In order; a name may occur more than once.</param>
    void LogEvent(string name, params IEnumerable<EventParameter> parameters);

    void SetUserProperty(string name, string? value);

    void SetUserId(string id);

    Task<string> GetInstallationIdAsync();

    Task<string> GetInstanceIdAsync();
}

/// <summary>The application as the analytics back-end has it on record.</summary>
public sealed record AnalyticsApp(string Name, string ProjectId);

/// <summary>Whether the analytics back-end can run.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>A parameter as the analytics back-end takes it: a text, a 64-bit integer or a double.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object? Value { get; }
}
