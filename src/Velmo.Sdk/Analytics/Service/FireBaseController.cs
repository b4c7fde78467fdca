using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>The service that starts the analytics back-end, and with it remote configuration and push messaging.</summary>
public partial class FireBaseController : BaseService
{
    private const string LevelKey = "user_property_level";
    private const string ModeKey = "user_property_mode";
    private const float SettleSeconds = 0.1f;

    private static readonly PerLaunch<DependencyStatus> dependencyStatus = new();
    private static readonly PerLaunch<bool> RemoteReady = new();

    public required RemoteConfigController remoteConfigController;

    /// <summary>On an installation's first run, hold the kernel back for the remote values.</summary>
    public bool waitFirstTime;

    /// <summary>The longest first-run wait, in seconds.</summary>
    public float timeWait = 4;

    private readonly PlayerPrefInt firstTime = new("first_time_check_remote");

    /// <summary>Whether a fetch of remote configuration has succeeded in this launch.</summary>
    public static bool FireBaseRemoteReady
    {
        get => RemoteReady.Value;
        internal set => RemoteReady.Value = value;
    }

    /// <summary>The gate of this service's direct operations.</summary>
    public static bool DependencyStatusAvailable => dependencyStatus.Value == DependencyStatus.Available;

    /// <summary>The level last started, which values by level go by.</summary>
    public static int UserPropertyLevel
    {
        get => DamagedValues.GetInt(LevelKey);
        set => Prefs.SetInt(LevelKey, value);
    }

    public static string UserPropertyMode
    {
        get => DamagedValues.GetString(ModeKey, VelmoLogBasicMode.ClassicMode);
        set => Prefs.SetString(ModeKey, value);
    }

    /// <summary>The installation's id; empty until the back-end has told it.</summary>
    public string FirebaseInstanceId { get; private set; } = "";

    /// <summary>The analytics instance's id; empty until the back-end has told it.</summary>
    public string AnalyticsInstanceId { get; private set; } = "";

    public AnalyticsApp App => Backends.Analytics.App;

    public BooleanAction RemoteConfigReady => remoteConfigController.Ready;

    /// <summary>Remote defaults besides the authored ones.</summary>
    protected virtual Dictionary<string, object>? defaultConfig => null;

    public override void ForceInit()
    {
        base.ForceInit();
        if (firstTime.BoolValue || !waitFirstTime)
        {
            return;
        }

        firstTime.BoolValue = true;
        if (Kernel.IsInternetConnection())
        {
            Initialized = false;
            StartRoutine(WaitForRemoteValues());
        }
    }

    public override void Register()
    {
        base.Register();
        Initialized = true;
        CheckDependencies().Forget();
        RemoteConfigReady.Action += _ =>
        {
            UIDebugLog.Log("FireBaseController initialized");
            StartRoutine(AnnounceRemoteFetched());
            RemoteConfigReady.Destroy();
        };
    }

    /// <summary>Runs a frame after the first fetch has ended.</summary>
    protected virtual void OnRemoteFetched() { }

    protected virtual void InitializeFirebase()
    {
        Backends.Analytics.SetCollectionEnabled(true);
        LogEvent(EventNameEnum.app_loading);
        LogOnce(FireBaseDefaultEvent.my_first_open);
        VelmoAnalyticTracker.FirebaseReady = true;
        remoteConfigController.InitRemoteConfig(defaultConfig);
        ReadInstallationId().Forget();
        ReadInstanceId().Forget();
        ListenToPushMessages();
    }

    private IEnumerable<Wait> WaitForRemoteValues()
    {
        var deadline = Clock.Time + timeWait;
        yield return Wait.Until(() => FireBaseRemoteReady || Clock.Time >= deadline);
        yield return Wait.Seconds(SettleSeconds);
        Initialized = true;
    }

    private IEnumerable<Wait> AnnounceRemoteFetched()
    {
        yield return Wait.NextFrame;
        OnRemoteFetched();
    }

    private async Task CheckDependencies()
    {
        var status = await Backends.Analytics.CheckAndFixDependenciesAsync();
        dependencyStatus.Value = status;
        Log.Info("CheckAndFixDependenciesAsync " + status);
        if (DependencyStatusAvailable)
        {
            Guard.Run(InitializeFirebase);
        }
        else
        {
            Log.Error("Could not resolve all Fire base dependencies: " + status);
        }

        StartRoutine(VelmoTrackingHelper.RetryQueue());
    }

    private void LogOnce(FireBaseDefaultEvent name)
    {
        var sent = new PlayerPrefInt(name.ToString());
        if (!sent.BoolValue)
        {
            LogEvent(name.ToString());
            sent.BoolValue = true;
        }
    }
}
