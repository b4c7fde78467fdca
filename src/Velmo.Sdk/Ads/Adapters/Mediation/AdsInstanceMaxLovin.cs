/*
 * Connects the ads service to a mediation service by giving each format its own loader and
 * forwarding calls to it. SetupAction hands over the key and any test devices, then starts the
 * service, whose callback, OnMediationStarted, makes the first requests at staggered delays. The
 * loaders keep the state of their ads and come back to this adapter for ids, settings and
 * permission to load. A full-screen ad that ends returns through EndFullScreenAd, so that the game
 * can go on.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>The adapter for the mediation service, with a loader for each of its five formats.</summary>
public class AdsInstanceMaxLovin : AdsInstance
{
    // Saves rely on this spelling. It is set once the mediation service has started for the first time.
    private const string HasStartedKey = "TRACKING_GDPR_FIREBASE_MAX";
    private const float ConsentReportDelay = 3;
    private const float LongAbsence = 1800;
    private const int LoggedIdLength = 6;

    private readonly BannerLoader banner;
    private readonly RectangleLoader rectangle;
    private readonly InterstitialLoader interstitial;
    private readonly RewardedLoader rewarded;
    private readonly AppOpenLoader appOpen;
    /// <summary>
    /// Set only when focus is gained, so OnApplicationFocus measures from one gain to the next.
    /// </summary>
    private float lastFocusTime;

    public AdsInstanceMaxLovin(IAdMediation mediation, MediationSettings settings)
    {
        Mediation = mediation;
        Settings = settings;
        banner = new BannerLoader(this, mediation.Banner);
        rectangle = new RectangleLoader(this, mediation.Rectangle);
        interstitial = new InterstitialLoader(this, mediation.Interstitial);
        rewarded = new RewardedLoader(this, mediation.Rewarded);
        appOpen = new AppOpenLoader(this, mediation.AppOpen);
    }

    /// <summary>
    /// These ids are worked out again at each read, so remote configuration or the player's level
    /// can change them between two calls. A loader that must reach an ad already made keeps the id
    /// it used.
    /// </summary>
    public virtual string BannerId => IdOf(AdUnit.Banner);

    public virtual string InterstitialId => IdOf(AdUnit.Interstitial);

    public virtual string VideoId => IdOf(AdUnit.Rewarded);

    public virtual string OpenId => IdOf(AdUnit.AppOpen);

    public virtual string MRECBannerId => IdOf(AdUnit.Rectangle);

    public virtual string NativeBannerId => IdOf(AdUnit.NativeBanner);

    internal IAdMediation Mediation { get; }

    internal MediationSettings Settings { get; }

    /// <summary>
    /// Asked by the banner and the rectangle before each load; the interstitial and app-open
    /// loaders do not consult it.
    /// </summary>
    internal bool MayRequestInlineAds => Initialized && !AdsManager.NoAds;

    internal bool IsFullScreenAdShowing => interstitial.IsShowing || rewarded.IsShowing || appOpen.IsShowing;

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        // With waitMaxPolicy on and no key saved, this is !true || false, so ConsentReady keeps
        // the value it had. Once the key exists, a later launch finds consent ready at once.
        ConsentReady |= !Settings.waitMaxPolicy || Prefs.Has(HasStartedKey);
        Mediation.SetSdkKey(Settings.sdkKey);
        if (Settings.test)
        {
            Log.Info("Advertising id: " + Device.Info.AdvertisingId);
            Mediation.SetTestDevices([Device.Info.AdvertisingId ?? "", Settings.testAdvertisingId]);
        }

        Log.Info("Starting the mediation service.");
        Mediation.Initialize(OnMediationStarted);
    }

    /// <summary>Starts the mediation service under a user id, without requesting any ad.</summary>
    public void SetupAdmob(string testDevices)
    {
        Mediation.SetSdkKey(Settings.sdkKey);
        Mediation.SetUserId(testDevices);
        // Without a callback OnMediationStarted does not run, so this start saves no
        // HasStartedKey.
        Mediation.Initialize(initialized: null);
    }

    public override bool IsInitialized() => Initialized;

    public override bool IsRemoteActive() => IsRemotePlatform("max");

    public override void OnTrackingYes(bool value) => Mediation.HasUserConsent = value;

    public override void ShowDebugger() => Mediation.ShowDebugger();

    public override void ShowId()
    {
        (string Format, string Id)[] units =
        [
            (nameof(InterstitialId), InterstitialId),
            (nameof(VideoId), VideoId),
            (nameof(OpenId), OpenId),
            (nameof(MRECBannerId), MRECBannerId),
            (nameof(NativeBannerId), NativeBannerId),
        ];
        foreach (var (format, id) in units)
        {
            UIDebugLog.Log0($"{format}: {GetLast(id, LoggedIdLength)}", logType: LogType.Ads);
        }
    }

    public override void RequestNewAds()
    {
        showBanner = false;
        // The states are set directly, so the banner loader does not announce a hidden banner
        // here. The interstitial may still answer that it is ready, because its IsReady asks the
        // mediation service and not State.
        banner.State = rectangle.State = interstitial.State = rewarded.State = AdsState.Failed;
        VideoLoaded.Invoke(false);
        rectangle.RequestAfter(1);
        banner.RequestAfter(1);
        RefreshFullScreenAds();
        Kernel.Resolve<FireBaseController>()?.LogEvent("RequestNewAds");
    }

    public override bool IsVideoAdsReady() => rewarded.IsReady;

    public override void ShowVideoAds() => rewarded.Show();

    public override bool VideoIsShowing() => AfterLoggingBannerState(rewarded.IsShowing);

    public override bool IsInterstitialReady() => interstitial.IsReady;

    public override void ShowInterstitial(bool isOnFocus)
    {
        var prefersAppOpen = isOnFocus && RemoteConfigKey.use_open_ads_as_interstitial.GetValueBoolean();
        // The app-open ad is tried only when preferred, and refuses when none is ready, another
        // full-screen ad is up or ads are off. The interstitial then takes over, and reports an
        // end even if it has no ad either, so the caller is not left waiting.
        if (!(prefersAppOpen && appOpen.Show(asInterstitial: true)))
        {
            interstitial.Show();
        }
    }

    public override bool IntersIsShowing() => AfterLoggingBannerState(interstitial.IsShowing);

    public override bool IsAppOpenAdsReady() => appOpen.IsReady;

    public override bool ShowAppOpenAds() => appOpen.Show(asInterstitial: false);

    public override void CheckShowBanner()
    {
        banner.Check();
        rectangle.RequestWhenMissing();
    }

    /// <summary>The ads service calls this when it has given up on an interstitial that was never reported on.</summary>
    public override void OnAdsClosed()
    {
        // Giving up on an outstanding show already reaches base.OnAdsClosed through
        // EndFullScreenAd; the last call covers the case where neither loader had one.
        // EndFullScreenAd calls the base method and not this override, so the end of one ad does
        // not give up on the other format's show.
        interstitial.GiveUp();
        appOpen.GiveUp();
        base.OnAdsClosed();
    }

    public override void ShowBanner() => banner.Show();

    public override void HideBanner() => banner.Hide();

    public override void DestroyBanner()
    {
        banner.Destroy();
        rectangle.Destroy();
    }

    public override bool BannerIsShowing() => AfterLoggingBannerState(banner.IsShowing);

    public override bool IsMrecBannerReady() => rectangle.IsReady;

    public override void ShowMrecBanner() => rectangle.Show();

    public override void HideMrecBanner() => rectangle.Hide();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        // Loaded ads expire. An adapter that was not chosen gets this call too, and has none.
        if (Initialized && Clock.RealTime - lastFocusTime > LongAbsence)
        {
            banner.Request();
            rectangle.RequestAfter(1);
            RefreshFullScreenAds();
        }

        lastFocusTime = Clock.RealTime;
    }

    /// <summary>Gives game time back, and lets the caller of an interstitial go on, once a full-screen ad has ended.</summary>
    internal void EndFullScreenAd() => base.OnAdsClosed();

    private string IdOf(AdUnit unit) => unit.Resolve(Settings, testAds);

    private void OnMediationStarted()
    {
        // The banner and the rectangle refuse to load until Initialized holds, so readiness is
        // reported before anything is requested.
        ReportReady();
        Log.Info("The mediation service has started.");
        banner.Request();
        interstitial.RequestAfter(1);
        rewarded.RequestAfter(1);
        if (appOpen.IsWanted)
        {
            appOpen.RequestAfter(0.2f);
        }

        rectangle.RequestAfter(1);
        if (!Prefs.Has(HasStartedKey))
        {
            Prefs.SetInt(HasStartedKey, 1);
            this.After(ConsentReportDelay, PostConsent);
        }

        if (Settings.showDebugger)
        {
            ShowDebugger();
        }
    }

    /// <summary>
    /// Reads consent when the delay is over, so an answer given in the meantime is the one posted.
    /// </summary>
    private void PostConsent() => new VelmoLogGDPR { status = Mediation.HasUserConsent ? "true" : "false" }.Post();

    /// <summary>
    /// Both callers request the inline formats with a delay of at most 1, so these follow at 2 and
    /// 3. App-open ads are left out.
    /// </summary>
    private void RefreshFullScreenAds()
    {
        interstitial.RequestAfter(2);
        rewarded.RequestAfter(3);
    }

    private bool AfterLoggingBannerState(bool answer)
    {
        Log.Info($"Banner state: {banner.State}");
        return answer;
    }
}
