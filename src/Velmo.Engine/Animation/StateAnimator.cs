using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>
/// Animates ordinary objects through named states, in game time. A channel's target is the name of an object below the
/// animator, or empty for its own; the pose in which that object is first found is its pose at rest.
/// </summary>
public sealed class StateAnimator : Component
{
    private readonly Dictionary<string, (Transform Target, Pose AtRest)> targets = [];
    private Playback? playback;

    /// <summary>The first is entered by itself.</summary>
    public AnimatorState[] States { get; set; } = [];

    public AnimatorState? Current { get; private set; }

    public AnimatorState? FindState(string name) => Array.Find(States, state => state.Clip.Name == name);

    /// <summary>Enters a state from its beginning.</summary>
    public void Play(string name)
    {
        Current = FindState(name) ?? throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
        playback = new Playback(Current.Clip, Current.Loops);
        foreach (var channel in Current.Clip.Channels.Where(channel => !targets.ContainsKey(channel.Target)))
        {
            var target = channel.Target == ""
                ? Transform
                : SceneObject.FindBelow<Transform>(includeInactive: true)
                    .First(child => child.SceneObject.Name == channel.Target);
            targets[channel.Target] = (target, RestOf(target));
        }
    }

    protected override void OnStart()
    {
        if (Current is null && States.Length > 0)
        {
            Play(States[0].Clip.Name);
        }
    }

    protected override void OnUpdate()
    {
        if (playback is null)
        {
            return;
        }

        if (playback.Advance(Clock.Delta) && Current?.Next is { } next)
        {
            Play(next);
        }

        foreach (var (name, (target, rest)) in targets)
        {
            var pose = rest;
            foreach (var channel in playback.Clip.Channels)
            {
                pose = channel.Target == name ? channel.Apply(pose, playback.Time) : pose;
            }

            Show(target, pose);
        }
    }

    private static Pose RestOf(Transform target) => new(
        target is LayoutRect rect ? rect.AnchoredPosition : target.LocalPosition.XY,
        target.LocalAngle,
        target.LocalScale.XY,
        target.SceneObject.Find<CanvasGroup>()?.Alpha ?? target.SceneObject.Find<Visual>()?.Alpha ?? 1);

    private static void Show(Transform target, Pose pose)
    {
        target.LocalAngle = pose.Angle;
        target.LocalScale = new Vector3(pose.Scale, 1);
        if (target is LayoutRect rect)
        {
            rect.AnchoredPosition = pose.Position;
        }
        else
        {
            target.LocalPosition = new Vector3(pose.Position, target.LocalPosition.Z);
        }

        if (target.SceneObject.Find<CanvasGroup>() is { } group)
        {
            group.Alpha = pose.Alpha;
        }
        else
        {
            target.SceneObject.Find<Visual>()?.Alpha = pose.Alpha;
        }
    }
}

/// <summary>A state of a <see cref="StateAnimator"/>, named after its clip.</summary>
/// <param name="Next">The state that follows when the clip ends, if any.</param>
public sealed record AnimatorState(Clip Clip, bool Loops = false, string? Next = null);
