using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>An ad that fills a view of the game's own making.</summary>
public interface INativeAd
{
    void ShowNativeAds(Label text, Image icon, SceneObject clickable);

    void ShowNativeAds(Label text, Image icon, SceneObject installButton, SceneObject iconObject);
}

/// <summary>The native ad of the placeholder adapter: it leaves the view as it is.</summary>
public sealed class AdmobNativeAd : INativeAd
{
    public void ShowNativeAds(Label text, Image icon, SceneObject clickable) { }

    public void ShowNativeAds(Label text, Image icon, SceneObject installButton, SceneObject iconObject) { }
}
