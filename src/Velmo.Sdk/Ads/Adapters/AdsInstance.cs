using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// The adapter for one ad network. It sits on the object of the <see cref="AdsManager"/>, and overrides the operations of the
/// formats that its network offers; every other format is never ready and does nothing.
/// </summary>
public abstract class AdsInstance : Component
{
    private int index;
    private bool isNative;

    /// <summary>Where one format stands.</summary>
    public enum AdsState
    {
        NotStart,
        Requesting,
        Failed,
        Loaded,
        Showing,
        Closed,
        Hidden,
    }

    /// <summary>Whether the network's test ad units are used.</summary>
    public bool testAds { get; set; }

    public bool showBanner { get; set; } = true;

    /// <summary>Whether it may be chosen when remote configuration names no adapter.</summary>
    public bool isDefault { get; set; } = true;

    public IntAction InitializedEvent { get; private set; } = new("AdsInstance.InitializedEvent");

    public BaseAction VideoRewarded { get; private set; } = new("AdsInstance.VideoRewarded");

    public BaseAction? OnPaidAd { get; private set; } = new("AdsInstance.OnPaidAd");

    public BooleanAction OnBannerShow { get; private set; } = new("AdsInstance.OnBannerShow");

    public BooleanAction VideoLoaded { get; private set; } = new("AdsInstance.VideoLoaded");

    public virtual bool LoadNative => RemoteConfigKey.load_native_ads.GetValueBoolean();

    public virtual bool LoadMrec => RemoteConfigKey.load_mrec_ads.GetValueBoolean();

    public virtual bool LoadCollapsible => RemoteConfigKey.load_collapsible_ads.GetValueBoolean();

    public virtual bool ConsentReady { get; set; }

    public virtual bool Initialized { get; set; }

    /// <summary>The end of an ad unit id: enough to recognise it in a log.</summary>
    public static string GetLast(string? source, int tailLength) =>
        source is null || source.Length < tailLength ? "" : source[^tailLength..];

    /// <summary>Hands over the service's notices. An adapter extends this to start its network.</summary>
    public virtual void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        this.index = index;
        InitializedEvent = onInitialized;
        VideoLoaded = onVideoAdsLoaded;
        VideoRewarded = onVideoAdsRewarded;
        OnBannerShow = bannerShowed;
        OnPaidAd = onPaidAd;
        showBanner = bannerShow;
    }

    /// <summary>Reports ready to the service, if the network has started and consent is settled.</summary>
    public void CheckInitialized()
    {
        if (Initialized && ConsentReady)
        {
            InitializedEvent.Invoke(index);
        }
    }

    public abstract bool IsInitialized();

    /// <summary>Whether remote configuration names this adapter's platform.</summary>
    public abstract bool IsRemoteActive();

    public virtual void LoadGDPR() { }

    public virtual void OnTrackingYes(bool value) { }

    public virtual void FillTestAdsId() { }

    public virtual void EnableTestAds() => testAds = true;

    public virtual void ShowId() { }

    public virtual void ShowDebugger() { }

    /// <summary>Discards the loaded ads and requests new ones.</summary>
    public virtual void RequestNewAds() { }

    public virtual void LoadVideoAds() { }

    public virtual bool IsVideoAdsReady() => false;

    public virtual void ShowVideoAds() { }

    public virtual bool VideoIsShowing() => false;

    public virtual bool IsInterstitialReady() => false;

    /// <summary>Whether the ad closes or never appears, the adapter has to call <see cref="OnAdsClosed"/> for it.</summary>
    public virtual void ShowInterstitial(bool isOnFocus) { }

    public virtual bool IntersIsShowing() => false;

    public virtual bool IsAppOpenAdsReady() => false;

    /// <returns>Whether an ad is on its way.</returns>
    public virtual bool ShowAppOpenAds() => false;

    public virtual void CheckShowBanner() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void DestroyBanner() { }

    public virtual bool BannerIsShowing() => false;

    public virtual bool IsMrecBannerReady() => false;

    public virtual void ShowMrecBanner() { }

    public virtual void HideMrecBanner() { }

    public virtual bool IsCollapsibleBannerReady() => false;

    public virtual void ShowCollapsibleBanner() { }

    public virtual void HideCollapsibleBanner() { }

    public virtual bool IsNativeAdReady() => false;

    public virtual INativeAd? GetNativeAd() => null;

    public virtual void HideNativeAd() { }

    public virtual bool IsNativeReady() => false;

    public virtual void ShowNativeBanner() { }

    public virtual void HideNativeBanner() { }

    public virtual void HideNative() => HideNativeBanner();

    /// <returns>Whether anything changed.</returns>
    public virtual bool SwitchNativeBanner(bool toNative)
    {
        if (toNative == isNative || (toNative && !IsNativeReady()))
        {
            return false;
        }

        isNative = toNative;
        if (toNative)
        {
            HideBanner();
            ShowNativeBanner();
        }
        else
        {
            HideNativeBanner();
            ShowBanner();
        }

        return true;
    }

    /// <summary>Stops game time under a full-screen ad.</summary>
    public virtual void OnAdsShowed() => Clock.Scale = 0;

    /// <summary>Lets game time run again, and the caller of an interstitial go on.</summary>
    public virtual void OnAdsClosed()
    {
        Clock.Scale = 1;
        Kernel.Resolve<AdsManager>()?.StartCallbackInter();
    }

    public virtual void ResetTimeShowOnFocusInter() => Kernel.Resolve<AdsManager>()?.ResetTimeShowOnFocusInter();

    protected static bool IsRemotePlatform(string platform) =>
        RemoteConfigKey.mediation_platform.GetValueString() == platform;

    protected void ReportReady()
    {
        ConsentReady = true;
        Initialized = true;
        CheckInitialized();
    }
}
