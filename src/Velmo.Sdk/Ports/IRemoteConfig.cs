using System.Globalization;

namespace Velmo.Sdk.Ports;

/// <summary>The remote-configuration service. Activated values outlast the launch.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <param name="defaults">Texts, ints, doubles and bools by key.</param>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches afresh, whatever was fetched before. A failure faults the task.</summary>
    Task FetchAsync();

    /// <summary>Puts the last fetched values in force.</summary>
    void Activate();

    /// <summary>The key's activated value, else its default, else the empty value.</summary>
    RemoteValue GetValue(string key);
}

/// <summary>How the last fetch went.</summary>
public enum FetchOutcome
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>What is known of the last fetch. Times are UTC.</summary>
public readonly record struct FetchInfo(FetchOutcome Outcome, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>A remote value. Read as a type that its text does not spell, it gives nothing.</summary>
public readonly record struct RemoteValue(string Text)
{
    public static RemoteValue Empty { get; } = new("");

    public bool IsEmpty => Text.Length == 0;

    public long? AsLong =>
        long.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    public double? AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    public bool? AsBool => bool.TryParse(Text, out var flag) ? flag : AsLong switch
    {
        0 => false,
        1 => true,
        _ => null,
    };
}
