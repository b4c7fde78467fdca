using System.Numerics;
using Velmo.Engine.UI;

namespace VelmoFramework.Scripts.UIModule;

/// <summary>
/// Plays a <see cref="TweenData"/> in game time. The target takes its start state at once and holds it through the delay.
/// A target that is missing, or lacks the component that is to move, fails the task.
/// </summary>
public static class UITween
{
    /// <summary>Applies the entry's preset, then plays the kind of tween that it names.</summary>
    public static Task Play(TweenData data)
    {
        data.SetDataFromConfigSo();
        return data.config?.tweenType switch
        {
            UITweenType.Scale => PlayTweenScale(data),
            UITweenType.Fade => PlayTweenFade(data),
            UITweenType.Move => PlayTweenMove(data),
            UITweenType.LocalMove => PlayTweenLocalMove(data),
            UITweenType.RectLocalMove => PlayTweenRectLocalMove(data),
            UITweenType.FadeGroup => PlayTweenFadeGroup(data),
            _ => Task.CompletedTask,
        };
    }

    public static Task PlayTweenScale(TweenData data) => Animate<Transform>(data, static (transform, config) =>
    {
        transform.LocalScale = new Vector3(config.from);
        return transform.ScaleTo(config.to, config.duration);
    });

    public static Task PlayTweenFade(TweenData data) => Animate<Graphic>(data, static (graphic, config) =>
    {
        graphic.Alpha = config.from;
        return graphic.FadeTo(config.to, config.duration);
    });

    public static Task PlayTweenMove(TweenData data) => Animate<Transform>(data, static (transform, config) =>
    {
        transform.Position = config.mFrom;
        return transform.MoveTo(config.mTo, config.duration);
    });

    public static Task PlayTweenLocalMove(TweenData data) => Animate<Transform>(data, static (transform, config) =>
    {
        transform.LocalPosition = config.mFrom;
        return transform.MoveLocalTo(config.mTo, config.duration);
    });

    public static Task PlayTweenRectLocalMove(TweenData data) => Animate<LayoutRect>(data, static (rect, config) =>
    {
        rect.AnchoredPosition = config.mFrom.XY;
        return rect.SlideTo(config.mTo.XY, config.duration);
    });

    public static Task PlayTweenFadeGroup(TweenData data) => Animate<CanvasGroup>(data, static (group, config) =>
    {
        group.Alpha = config.from;
        return group.FadeTo(config.to, config.duration);
    });

    private static async Task Animate<T>(TweenData data, Func<T, TweenConfig, Motion> start)
        where T : Component
    {
        if (!data.target.IsAlive() || data.config is not { } config)
        {
            throw new InvalidOperationException("A tween needs a target and a configuration.");
        }

        await start(data.target.SceneObject.Get<T>(), config)
            .Along(config.curve)
            .Delay(config.delay)
            .OnComplete(() => data.OnCompleted?.Invoke());
    }
}
