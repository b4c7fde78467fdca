using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>Unlocks, sells and uses up boosters. Their quantities live in the inventory.</summary>
public abstract class BoosterService : VelmoServiceSo
{
    /// <summary>A booster was unlocked, or its quantity changed.</summary>
    public event Action<GameResource>? onBoosterUpdate;

    public abstract bool IsBoosterUnlock(GameResource booster);

    public abstract void UnlockBooster(GameResource booster);

    public abstract BoosterConfig? GetBoosterConfig(GameResource booster);

    public abstract BoosterData GetBoosterData(GameResource booster);

    public abstract bool CanUseBooster(GameResource booster);

    /// <summary>Takes one away, once the game has applied it.</summary>
    public abstract void UseBoosterSuccess(GameResource booster);

    /// <returns>
    /// False, with nothing changed, when there are none to buy, the player can't pay, or the stock can't take them all.
    /// </returns>
    public abstract bool BuyBooster(GameResource booster, int quantity);

    public abstract void AddBooster(GameResource booster, int quantity, EarnResourceLogData? logData = null);

    internal BoosterConfig RequireConfig(GameResource booster) =>
        GetBoosterConfig(booster) ?? throw new InvalidOperationException($"The booster {booster} is not configured.");

    protected void RaiseBoosterUpdate(GameResource booster) => onBoosterUpdate?.Invoke(booster);
}
