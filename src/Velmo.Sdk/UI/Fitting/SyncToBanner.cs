using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>Keeps a strip behind the banner ad: shown only while a banner shows, and as tall as the banner.</summary>
public sealed class SyncToBanner : KernelLoadedView
{
    public LayoutRect? bannerUiBackground;
    public float addHeight;

    private AdsManager? ads;

    public float AddHeight => addHeight;

    public static bool HaveNotch() => Screen.SafeArea.Height < Screen.Height;

    /// <summary>Makes the strip on a canvas of its own, whose units are pixels, as the banner's height is.</summary>
    public static SyncToBanner Build(int order, Transform? parent = null)
    {
        var strip = Widgets.Fill(SdkUi.Sand).Named("Strip").Hidden();
        strip.LayoutRect.Pivot = Anchor.Bottom;
        strip.LayoutRect.Stretch(Anchor.BottomLeft, Anchor.BottomRight);

        var canvas = Canvas.Create("BannerStrip", order, parent);
        canvas.ReferenceSize = null;
        return canvas.Holding(strip).Attach(new SyncToBanner { bannerUiBackground = strip.LayoutRect, addHeight = 4 });
    }

    public void Check() => Follow(Kernel.Resolve<AdsManager>()?.IsBannerShowing() is true);

    protected override void OnStart()
    {
        base.OnStart();
        Resize();
    }

    protected override void OnKernelLoaded()
    {
        Check();
        ads = Kernel.Resolve<AdsManager>();
        ads?.onBannerShow.Action += OnBannerShow;
    }

    protected override void OnDestroy() => ads?.onBannerShow.Action -= OnBannerShow;

    private void OnBannerShow(bool isShowing)
    {
        UIDebugLog.Log("SyncToBanner: " + isShowing);
        Follow(isShowing);
    }

    private void Follow(bool isShowing)
    {
        SceneObject.SetActive(isShowing);
        bannerUiBackground?.SceneObject.SetActive(isShowing);
        Resize();
    }

    private void Resize() => bannerUiBackground?.Size = bannerUiBackground.Size with { Y = AdsManager.BannerHeight + AddHeight };
}
