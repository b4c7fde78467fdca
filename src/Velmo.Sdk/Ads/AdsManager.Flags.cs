using Velmo.Engine;

namespace Velmo.Sdk;

// What adapters, other services and the game tell one another about ads.
public partial class AdsManager
{
    private static readonly PerLaunch<SharedFlags> Flags = new(() => new());

    /// <summary>Seconds for which interstitials are still refused, after an app-open ad or a social login.</summary>
    public static ref int AppLeaving => ref Flags.Value.AppLeaving;

    /// <summary>Whether <see cref="AppLeaving"/> is running down.</summary>
    public static ref bool countingDown => ref Flags.Value.CountingDown;

    /// <summary>Set from the start of a rewarded video until a few seconds after its end.</summary>
    public static ref bool VideoOpened => ref Flags.Value.VideoOpened;

    /// <summary>For other code to set while a full-screen ad of its own is open.</summary>
    public static ref bool OpenAdsOrInterstitialOpened => ref Flags.Value.FullScreenAdOpened;

    /// <summary>For other code to set when a banner has taken over the screen.</summary>
    public static ref bool BannerOpened => ref Flags.Value.BannerOpened;

    /// <summary>The height of the loaded banner, in pixels.</summary>
    public static ref float BannerHeight => ref Flags.Value.BannerHeight;

    /// <summary>Holds a loaded banner back until <see cref="StartEnableBanner"/>.</summary>
    public static ref bool NotShowBanner => ref Flags.Value.NotShowBanner;

    /// <summary>Whether the last wish was to see the banner, for one that is still loading.</summary>
    public static ref bool showBannerOnLoad => ref Flags.Value.ShowBannerOnLoad;

    /// <summary>Told true when the interstitial on returning to the application was refused.</summary>
    public static ref Action<bool>? OnInterstitialAdsNotShow => ref Flags.Value.InterstitialNotShown;

    private sealed class SharedFlags
    {
        public int AppLeaving;
        public bool CountingDown;
        public bool VideoOpened;
        public bool FullScreenAdOpened;
        public bool BannerOpened;
        public float BannerHeight;
        public bool NotShowBanner;
        public bool ShowBannerOnLoad = true;
        public Action<bool>? InterstitialNotShown;
    }
}
