namespace Velmo.Framework.Features;

/// <summary>A chest that a state animator moves. While that is missing or disabled, it plays nothing.</summary>
public sealed class ChestUIAnimationHandler : ChestAnimationInterface
{
    /// <summary>When it is left out, the one on its own object.</summary>
    public StateAnimator? animator;
    public string idleAnimName = "Idle";
    public string openAnimName = "Open";
    public string idleOpenAnimName = "Open";

    // Found on first use, since the chest's controller may be created first.
    private StateAnimator? Working => (animator ??= SceneObject.Find<StateAnimator>()) is { Enabled: true } ? animator : null;

    public override void PlayIdleAnimation() => Play(idleAnimName);

    public override void PlayIdleOpenAnimation() => Play(idleOpenAnimName);

    public override void PlayOpenAnimation(Action? onComplete = null)
    {
        if (Working is not null)
        {
            this.After(Play(openAnimName)?.Length ?? 0, onComplete).InRealTime();
        }
    }

    public override void SetChestState(ChestState state) { }

    public override void Cleanup() => Transform.KillTweens();

    private Clip? Play(string stateName)
    {
        if (Working is not { } working || working.FindState(stateName) is not { } state)
        {
            return null;
        }

        working.Play(stateName);
        return state.Clip;
    }
}
