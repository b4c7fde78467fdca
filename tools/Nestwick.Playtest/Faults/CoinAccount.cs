namespace Nestwick.Playtest;

/// <summary>
/// The coin balance as the player sees it, against the coins that <c>earn_virtual_currency</c> and
/// <c>spend_virtual_currency</c> say came and went: whenever nothing waits to be logged, the two agree.
/// </summary>
internal sealed class CoinAccount
{
    private const string Earned = "earn_virtual_currency";
    private const string Spent = "spend_virtual_currency";

    private long? logged;
    private long? seen;
    private long? agreed;

    /// <summary>The balance on the screen now; nothing while none is shown, as between launches.</summary>
    public void See(long? balance)
    {
        if (balance is not { } coins)
        {
            return;
        }

        // The books open on the first balance that is seen.
        logged ??= coins;
        agreed ??= coins;
        seen = coins;
    }

    public void Book(LoggedLine line)
    {
        if (line.Service != "analytics" || line.Name is not (Earned or Spent))
        {
            return;
        }

        var amount = (long)line.Number("value");
        logged += line.Name == Earned ? amount : -amount;
    }

    public void Balance()
    {
        if (seen is not { } coins || coins == logged)
        {
            agreed = seen;
            return;
        }

        // What is missing is told by which side has moved since the two last agreed.
        var missing = coins - logged;
        var why = missing > 0
            ? coins > agreed ? $"the balance rose by {missing} coins, and no {Earned} of {missing} was logged"
            : $"a {Spent} of {missing} coins was logged, and the balance did not fall by it"
            : coins < agreed ? $"the balance fell by {-missing} coins, and no {Spent} of {-missing} was logged"
            : $"an {Earned} of {-missing} coins was logged, and the balance did not rise by it";
        throw new PlaytestFailure($"coins: {why} (the balance is {coins}, the events account for {logged})");
    }
}
