using Newtonsoft.Json;
using static Nestwick.DecorateSelector;

namespace Nestwick.Data;

/// <summary>All of the player's progress. The public fields, by name and in order, are the saved form.</summary>
public sealed partial class PlayerData
{
    public const string Key = "PLAYER_DATA";

    private const int LastLevelWithFreeLooks = 3;
    private const int LooksPerSpot = 3;

    /// <summary>The frontier: the highest level that may be played.</summary>
    public int level = 1;

    /// <summary>The highest level whose completion popup was reached.</summary>
    public int completeLevel;

    [SavedCount]
    public int coin = 100;

    [SavedCount]
    public int star;

    /// <summary>The stock of each booster, indexed by <see cref="EBoosterType"/>.</summary>
    [SavedCount]
    public List<int> numBoosters = [];

    /// <summary>For each level from 1 and each of its spots, a flag for every look: 1 when it is unlocked.</summary>
    public List<Dictionary<EItemType, List<int>>> unlockItemsByLevel = [];

    public void Save()
    {
        var text = JsonConvert.SerializeObject(this);
        Log.Info(text);
        Prefs.SetString(Key, text);
        Prefs.Save();
    }

    public void AddCoin(int v)
    {
        coin = Counts.Add(coin, v);
        Save();
    }

    public void AddStar()
    {
        star = Counts.Add(star, 1);
        Save();
    }

    public void AddLevel(int add)
    {
        level = Counts.Add(level, add);
        Save();
    }

    public int GetNumBooster(EBoosterType type) => numBoosters[(int)type];

    /// <summary>Whether one more of the booster fits in its stock, which stops at the limit of an int.</summary>
    public bool HasRoomForBooster(EBoosterType type) => Counts.HasRoomFor(GetNumBooster(type), 1);

    public void AddNumBooster(EBoosterType type, int add)
    {
        numBoosters[(int)type] = Counts.Add(GetNumBooster(type), add);
        Save();
    }

    /// <summary>Whether a look is locked. Entries that are missing, on earlier levels too, start as this level's would.</summary>
    public bool CheckItemLock(int gameLevel, EItemType type, int index, bool save)
    {
        if (gameLevel <= unlockItemsByLevel.Count && unlockItemsByLevel[gameLevel - 1].TryGetValue(type, out var flags))
        {
            return flags[index] == 0;
        }

        var locked = StartsLocked(gameLevel);
        while (unlockItemsByLevel.Count < gameLevel)
        {
            unlockItemsByLevel.Add(new() { [type] = NewFlags(locked) });
        }

        unlockItemsByLevel[gameLevel - 1][type] = NewFlags(locked);
        SaveIf(save);
        return locked;
    }

    public void UnlockItem(int level, EItemType type, int index, bool save)
    {
        CheckItemLock(level, type, index, save);
        unlockItemsByLevel[level - 1][type][index] = 1;
        SaveIf(save);
    }

    private static bool StartsLocked(int level) => level > LastLevelWithFreeLooks;

    private static List<int> NewFlags(bool locked) => [.. Enumerable.Repeat(locked ? 0 : 1, LooksPerSpot)];

    private void SaveIf(bool save)
    {
        if (save)
        {
            Save();
        }
    }
}
