using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>Pages of buttons for every ad format, the no-ads switch, the remote defaults and the saved data.</summary>
public sealed class ServicesTestPanel : KernelLoadedView
{
    private const int RewardCoins = 100;
    private const int RemoteKeysOffered = 10;

    private readonly PlayerPrefInt coin = new("coin");

    public required Label textCoin { get; init; }

    public required SceneObject[] pages { get; init; }

    /// <summary>One for each page.</summary>
    public required Button[] showButtons { get; init; }

    public required Button noAdsButton { get; init; }

    public required Button watchAdsButton { get; init; }

    public required Button btnBannerShow { get; init; }

    public required Button btnBannerHide { get; init; }

    public required Button btnBannerSwitchNative { get; init; }

    public required Button btnBannerSwitchAdaptive { get; init; }

    public required Button btnShowInterstitial { get; init; }

    public required Button btnShowMrec { get; init; }

    public required Button btnHideMrec { get; init; }

    public required Button btnShowCollapsible { get; init; }

    public required Button btnHideCollapsible { get; init; }

    public required Button btnShowNativeAd { get; init; }

    public required Button btnHideNativeAd { get; init; }

    public required Button btnDeleteAllPref { get; init; }

    public required Button btnLogRemote { get; init; }

    public required Dropdown dropdownRemoteKey { get; init; }

    public required SceneObject nativeAdView { get; init; }

    public required Label nativeAdText { get; init; }

    public required Image nativeAdIcon { get; init; }

    public required SceneObject clickableAd { get; init; }

    private static AdsManager Ads => Kernel.Require<AdsManager>();

    public static void CallbackInter() => Log.Info("Next game");

    public void UpdateCoin(int value) => textCoin.Text = value.ToInvariant();

    public void GetReward() => coin.Add(RewardCoins);

    protected override void OnStart()
    {
        base.OnStart();
        coin.OnChanged += UpdateCoin;
        UpdateCoin(coin.Value);
        dropdownRemoteKey.Options = [.. Enum.GetNames<RemoteConfigKey>().Take(RemoteKeysOffered)];
        btnLogRemote.Clicked += () => LogRemoteDefault((RemoteConfigKey)dropdownRemoteKey.Value);
        noAdsButton.Clicked += () => Ads.EnableNoAds();
        foreach (var (button, page) in showButtons.Zip(pages))
        {
            button.Clicked += () => Array.ForEach(pages, each => each.SetActive(each == page));
        }
    }

    protected override void OnKernelLoaded()
    {
        watchAdsButton.Interactable = Ads.IsVideoAdsReady();
        Ads.AddOnVideoLoaded(isLoaded => watchAdsButton.Interactable = isLoaded);
        watchAdsButton.Clicked += () => Ads.ShowVideoAds(GetReward, new VelmoLogVideoRewarded());
        btnBannerShow.Clicked += Ads.ShowBanner;
        btnBannerHide.Clicked += Ads.HideBanner;
        btnBannerSwitchNative.Clicked += () => Ads.SwitchBanner(toNative: true);
        btnBannerSwitchAdaptive.Clicked += () => Ads.SwitchBanner(toNative: false);
        btnShowInterstitial.Clicked += () => Ads.ShowInterstitial(
            VelmoLogCreator.CreateDefaultLogInterstitial("test"), conditionLevel: false, actionAfterAds: CallbackInter);
        btnShowMrec.Clicked += Ads.ShowMrecBanner;
        btnHideMrec.Clicked += Ads.HideMrecBanner;
        btnShowCollapsible.Clicked += Ads.ShowCollapsibleBanner;
        btnHideCollapsible.Clicked += Ads.HideCollapsibleBanner;
        btnShowNativeAd.Clicked += ShowNativeAd;
        btnHideNativeAd.Clicked += HideNativeAd;
        btnDeleteAllPref.Clicked += DeleteAllPrefs;
    }

    private static void LogRemoteDefault(RemoteConfigKey key)
    {
        var entry = RemoteConfigHelper.Controller?.GetDefault(key);
        object? value = entry?.dataType switch
        {
            DataType.Int => entry.GetDefaultInt(),
            DataType.Float => entry.GetDefaultFloat(),
            DataType.Boolean => entry.GetDefaultBoolean(),
            _ => entry?.GetDefaultString(),
        };
        UIDebugLog.Log(FormattableString.Invariant($"{key}: {value}"));
    }

    private void ShowNativeAd()
    {
        if (Ads.GetNativeAd() is { } ad)
        {
            nativeAdView.SetActive(true);
            ad.ShowNativeAds(nativeAdText, nativeAdIcon, clickableAd);
        }
    }

    private void HideNativeAd()
    {
        nativeAdView.SetActive(false);
        Ads.HideNativeAd();
    }

    private void DeleteAllPrefs()
    {
        Prefs.DeleteAll();
        TestingSettings.TurnOffBanner = false;
        UpdateCoin(coin.Value);
    }
}
