namespace Nestwick;

/// <summary>Where and why coins moved, as analytics hears of it.</summary>
/// <param name="Level">The level the event is reported on.</param>
/// <param name="Phase">The phase of that level.</param>
/// <param name="Placement">What paid or was paid for: "win", "shop", "revive", "booster Hint", …</param>
public readonly record struct CoinDeal(int Level, int Phase, string Placement)
{
    /// <summary>The phase that a win's reward is reported in: the room is done.</summary>
    private const int FinalPhase = 3;

    private const string WinPlacement = "win";

    /// <summary>The reward of a won room, whoever pays it.</summary>
    public static CoinDeal Win(int level) => new(level, FinalPhase, WinPlacement);
}
