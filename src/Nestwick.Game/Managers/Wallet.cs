namespace Nestwick;

/// <summary>
/// The one way coins come and go. Every change of the balance is saved and told to analytics, as an earn or a spend of the
/// amount by which the balance really moved, so that no payer can change the one without the other.
/// </summary>
public static class Wallet
{
    /// <summary>Adds coins to the balance, and says how many it took: a balance at its limit takes fewer.</summary>
    public static int Earn(int coins, CoinDeal deal) => (int)Move(coins, deal);

    /// <summary>Takes coins from the balance, and says how many went: never more than it holds.</summary>
    public static int Spend(int coins, CoinDeal deal) => (int)-Move(-(long)coins, deal);

    /// <summary>Sets the balance, as the testers' panel does, booking the difference either way.</summary>
    public static void SetTo(int coins, CoinDeal deal) => Move((long)coins - DataManager.Record.coin, deal);

    private static long Move(long change, CoinDeal deal)
    {
        var record = DataManager.Record;
        long before = record.coin;

        // None is the least a balance holds: a record saved with fewer reads as damaged, and is pulled up unbooked.
        change = Math.Max(change, -before);

        // The record's own sum is the primitive that this wraps; it saves the balance.
#pragma warning disable RS0030
        record.AddCoin(int.CreateSaturating(change));
#pragma warning restore RS0030
        var moved = record.coin - before;
        if (moved > 0)
        {
            NestwickTracking.LogEarnVirtualCurrency(
                deal.Level, deal.Phase, NestwickTracking.Coin, NestwickTracking.Coin, (int)moved, deal.Placement);
        }
        else if (moved < 0)
        {
            NestwickTracking.LogSpendVirtualCurrency(
                deal.Level, deal.Phase, NestwickTracking.Coin, NestwickTracking.Coin, (int)-moved, deal.Placement);
        }

        return moved;
    }
}
