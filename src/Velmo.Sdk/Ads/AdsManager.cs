using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// The ads service: the game's one door to every ad format. It drives the <see cref="AdsInstance"/> adapters that sit on its
/// object, and decides when an ad may be shown.
/// </summary>
public partial class AdsManager : BaseService
{
    private const float AdapterSetupDelay = 0.5f;

    private readonly IntAction onAdapterReady = new("AdsManager.onAdapterReady");
    private readonly GracePeriod gracePeriod = new();
    private readonly InterstitialGate gate;
    private readonly InterstitialFlow interstitials;
    private readonly RewardedFlow rewardedVideos;
    private readonly ReturnWatch returnWatch;
    private bool initialized;

    public AdsManager()
    {
        gate = new InterstitialGate(this);
        interstitials = new InterstitialFlow(this);
        rewardedVideos = new RewardedFlow(this);
        returnWatch = new ReturnWatch(this);
    }

    /// <summary>The saved no-ads state. It stops every format but rewarded videos.</summary>
    public static bool NoAds
    {
        get => DamagedValues.GetInt("NoAds") == 1;
        set => Prefs.SetInt("NoAds", value ? 1 : 0);
    }

    public static int PlayTimesOrLevel
    {
        get => DamagedValues.GetInt("PlayTimesOrLevel");
        set => Prefs.SetInt("PlayTimesOrLevel", value);
    }

    /// <summary>Whether the kernel has to wait until the player's consent is settled.</summary>
    public bool waitConsentForm { get; set; }

    /// <summary>Seconds of play, over all launches, before the first interstitial.</summary>
    public int countDownFirstTime { get; set; }

    /// <summary>Told once, when every active adapter is ready.</summary>
    public BaseAction onReady { get; } = new("AdsManager.onReady");

    public BaseAction onVideoRewarded { get; } = new("AdsManager.onVideoRewarded");

    /// <summary>Told true when a rewarded video has loaded, and false when the loaded ads are discarded.</summary>
    public BooleanAction onVideoLoaded { get; } = new("AdsManager.onVideoLoaded");

    public BaseAction onPaidAdEvent { get; } = new("AdsManager.onPaidAdEvent");

    public BooleanAction onBannerShow { get; } = new("AdsManager.onBannerShow");

    public BooleanAction onInterstitialShow { get; } = new("AdsManager.onInterstitialShow");

    /// <summary>Told the no-ads state after it was switched.</summary>
    public Action<bool>? OnNoAdsUpdate { get; set; }

    public override bool Initialized
    {
        get => initialized && (ConsentReady || !CalculateWaitConsent);
        set => initialized = value;
    }

    /// <summary>Whether every active adapter has reported ready.</summary>
    public bool TrueInitialized { get; set; }

    public bool ConsentReady { get; set; }

    public bool CalculateWaitConsent => RemoteConfigKey.gdpr_force.GetValueBoolean() || waitConsentForm;

    /// <summary>Whether the grace period is over.</summary>
    public bool ValidTimePlayShowAds
    {
        get => gracePeriod.IsOver;
        set => gracePeriod.IsOver = value;
    }

    internal AdsInstance[] ActiveAdapters { get; private set; } = [];

    /// <summary>The active adapters that have reported ready, in that order. Only these are asked for ads.</summary>
    internal List<AdsInstance> ReadyAdapters { get; } = [];

    public static void AskAtt() => CheckShowLogAtt("CALL", "call");

    public static void CheckShowLogAtt(string action, string status)
    {
        if (!Prefs.Has("VELMO_LOG_ATT_" + action))
        {
            new VelmoLogATT { status = status }.Post();
        }
    }

    /// <summary>Waits for the answer to the system's tracking question, which this platform never asks.</summary>
    public IEnumerable<Wait> WaitCheckAtt() => [];

    public override void Register()
    {
        base.Register();
        StartRoutine(gracePeriod.CountDown(countDownFirstTime));
    }

    /// <summary>The active adapter of exactly this type, if any.</summary>
    public T? Resolve<T>()
        where T : AdsInstance => (T?)Array.Find(ActiveAdapters, adapter => adapter.GetType() == typeof(T));

    public void ForceConsenReady() => ConsentReady = true;

    public void LoadGdpr() => ReadyAdapters.FindAll(adapter => !adapter.ConsentReady).ForEach(adapter => adapter.LoadGDPR());

    public virtual bool IsNoAds() => NoAds;

    public virtual void EnableNoAds()
    {
        NoAds = true;
        CheckNoAds();
        Listeners.Notify(OnNoAdsUpdate, true, "AdsManager.OnNoAdsUpdate");
    }

    public void DisableNoAds()
    {
        NoAds = false;
        ClearAds();
        Listeners.Notify(OnNoAdsUpdate, false, "AdsManager.OnNoAdsUpdate");
    }

    public void CheckNoAds()
    {
        foreach (var adapter in ReadyAdapters)
        {
            adapter.showBanner &= !IsNoAds();
            adapter.DestroyBanner();
        }
    }

    /// <summary>Discards the loaded ads and requests new ones.</summary>
    public void ClearAds() => ReadyAdapters.ForEach(adapter => adapter.RequestNewAds());

    public void EnableTestAdsThenClearAds()
    {
        ReadyAdapters.ForEach(adapter => adapter.EnableTestAds());
        ClearAds();
    }

    public void ShowAdsIds() => ReadyAdapters.ForEach(adapter => adapter.ShowId());

    public void ShowDebugInspector() => ReadyAdapters.FirstOrDefault()?.ShowDebugger();

    public void test() => Log.Error(initialized.ToString());

    protected override void OnStart()
    {
        ForceInit();
        onAdapterReady.Action += CheckInitialized;
        onVideoRewarded.Action += rewardedVideos.OnVideoFinishHandler;
        ActiveAdapters = AdapterChoice.ActiveAds([.. SceneObject.FindAll<AdsInstance>()]);
        this.After(AdapterSetupDelay, SetUpAdapters);
    }

    private void SetUpAdapters()
    {
        foreach (var (index, adapter) in ActiveAdapters.Index())
        {
            adapter.SetupAction(index, onAdapterReady, onVideoLoaded, onVideoRewarded, onBannerShow, !IsNoAds(), onPaidAd: null);
        }
    }

    private void CheckInitialized(int index)
    {
        ReadyAdapters.Add(ActiveAdapters[index]);
        Log.Info($"Ad adapters ready: {ReadyAdapters.Count}/{ActiveAdapters.Length}");
        if (ReadyAdapters.Count == ActiveAdapters.Length)
        {
            onReady.Invoke();
            TrueInitialized = true;
            onReady.Destroy();
            ConsentReady = ReadyAdapters.TrueForAll(adapter => adapter.ConsentReady);
            Log.Info($"Ad consent ready: {ConsentReady}");
        }
    }
}
