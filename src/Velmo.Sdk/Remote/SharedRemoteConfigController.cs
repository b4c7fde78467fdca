using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>How far the launch's remote configuration has got.</summary>
public enum ConfigFetchStatus
{
    NotStarted,
    Fetching,
    Fetched,
    FetchedFail,
}

/// <summary>The state of remote configuration: how the fetch went, the authored defaults, and the tables by level.</summary>
public partial class SharedRemoteConfigController : Component
{
    private static readonly PerLaunch<ConfigFetchStatus> Status = new();
    private static readonly PerLaunch<BooleanAction> FirstSuccess = new(() => new BooleanAction("SharedRemoteConfigController.OnInitialized"));

    public DefaultRemoteDatabase defaultRemoteDatabase = new();
    public List<RemoteConfigDefaultByKey> defaultConfigs = [];
    public List<RemoteConfigDefaultByString> defaultConfigs2 = [];

    public static ConfigFetchStatus FetchStatus
    {
        get => Status.Value;
        protected set => Status.Value = value;
    }

    /// <summary>Fires once, after the launch's first successful fetch.</summary>
    public static BooleanAction OnInitialized => FirstSuccess.Value;

    /// <summary>Fires when a fetch has ended, however it went.</summary>
    public BooleanAction Ready { get; } = new("SharedRemoteConfigController.Ready");

    public FireBaseDefaultSetting setting => defaultRemoteDatabase.setting;

    /// <summary>This controller's defaults, then the shared ones that it does not replace, then those with free keys.</summary>
    public List<BaseRemoteConfigDefault> AllDefaultConfigs => field ??=
    [
        .. defaultConfigs,
        .. defaultRemoteDatabase.defaultConfigs.Where(shared => defaultConfigs.TrueForAll(own => own.key != shared.key)),
        .. defaultConfigs2.Where(entry => entry is not { dataType: DataType.Json, jsonTextAsset: null }),
    ];

    internal static bool HasFetchEnded => FetchStatus is ConfigFetchStatus.Fetched or ConfigFetchStatus.FetchedFail;

    /// <param name="log">Warn when the key has no default.</param>
    public BaseRemoteConfigDefault? GetDefault(RemoteConfigKey key, bool log = true)
    {
        var entry = Find(AllDefaultConfigs, key.Name());
        if (entry is null && log)
        {
            UIDebugLog.LogWarning(
                $"not found remote config {key}(so it  also cannot  receive playerpref value from remote, please set it)");
        }

        return entry;
    }

    public BaseRemoteConfigDefault? GetDefault(string key)
    {
        var entry = Find(AllDefaultConfigs, key) ?? Find(defaultConfigs2, key);
        if (entry is null)
        {
            UIDebugLog.LogWarning("not found remote config " + key);
        }

        return entry;
    }

    // A plain loop, because values may be read in every frame.
    private static BaseRemoteConfigDefault? Find(IReadOnlyList<BaseRemoteConfigDefault> entries, string key)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].GetKey() == key)
            {
                return entries[i];
            }
        }

        return null;
    }
}
