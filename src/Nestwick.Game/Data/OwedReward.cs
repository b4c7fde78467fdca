namespace Nestwick.Data;

/// <summary>
/// The coins that a won room has earned and the player has not been paid yet. A room is won the moment it is full, so its
/// plain reward is owed from then on; the reward screen pays it, or what the player chose there instead. A launch that
/// finds coins still owed, because the game was closed before they were paid, pays them at once, and so does a level
/// started before the reward screen has paid: the next full room owes its own.
/// </summary>
public static class OwedReward
{
    public const string Key = "OWED_COIN";

    public static int Coins => Math.Max(0, DamagedValues.GetInt(Key));

    /// <summary>Goes to disk with the next save, so that the save which records the win records this too.</summary>
    public static void Owe(int coins) => Prefs.SetInt(Key, coins);

    /// <summary>
    /// Pays whatever is still owed into the record, and says how much that was. The coins are saved in the save that forgets
    /// the debt, so that it can't be paid twice, whoever pays it first.
    /// </summary>
    public static int Settle(PlayerData record)
    {
        var coins = Coins;
        if (coins > 0)
        {
            Prefs.Delete(Key);
            record.AddCoin(coins);
        }

        return coins;
    }
}
