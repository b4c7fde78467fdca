using System.Numerics;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>Makes a button swell under the pointer and give way under a press.</summary>
public sealed class ButtonScale : Component, IPressable, IHoverable
{
    public float hoverScale = 1.1f;
    public float clickScale = 0.9f;
    public float duration = 0.09f;
    public Vector3 baseScale = Vector3.One;

    public void OnPointerDown() => ScaleTo(clickScale);

    /// <summary>Code may call it too, to let go of a button that is switched off in the middle of a press.</summary>
    public void OnPointerUp() => ScaleTo(1);

    void IPressable.OnPress(Pointer pointer) => OnPointerDown();

    void IPressable.OnRelease(Pointer pointer) => OnPointerUp();

    void IHoverable.OnPointerEnter(Pointer pointer) => ScaleTo(hoverScale);

    void IHoverable.OnPointerExit(Pointer pointer) => ScaleTo(1);

    private void ScaleTo(float factor) => Transform.ScaleTo(baseScale * factor, duration);
}
