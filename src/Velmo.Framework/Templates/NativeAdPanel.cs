using Velmo.Framework.Systems;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Templates;

/// <summary>A popup with room for a native ad, which it takes away while it is covered and when it closes.</summary>
public abstract class NativeAdPanel : Panel
{
    public bool showNative;

    private bool nativeHided;

    public override void Close()
    {
        base.Close();
        if (showNative)
        {
            VelmoSDKAdapter.HideNavtiveAds();
        }
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        if (showNative)
        {
            nativeHided = true;
            VelmoSDKAdapter.HideNavtiveAds();
        }
    }

    public override void OnFocus()
    {
        base.OnFocus();
        if (showNative && nativeHided)
        {
            VelmoSDKAdapter.ShowNativeAds();
        }
    }
}
