/*
 * Turns a chest's state into calls on a replaceable animation component. UpdateChestState stores
 * the state and picks the animation. OnCreate runs it with the authored state, so chestAnim must
 * be set by then, and OnDestroy has the animation clean up.
 */
namespace Velmo.Framework.Features;

/// <summary>How a chest looks.</summary>
public enum ChestState
{
    Locked,
    Opening,
    Opened,
}

/// <summary>Plays a chest's looks, by whatever kind of animation.</summary>
public abstract class ChestAnimationInterface : Component
{
    public abstract void PlayIdleAnimation();

    public abstract void PlayIdleOpenAnimation();

    public abstract void PlayOpenAnimation(Action? onComplete = null);

    public abstract void SetChestState(ChestState state);

    public abstract void Cleanup();
}

/// <summary>Keeps a chest's animation in line with its state.</summary>
public sealed class ChestDisplayUIController : Component
{
    public ChestAnimationInterface chestAnim = null!;
    public ChestState currentState;

    public void UpdateChestState(ChestState state)
    {
        // The old state is not compared, so setting the same one again replays its animation.
        currentState = state;
        chestAnim.SetChestState(state);
        switch (state)
        {
            case ChestState.Locked:
                chestAnim.PlayIdleAnimation();
                break;
            case ChestState.Opening:
                // No callback is passed, so the chest stays in Opening until a caller sets Opened.
                chestAnim.PlayOpenAnimation();
                break;
            case ChestState.Opened:
                chestAnim.PlayIdleOpenAnimation();
                break;
        }
    }

    protected override void OnCreate() => UpdateChestState(currentState);

    protected override void OnDestroy() => chestAnim.Cleanup();
}
