using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>Motion as verbs on the thing that moves. That thing owns the tween.</summary>
public static class Tweening
{
    private const Ease Usual = Ease.OutQuad;

    extension(Entity? owner)
    {
        /// <summary>
        /// Calls back after seconds of game time, or of real time with <c>InRealTime</c>, unless the owner has gone.
        /// </summary>
        public Motion After(float seconds, Action? callback) =>
            new Motion(owner, seconds, Ease.Linear, static () => static _ => { }).OnComplete(callback);

        /// <summary>Hands every number on the way from one to another to <paramref name="show"/>.</summary>
        public Motion TweenValue(float from, float to, float seconds, Action<float> show, Ease ease = Usual) =>
            new(owner, seconds, ease, () => progress => show(float.Lerp(from, to, progress)));

        /// <summary>Kills the tweens and delayed calls of exactly this owner: a transform's are not its sprite's.</summary>
        public void KillTweens() => Launch.Current.Tweens.Kill(static (tween, owner) => tween.Owner == owner, owner);
    }

    extension(Transform transform)
    {
        public Motion MoveTo(Vector3 position, float seconds, Ease ease = Usual) =>
            Blend(transform, () => transform.Position, position, seconds, ease, value => transform.Position = value);

        /// <summary>Moves it up or down in the world, and leaves x and z to others.</summary>
        public Motion MoveYTo(float y, float seconds, Ease ease = Usual) =>
            Blend(transform, () => transform.Position.Y, y, seconds, ease, value =>
                transform.Position = transform.Position with { Y = value });

        public Motion MoveLocalTo(Vector3 position, float seconds, Ease ease = Usual) =>
            Blend(transform, () => transform.LocalPosition, position, seconds, ease, value => transform.LocalPosition = value);

        /// <summary>Moves it along one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Motion JumpTo(Vector3 position, float height, float seconds, Ease ease = Ease.Linear) =>
            new(transform, seconds, ease, () =>
            {
                var from = transform.Position;
                return t => transform.Position = Vector3.Lerp(from, position, t) + (Vector3.UnitY * 4 * height * t * (1 - t));
            });

        public Motion ScaleTo(Vector3 scale, float seconds, Ease ease = Usual) =>
            Blend(transform, () => transform.LocalScale, scale, seconds, ease, value => transform.LocalScale = value);

        public Motion ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            transform.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>Turns it the short way round to a local angle.</summary>
        public Motion RotateTo(float degrees, float seconds, Ease ease = Usual) =>
            Blend(
                transform,
                () => degrees - Maths.AngleBetween(transform.LocalAngle, degrees),
                degrees,
                seconds,
                ease,
                value => transform.LocalAngle = value);

        public Motion RotateBy(float degrees, float seconds, Ease ease = Usual) =>
            new(transform, seconds, ease, () =>
            {
                var from = transform.LocalAngle;
                return progress => transform.LocalAngle = from + (degrees * progress);
            });

        /// <summary>Shakes it about its local position, ever more gently, and leaves it there.</summary>
        /// <param name="shakesPerSecond">How often it changes direction.</param>
        /// <param name="randomness">Degrees by which each change may stray from a plain about-turn.</param>
        public Motion Shake(float seconds, float strength, int shakesPerSecond = 10, float randomness = 90) =>
            new(transform, seconds, Ease.Linear, () =>
            {
                var rest = transform.LocalPosition;
                var shake = new ShakePath(Math.Max(2, (int)(shakesPerSecond * seconds)), strength, randomness);
                return progress => transform.LocalPosition = rest + new Vector3(shake.At(progress), 0);
            });
    }

    /// <summary>Moves a UI rectangle to an anchored position.</summary>
    public static Motion SlideTo(this LayoutRect rect, Vector2 position, float seconds, Ease ease = Usual) =>
        Blend(rect, () => rect.AnchoredPosition, position, seconds, ease, value => rect.AnchoredPosition = value);

    public static Motion FadeTo(this Visual visual, float alpha, float seconds, Ease ease = Usual) =>
        Blend(visual, () => visual.Alpha, alpha, seconds, ease, value => visual.Alpha = value);

    public static Motion FadeTo(this CanvasGroup group, float alpha, float seconds, Ease ease = Usual) =>
        Blend(group, () => group.Alpha, alpha, seconds, ease, value => group.Alpha = value);

    public static Motion FadeTo(this AudioSource source, float volume, float seconds, Ease ease = Usual) =>
        Blend(source, () => source.Volume, volume, seconds, ease, value => source.Volume = value);

    public static Motion ValueTo(this Slider slider, float value, float seconds, Ease ease = Usual) =>
        Blend(slider, () => slider.Value, value, seconds, ease, at => slider.Value = at);

    public static Motion ZoomTo(this Camera camera, float size, float seconds, Ease ease = Usual) =>
        Blend(camera, () => camera.Size, size, seconds, ease, value => camera.Size = value);

    private static Motion Blend(Entity owner, Func<float> start, float end, float seconds, Ease ease, Action<float> show) =>
        Blend(owner, () => new Vector3(start()), new Vector3(end), seconds, ease, value => show(value.X));

    private static Motion Blend(Entity owner, Func<Vector2> start, Vector2 end, float seconds, Ease ease, Action<Vector2> show) =>
        Blend(owner, () => new Vector3(start(), 0), new Vector3(end, 0), seconds, ease, value => show(value.XY));

    private static Motion Blend(Entity owner, Func<Vector3> start, Vector3 end, float seconds, Ease ease, Action<Vector3> show) =>
        new(owner, seconds, ease, () =>
        {
            var from = start();
            return progress => show(Vector3.Lerp(from, end, progress));
        });
}
