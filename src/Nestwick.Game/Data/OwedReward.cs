namespace Nestwick.Data;

/// <summary>
/// The coins that a won room has earned and the player has not been paid yet. A room is won the moment it is full, so its
/// plain reward is owed from then on; the reward screen pays it, or what the player chose there instead. A launch that
/// finds coins still owed, because the game was closed before they were paid, pays them at once.
/// </summary>
public static class OwedReward
{
    public const string Key = "OWED_COIN";

    public static int Coins => Math.Max(0, DamagedValues.GetInt(Key));

    /// <summary>Goes to disk with the next save, so that the save which records the win records this too.</summary>
    public static void Owe(int coins) => Prefs.SetInt(Key, coins);

    /// <summary>Pays what is owed into the record. It is saved with the coins, so that it can't be paid twice.</summary>
    public static void PayInto(PlayerData record, int coins)
    {
        Prefs.Delete(Key);
        record.AddCoin(coins);
    }

    /// <summary>Pays whatever an earlier launch left owed.</summary>
    public static void Settle(PlayerData record)
    {
        if (Coins > 0)
        {
            PayInto(record, Coins);
        }
    }
}
