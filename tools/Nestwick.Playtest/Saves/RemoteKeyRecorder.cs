using System.Collections.Concurrent;
using Velmo.Sdk.Ports;

namespace Nestwick.Playtest;

/// <summary>
/// Stands in front of the remote configuration, and notes every key that the game gives a default or asks for, with its
/// default.
/// </summary>
internal sealed class RemoteKeyRecorder(IRemoteConfig service) : IRemoteConfig
{
    private readonly ConcurrentDictionary<string, object?> keys = new(StringComparer.Ordinal);

    public FetchInfo LastFetch => service.LastFetch;

    /// <summary>Each key, with its default: a text, an integer, a double or a flag; nothing for a key that has none.</summary>
    public IReadOnlyDictionary<string, object?> Keys => keys;

    /// <summary>Stands in front of the current launch's remote configuration. Call it before the first frame.</summary>
    public static RemoteKeyRecorder Install()
    {
        var recorder = new RemoteKeyRecorder(Backends.RemoteConfig);
        Backends.Install<IRemoteConfig>(recorder);
        return recorder;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            keys[key] = value;
        }

        service.SetDefaults(defaults);
    }

    public Task FetchAsync() => service.FetchAsync();

    public void Activate() => service.Activate();

    public RemoteValue GetValue(string key)
    {
        keys.TryAdd(key, null);
        return service.GetValue(key);
    }
}
