/*
 * Pauses the time through TimeManager and registers itself with GameplayManager; ending it clears
 * that registration first, then restarts the clock through the level, not through TimeManager.
 */
namespace Nestwick;

/// <summary>Holds the clock.</summary>
public sealed class BoosterFreeze : BaseBoosterAction
{
    public override void Active()
    {
        GameplayManager.Instance.BoosterFreeze = this;
        IsActive = true;
        TimeManager.Instance.SetPauseTime(true);
        EffectManager.Instance.ShowFreezeEffect();
    }

    public override void Deactive()
    {
        GameplayManager.Instance.BoosterFreeze = null;
        IsActive = false;
        GameplayManager.Instance.ResumeClock();
        EffectManager.Instance.HideFreezeEffect();
    }
}
