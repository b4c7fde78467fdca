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

    /// <summary>The level whose win is owed, which its payment is reported on.</summary>
    public const string LevelKey = "OWED_COIN_LEVEL";

    /// <summary>
    /// The most a room is ever owed: its plain reward, the same on every level. A video's multiple is paid on the reward
    /// screen the moment it is earned, and never owed, so anything above this was damaged on disk.
    /// </summary>
    public static int Most => PopupWin.BaseCoin;

    /// <summary>What paying the debt now would pay.</summary>
    public static int Coins => Math.Clamp(DamagedValues.GetInt(Key), 0, Most);

    // A debt saved as another kind than a number is reported and left on disk, as any damaged value is: it pays nothing,
    // and the next full room writes its own over it.
    private static bool IsOwed => DamagedValues.Holds<int>(Key);

    /// <summary>Goes to disk with the next save, so that the save which records the win records this too.</summary>
    public static void Owe(int level, int coins)
    {
        Prefs.SetInt(Key, coins);
        Prefs.SetInt(LevelKey, level);
    }

    /// <summary>
    /// Pays whatever is still owed, and says whether anything was. The coins are saved in the save that forgets the debt,
    /// so that it can't be paid twice, whoever pays it first.
    /// </summary>
    public static bool Settle() => IsOwed && Pay(Checked(Prefs.GetInt(Key)));

    /// <summary>Pays the reward that the player took on the reward screen in place of the one owed, if that is still owed.</summary>
    public static bool Take(int coins) => IsOwed && Pay(coins);

    private static bool Pay(int coins)
    {
        var level = LevelOwed();
        Prefs.Delete(Key);
        Prefs.Delete(LevelKey);

        // The balance is saved even when nothing could be added to it, and the debt's deletion with it.
        Wallet.Earn(coins, CoinDeal.Win(level));
        return true;
    }

    /// <summary>
    /// The level that earned the debt. One written before its level was kept beside it is reported on the frontier, as the
    /// shop's coins are, and so is a level that no room of the game has, which was damaged on disk.
    /// </summary>
    private static int LevelOwed()
    {
        var frontier = DataManager.Record.level;
        if (!DamagedValues.Holds<int>(LevelKey))
        {
            return frontier;
        }

        var saved = Prefs.GetInt(LevelKey);
        if (saved >= 1 && saved <= GameManager.Instance.GetMaxLevel())
        {
            return saved;
        }

        Log.Warning($"\"{LevelKey}\" held {saved}, which is no level of the game; the coins are reported on the frontier.");
        return frontier;
    }

    private static int Checked(int saved)
    {
        if (saved >= 0 && saved <= Most)
        {
            return saved;
        }

        var paid = Math.Clamp(saved, 0, Most);
        Log.Warning($"\"{Key}\" held {saved} coins, which no room earns; {paid} are paid.");
        return paid;
    }
}
