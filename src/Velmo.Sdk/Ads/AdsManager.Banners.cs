/*
 * Passes banner, rectangle and native calls on to the adapters in ReadyAdapters, so before the
 * first one reports ready these calls reach no adapter. Showing mostly goes through
 * AdaptersUnlessNoAds, while hiding and destroying use the full list, so an ad already up can
 * still be removed under no-ads. Wishes that must outlast a call are kept in the shared flags
 * showBannerOnLoad and NotShowBanner.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

// The formats that share the screen with the game: banners, the medium rectangle ("MREC") and native ads.
public partial class AdsManager
{
    /// <summary>
    /// An empty list makes ForEach do nothing and Find return null, so callers need no check of
    /// their own.
    /// </summary>
    private List<AdsInstance> AdaptersUnlessNoAds => IsNoAds() ? [] : ReadyAdapters;

    public void ShowBanner()
    {
        // Under no-ads the flag keeps its value: this line can set it but not clear it.
        showBannerOnLoad |= !IsNoAds();
        AdaptersUnlessNoAds.ForEach(adapter => adapter.ShowBanner());
    }

    public void HideBanner()
    {
        // No adapter can take note of the wish yet, and a banner that loads later must stay hidden.
        if (ReadyAdapters.Count == 0)
        {
            showBannerOnLoad = false;
        }

        ReadyAdapters.ForEach(adapter => adapter.HideBanner());
    }

    /// <summary>Requests the banner and the rectangle where they are missing, and shows a banner that is waiting.</summary>
    public void CheckShowBanner()
    {
        Log.Info($"Velmo :CheckShowBanner :NoAds={IsNoAds()}");
        AdaptersUnlessNoAds.ForEach(adapter => adapter.CheckShowBanner());
    }

    public void StartEnableBanner()
    {
        // Cleared before the check, since the flag holds a loaded banner back.
        NotShowBanner = false;
        CheckShowBanner();
    }

    public void RequestBannerForce()
    {
        foreach (var adapter in ReadyAdapters)
        {
            // Under no-ads the loop still runs and writes false, where ShowBanner would reach no
            // adapter.
            adapter.showBanner = !IsNoAds();
            adapter.CheckShowBanner();
        }
    }

    public void DestroyBanner() => ReadyAdapters.ForEach(adapter => adapter.DestroyBanner());

    public bool IsBannerShowing() => ReadyAdapters.Exists(adapter => adapter.BannerIsShowing());

    public void SwitchBanner(bool toNative) => ReadyAdapters.FirstOrDefault()?.SwitchNativeBanner(toNative);

    public void ShowNativeBanner() => ReadyAdapters.Find(adapter => adapter.IsNativeReady())?.ShowNativeBanner();

    public void HideNative() => ReadyAdapters.ForEach(adapter => adapter.HideNative());

    public void HideNativeBanner() => ReadyAdapters.ForEach(adapter => adapter.HideNativeBanner());

    /// <summary>
    /// The first loaded rectangle wins, in the order in which the adapters reported ready.
    /// </summary>
    public void ShowMrecBanner() => AdaptersUnlessNoAds.Find(adapter => adapter.IsMrecBannerReady())?.ShowMrecBanner();

    public void HideMrecBanner() => ReadyAdapters.ForEach(adapter => adapter.HideMrecBanner());

    public bool IsMrecBannerReady() => ReadyAdapters.Exists(adapter => adapter.IsMrecBannerReady());

    public void ShowCollapsibleBanner() =>
        AdaptersUnlessNoAds.Find(adapter => adapter.IsCollapsibleBannerReady())?.ShowCollapsibleBanner();

    public void HideCollapsibleBanner() => ReadyAdapters.ForEach(adapter => adapter.HideCollapsibleBanner());

    public bool IsCollapsibleBannerReady() => ReadyAdapters.Exists(adapter => adapter.IsCollapsibleBannerReady());

    public INativeAd? GetNativeAd() => AdaptersUnlessNoAds.Find(adapter => adapter.IsNativeAdReady())?.GetNativeAd();

    public void HideNativeAd() => ReadyAdapters.ForEach(adapter => adapter.HideNativeAd());

    public bool IsNativeAdReady() => ReadyAdapters.Exists(adapter => adapter.IsNativeAdReady());
}
