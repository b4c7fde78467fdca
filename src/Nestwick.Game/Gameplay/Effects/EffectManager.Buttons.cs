namespace Nestwick;

public sealed partial class EffectManager
{
    private const float AppearDrop = 100;
    private const float AppearTime = 0.5f;
    private const float DisappearDrop = 20;
    private const float DisappearTime = 0.1f;

    /// <summary>Slides a UI object with a canvas group up into its place, fading it in.</summary>
    public void AppearButton(SceneObject button, float delay)
    {
        var (rect, group) = Still(button, alpha: 0);
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition -= Vector2.UnitY * AppearDrop;
        rect.SlideTo(home, AppearTime, Ease.OutBack).Delay(delay);
        group.FadeTo(1, AppearTime).Delay(delay);
    }

    /// <summary>Sinks it and fades it out. It ends where it was, unseen.</summary>
    public void DisappearButton(SceneObject button, float delay)
    {
        var (rect, group) = Still(button, alpha: 1);
        var home = rect.AnchoredPosition;
        rect.SlideTo(home - (Vector2.UnitY * DisappearDrop), DisappearTime, Ease.OutBack).Delay(delay)
            .OnComplete(() => rect.AnchoredPosition = home);
        group.FadeTo(0, DisappearTime).Delay(delay);
    }

    private static (LayoutRect Rect, CanvasGroup Group) Still(SceneObject button, float alpha)
    {
        var group = button.Get<CanvasGroup>();
        button.LayoutRect.KillTweens();
        group.KillTweens();
        group.Alpha = alpha;
        return (button.LayoutRect, group);
    }
}
