using System.Collections.Frozen;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// Reads a remote value: what was fetched, else its saved mirror, else its authored default, else the caller's.
/// </summary>
public static class RemoteConfigHelper
{
    /// <summary>The live controller, which also answers for values by level; nothing before the kernel is made.</summary>
    public static RemoteConfigController? Controller => Kernel.Resolve<FireBaseController>()?.remoteConfigController;

    public static bool HasKey(string key) => Find(key) is not null;

    public static string GetValueString(string key) =>
        Find(key)?.Text ?? Controller?.GetDefault(key)?.GetDefaultString() ?? DamagedValues.GetString(MirrorOf(key));

    public static long GetValueInt(string key, int defaultValue = 0) =>
        Find(key)?.ReadInt(key)
        ?? Controller?.GetDefault(key)?.GetDefaultInt()
        ?? DamagedValues.GetInt(MirrorOf(key), defaultValue);

    public static double GetValueDouble(string key) =>
        Find(key)?.ReadDouble(key) ?? Controller?.GetDefault(key)?.GetDefaultFloat() ?? DamagedValues.GetFloat(MirrorOf(key));

    public static bool GetValueBoolean(string key) =>
        Find(key)?.ReadBool(key) ?? Controller?.GetDefault(key)?.GetDefaultBoolean() ?? false;

    /// <summary>Unlike the other readers, this one asks the service only after a fetch that succeeded.</summary>
    /// <param name="log">Warn when the key has no default.</param>
    public static string GetValueString(this RemoteConfigKey key, bool log = true) =>
        FindFresh(key.Name())?.Text ?? Controller?.GetDefault(key, log)?.GetDefaultString() ?? "";

    public static long GetValueInt(this RemoteConfigKey key, long defaultValue = 0) =>
        Find(key.Name())?.ReadInt(key.Name()) ?? Controller?.GetDefault(key)?.GetDefaultInt() ?? defaultValue;

    public static double GetValueDouble(this RemoteConfigKey key) =>
        Find(key.Name())?.ReadDouble(key.Name()) ?? Controller?.GetDefault(key)?.GetDefaultFloat() ?? 0;

    public static bool GetValueBoolean(this RemoteConfigKey key, bool defaultValue = false) =>
        Find(key.Name())?.ReadBool(key.Name()) ?? Controller?.GetDefault(key)?.GetDefaultBoolean() ?? defaultValue;

    // The runtime keeps its own table of an enum's names only until a collection drops it, and building it again takes
    // kilobytes: too much for a value that is read every frame.
    private static readonly FrozenDictionary<RemoteConfigKey, string> Names =
        Enum.GetValues<RemoteConfigKey>().ToFrozenDictionary(key => key, key => key.ToString());

    /// <summary>The key as the service knows it. Unlike <c>ToString</c>, this allocates nothing.</summary>
    internal static string Name(this RemoteConfigKey key) => Names.TryGetValue(key, out var name) ? name : key.ToString();

    /// <summary>The service's value, once a fetch has ended either way.</summary>
    internal static RemoteValue? Find(string key) =>
        SharedRemoteConfigController.HasFetchEnded && Backends.RemoteConfig.GetValue(key) is { IsEmpty: false } value
            ? value
            : null;

    /// <summary>The service's value, provided that the last fetch succeeded.</summary>
    internal static RemoteValue? FindFresh(string key) =>
        SharedRemoteConfigController.FetchStatus == ConfigFetchStatus.Fetched ? Find(key) : null;

    private static string MirrorOf(string key) => BaseRemoteConfigDefault.MirrorPrefix + key;
}
