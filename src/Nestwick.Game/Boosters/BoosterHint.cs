namespace Nestwick;

/// <summary>Places one loose item for the player.</summary>
public sealed class BoosterHint : BaseBoosterAction
{
    /// <summary>Seconds of the item's flight.</summary>
    public float effectDuration = 1.5f;

    public override bool CanUse() => HomingFlight.IsPossible;

    public override void Active()
    {
        IsActive = true;
        HomingFlight.SendOne(effectDuration);
    }

    public override void Deactive() => IsActive = false;
}
