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
    public static Task Play(TweenData data) => Play(data, started: null);

    /// <inheritdoc cref="Play(TweenData)"/>
    /// <param name="started">Given the tween as it is made, so that its player can stop it early.</param>
    public static Task Play(TweenData data, Action<Tween>? started)
    {
        data.SetDataFromConfigSo();
        return data.config?.tweenType switch
        {
            UITweenType.Scale => Animate<Transform>(data, Scale, started),
            UITweenType.Fade => Animate<Graphic>(data, Fade, started),
            UITweenType.Move => Animate<Transform>(data, Move, started),
            UITweenType.LocalMove => Animate<Transform>(data, LocalMove, started),
            UITweenType.RectLocalMove => Animate<LayoutRect>(data, RectLocalMove, started),
            UITweenType.FadeGroup => Animate<CanvasGroup>(data, FadeGroup, started),
            _ => Task.CompletedTask,
        };
    }

    /// <summary>Plays tweens together and calls back when the longest is over; without a list, within the call.</summary>
    /// <param name="owner">Once it is destroyed, the callback never runs and the task never ends.</param>
    /// <param name="started">Given each tween as it is made.</param>
    public static async Task PlayAll(
        IEnumerable<TweenData>? tweens, Action? callback, Entity? owner, Action<Tween>? started = null)
    {
        if (tweens is not null)
        {
            var longest = 0f;
            foreach (var tween in tweens)
            {
                // Playing applies the preset, so the length is known only afterwards.
                Play(tween, started).Forget();
                longest = Math.Max(longest, tween.Length);
            }

            await Wait.Seconds(longest).OwnedBy(owner);
        }

        callback?.Invoke();
    }

    public static Task PlayTweenScale(TweenData data) => Animate<Transform>(data, Scale, started: null);

    public static Task PlayTweenFade(TweenData data) => Animate<Graphic>(data, Fade, started: null);

    public static Task PlayTweenMove(TweenData data) => Animate<Transform>(data, Move, started: null);

    public static Task PlayTweenLocalMove(TweenData data) => Animate<Transform>(data, LocalMove, started: null);

    public static Task PlayTweenRectLocalMove(TweenData data) => Animate<LayoutRect>(data, RectLocalMove, started: null);

    public static Task PlayTweenFadeGroup(TweenData data) => Animate<CanvasGroup>(data, FadeGroup, started: null);

    private static Motion Scale(Transform transform, TweenConfig config)
    {
        transform.LocalScale = new Vector3(config.from);
        return transform.ScaleTo(config.to, config.duration);
    }

    private static Motion Fade(Graphic graphic, TweenConfig config)
    {
        graphic.Alpha = config.from;
        return graphic.FadeTo(config.to, config.duration);
    }

    private static Motion Move(Transform transform, TweenConfig config)
    {
        transform.Position = config.mFrom;
        return transform.MoveTo(config.mTo, config.duration);
    }

    private static Motion LocalMove(Transform transform, TweenConfig config)
    {
        transform.LocalPosition = config.mFrom;
        return transform.MoveLocalTo(config.mTo, config.duration);
    }

    private static Motion RectLocalMove(LayoutRect rect, TweenConfig config)
    {
        rect.AnchoredPosition = config.mFrom.XY;
        return rect.SlideTo(config.mTo.XY, config.duration);
    }

    private static Motion FadeGroup(CanvasGroup group, TweenConfig config)
    {
        group.Alpha = config.from;
        return group.FadeTo(config.to, config.duration);
    }

    private static async Task Animate<T>(TweenData data, Func<T, TweenConfig, Motion> start, Action<Tween>? started)
        where T : Component
    {
        if (!data.target.IsAlive() || data.config is not { } config)
        {
            throw new InvalidOperationException("A tween needs a target and a configuration.");
        }

        var motion = start(data.target.SceneObject.Get<T>(), config)
            .Along(config.curve)
            .Delay(config.delay)
            .OnComplete(() => data.OnCompleted?.Invoke());
        started?.Invoke(motion);
        await motion;
    }
}
