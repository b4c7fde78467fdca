namespace Velmo.Framework.Features;

/// <summary>A chest that is a skeleton, with a skin for each state. Without a skeleton it does nothing.</summary>
public sealed class ChestSpineUIAnimationHandler : ChestAnimationInterface
{
    public string idleAnimation = "idle";
    public string openAnimation = "open";
    public string idleOpenAnimation = "idleOpen";
    public string lockedSkin = "locked";
    public string openingSkin = "opened";
    public string openedSkin = "opened";

    /// <summary>When it is left out, its own.</summary>
    public LayoutRect? chestRect;

    /// <summary>When it is left out, the one on its own object.</summary>
    public SkeletonPlayer? skeletonGraphic;

    // Found on first use, since the chest's controller may be created first.
    private SkeletonPlayer? Player => skeletonGraphic ??= SceneObject.Find<SkeletonPlayer>();

    public override void SetChestState(ChestState state) => Player?.SetSkin(state switch
    {
        ChestState.Opened => openedSkin,
        ChestState.Opening => openingSkin,
        _ => lockedSkin,
    });

    public override void PlayIdleAnimation() => Play(ChestState.Locked, idleAnimation, loop: true);

    public override void PlayIdleOpenAnimation() => Play(ChestState.Opened, idleOpenAnimation, loop: true);

    public override void PlayOpenAnimation(Action? onComplete = null) =>
        Play(ChestState.Opening, openAnimation, loop: false)?.Completed += onComplete + PlayIdleOpenAnimation;

    public override void Cleanup()
    {
        if (Player is { } player)
        {
            player.StopAll();
            (chestRect ?? Transform).KillTweens();
        }
    }

    private Playback? Play(ChestState state, string animation, bool loop)
    {
        SetChestState(state);
        return Player?.Play(animation, loop);
    }
}
