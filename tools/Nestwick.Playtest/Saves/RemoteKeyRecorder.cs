using System.Collections.Concurrent;
using Velmo.Sdk.Ports;

namespace Nestwick.Playtest;

/// <summary>Stands in front of the remote configuration, and notes every key that the game gives a default or asks for.</summary>
internal sealed class RemoteKeyRecorder(IRemoteConfig service) : IRemoteConfig
{
    private readonly ConcurrentDictionary<string, bool> keys = new(StringComparer.Ordinal);

    public FetchInfo LastFetch => service.LastFetch;

    public IEnumerable<string> Keys => keys.Keys.Order(StringComparer.Ordinal);

    /// <summary>Stands in front of the current launch's remote configuration. Call it before the first frame.</summary>
    public static RemoteKeyRecorder Install()
    {
        var recorder = new RemoteKeyRecorder(Backends.RemoteConfig);
        Backends.Install<IRemoteConfig>(recorder);
        return recorder;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var key in defaults.Keys)
        {
            keys[key] = true;
        }

        service.SetDefaults(defaults);
    }

    public Task FetchAsync() => service.FetchAsync();

    public void Activate() => service.Activate();

    public RemoteValue GetValue(string key)
    {
        keys[key] = true;
        return service.GetValue(key);
    }
}
