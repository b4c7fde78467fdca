using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk.UI;

/// <summary>Makes a background cover a screen of any shape. Its object needs an <see cref="AspectFitter"/>.</summary>
public sealed class BackgroundFitter : Component
{
    /// <summary>The size of the background's picture.</summary>
    public (int Width, int Height) size = (1080, 1920);

    public void Setup()
    {
        var imageAspect = (float)size.Width / size.Height;
        var screenAspect = (float)Screen.Width / Screen.Height;
        var (fitter, rect) = (SceneObject.Get<AspectFitter>(), LayoutRect);
        (fitter.Leading, rect.AnchorMin, rect.AnchorMax) = imageAspect > screenAspect
            ? (Axis.Vertical, Anchor.Bottom, Anchor.Top)
            : (Axis.Horizontal, Anchor.Left, Anchor.Right);
        rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
        Log.Info($"{imageAspect}/{screenAspect}");
    }

    protected override void OnCreate() => Setup();
}
