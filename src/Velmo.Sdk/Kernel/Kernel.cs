using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The SDK's start-up object: it registers the services and databases, and decides when the SDK is ready.</summary>
public partial class Kernel : Component
{
    private const float RegisterDelay = 1;

    private static readonly PerLaunch<SharedState> Shared = new(() => new SharedState());

    public required FireBaseController fireBase;
    public DataAsset[] databases = [];
    public BaseRemoteDatabaseScript[] remoteDatabases = [];
    public bool autoCheckInternet;

    /// <summary>The object that carries the game's <see cref="ILogParameterValueRetriever"/>, if it has one.</summary>
    public SceneObject? parameterValueRetriever;

    /// <summary>The live kernel; nothing before the boot scene has made it.</summary>
    public static Kernel? kernel => Shared.Value.Kernel;

    /// <summary>Fires once, on the frame on which the kernel becomes ready.</summary>
    public static BaseAction KernelLoaded => Shared.Value.KernelLoaded;

    /// <summary>How many times the application has been launched, this launch included.</summary>
    public static PlayerPrefInt appOpenCount => Shared.Value.AppOpenCount;

    public static ILogParameterValueRetriever ParameterValueRetriever
    {
        get => Shared.Value.Retriever;
        protected set => Shared.Value.Retriever = value;
    }

    protected override void OnCreate()
    {
        Shared.Value.Kernel = this;
        SceneObject.KeepAcrossScenes();
        appOpenCount.Add(1);
        foreach (var hook in SceneObject.FindAll<OnServiceLoadingScript>().ToArray())
        {
            Guard.Run(hook.Register);
        }

        RegisterDatabases();
        RegisterRemoteDatabases();
        if (!FireBaseController.FireBaseRemoteReady)
        {
            SharedRemoteConfigController.OnInitialized.Action += _ => RegisterRemoteDatabases();
        }

        SharedRemoteConfigController.OnInitialized.Action += OnFireBaseInitialized;
        RegisterServices();
        LoadParameterValueRetriever();
        StartRoutine(WaitForOnKernelLoaded());
    }

    protected override void OnStart()
    {
        MeasureMemory();
        StartRoutine(WaitToRegister());
    }

    protected override void OnUpdate() => MeasureFrameRate();

    protected virtual void LoadParameterValueRetriever()
    {
        ParameterValueRetriever =
            parameterValueRetriever?.Find<ILogParameterValueRetriever>() ?? new DummyLogParameterValueRetriever();
        if (ParameterValueRetriever is DummyLogParameterValueRetriever)
        {
            Log.Info("current game doesn't have CustomParameterRetriever'");
        }
    }

    private IEnumerable<Wait> WaitToRegister()
    {
        yield return Wait.Seconds(RegisterDelay);
        foreach (var service in Services.Values.Append(fireBase))
        {
            Guard.Run(service.CheckRegister);
        }
    }

    private sealed class SharedState
    {
        public Kernel? Kernel { get; set; }

        public bool IsReady { get; set; }

        public BaseAction KernelLoaded { get; } = new("Kernel.KernelLoaded");

        public PlayerPrefInt AppOpenCount { get; } = new("VELMO_APP_OPEN_COUNT");

        public ILogParameterValueRetriever Retriever { get; set; } = new DummyLogParameterValueRetriever();
    }
}
