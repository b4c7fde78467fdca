using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Loads one of the level files that ship with the game.</summary>
public delegate T DefaultLoadDataRaw<out T>(string path);

/// <summary>Serves level files from a bundle that remote configuration names, so that levels can ship after release.</summary>
public sealed class DownloadLevelManager : BaseService
{
    private const string PhasesLoggedKey = "DOWN_LOAD_LEVEL_LOG";
    private const float RemoteWaitSeconds = 3;
    private const float SettleSeconds = 0.1f;

    private static readonly PlayerPrefString lastId = new("LAST_REMOTE_LEVEL_DATA_ID");
    private static readonly PlayerPrefString cachedRemoteValue = new("CACHED_REMOTE_VALUE");
    private static readonly PerLaunch<string> ServingBundle = new(() => "");
    private static readonly DefaultContractResolver Contracts = new();

    private LevelBundle? assetBundle;

    /// <summary>The id of the bundle that served the last level file; empty when the game's own loader did.</summary>
    public static string mapId => ServingBundle.Value;

    /// <summary>This launch uses no bundle.</summary>
    public bool outOfSegment { get; private set; }

    /// <summary>Decides whether this player gets the bundle, and starts the download.</summary>
    /// <param name="currentLevel">Negative for the player's level.</param>
    public void GetRemoteData(int currentLevel = -1)
    {
        var level = currentLevel < 0 ? FireBaseController.UserPropertyLevel : currentLevel;
        if (ReadRemoteRecord() is not { } record || IsTooLateFor(record, level))
        {
            outOfSegment = true;
            Initialized = true;
        }
        else if (!outOfSegment)
        {
            Download(record).Forget();
        }
    }

    public T? GetData<T>(string fileName, DefaultLoadDataRaw<T>? defaultLoad = null)
    {
        ServingBundle.Value = "";
        if (!outOfSegment && assetBundle?.Find(fileName) is { Length: > 0 } text)
        {
            if (SdkJson.TryRead(text, SettingsFor(typeof(T)), out T? level, out var problem))
            {
                ServingBundle.Value = level is null ? "" : lastId.Value;
                return level;
            }

            SdkJson.ReportMalformed(fileName, problem);
        }

        Log.Info("DownloadLevelManager: default!!");
        return defaultLoad is null ? default : defaultLoad(fileName);
    }

    /// <summary>Reports a phase, unless a download for the same remote value has already been reported to its end.</summary>
    public void LogDownLoadPhase(string phase, string id)
    {
        if (!Prefs.Has(PhasesLoggedKey))
        {
            new VelmoLogDownloadLevelData { phase = phase, map_id = id }.Post();
        }
    }

    protected override void OnStart() => StartRoutine(WaitForRemoteConfig());

    /// <summary>
    /// A level file may name the types of its parts, so that a member can hold any of several kinds. Every member is built
    /// anew, as it is declared or as the text names it: filling in what a member already holds would let the text reach an
    /// object that its type's own code put there.
    /// </summary>
    private static JsonSerializerSettings SettingsFor(Type level) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ContractResolver = Contracts,
        SerializationBinder = new OwnTypesBinder(level, Contracts),
    };

    /// <summary>Levels must not change under a player who has already played the first of a new bundle.</summary>
    private static bool IsTooLateFor(LevelRemoteConfigData record, int level) =>
        record.id != lastId.Value && !record.CoversAllLevels && record.levelStart < level;

    private static LevelRemoteConfigData? ReadRemoteRecord()
    {
        var text = RemoteConfigKey.remote_level_data.GetValueString();
        if (text == "" && !Kernel.IsInternetConnection())
        {
            text = cachedRemoteValue.Value;
        }

        var record = LevelRemoteConfigData.Read(text);
        if (record is not null && text != cachedRemoteValue.Value)
        {
            cachedRemoteValue.Value = text;
            Prefs.Delete(PhasesLoggedKey);
        }

        return record;
    }

    private IEnumerable<Wait> WaitForRemoteConfig()
    {
        var deadline = Clock.Time + RemoteWaitSeconds;
        yield return Wait.Until(() => FireBaseController.FireBaseRemoteReady || Clock.Time >= deadline);
        GetRemoteData();
    }

    private async Task Download(LevelRemoteConfigData record)
    {
        Log.Info("DownloadLevelManager: start load remote level data");
        LogDownLoadPhase("start", record.id);
        var inUse = assetBundle is null ? null : lastId.Value;
        if (await LevelBundleCache.GetAsync(record.url, record.id, inUse) is not { } bundle)
        {
            Log.Info("DownloadLevelManager: request fail!!");
            LogDownLoadPhase("failed", record.id);
            Initialized = true;
            return;
        }

        Log.Info("DownloadLevelManager: download success!");
        assetBundle = bundle;
        lastId.Value = record.id;
        await Wait.Seconds(SettleSeconds).OwnedBy(this);
        Initialized = true;
        LogDownLoadPhase("success", record.id);
        Prefs.SetInt(PhasesLoggedKey, 1);
    }
}
