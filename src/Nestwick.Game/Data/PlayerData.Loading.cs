using static Nestwick.DecorateSelector;

namespace Nestwick.Data;

public sealed partial class PlayerData
{
    /// <summary>Where a record that is unreadable or out of range is kept, so that it can still be rescued by hand.</summary>
    public const string UnreadableKey = Key + SavedRecord.SetAsideSuffix;

    private const int StartingStock = 1;

    /// <summary>Far beyond any catalogue, and far below where sums over levels overflow.</summary>
    private const int HighestLevel = 100_000;

    private static readonly EItemType[] FirstRoomsSpots = [EItemType.Floor, EItemType.Wall];

    /// <summary>
    /// The saved record, or a fresh one. Nothing is saved until the record changes, except a record from before there were
    /// versions, which is saved at once with what was derived for it.
    /// </summary>
    public static PlayerData Load()
    {
        var saved = Prefs.Has(Key) ? Read(Prefs.GetAsText(Key)) : null;
        var record = saved ?? new PlayerData();
        record.FillOut();
        if (!DataManager.HasVersion)
        {
            // Records from before there were versions lack the completed level. It is derived only while the version is
            // missing, so it goes to disk with the version, or a quit before the next change would lose it for good.
            record.completeLevel = record.level - 1;
            DataManager.Instance.UpdateVersion();
            if (saved is not null)
            {
                record.Save();
            }
        }

        return record;
    }

    /// <returns>Nothing when the text is no record at all. Members that can't be read keep their starting values.</returns>
    private static PlayerData? Read(string text)
    {
        Log.Warning(text);
        var record = SavedRecord.Read<PlayerData>(Key, text);
        if (record?.PullIntoRange() == true)
        {
            // The text stays as it was until the player changes something, and this copy outlives that change.
            Log.Error($"The saved progress has levels out of range, and is kept under \"{SavedRecord.SetAside(Key, text)}\".");
        }

        return record;
    }

    private static List<int> Padded(List<int>? list, int count, int filler) =>
        [.. list ?? [], .. Enumerable.Repeat(filler, Math.Max(0, count - (list?.Count ?? 0)))];

    /// <summary>
    /// Brings the levels into the range that play can go on from. The counts need no such step: the reader takes any saved
    /// below zero as none, as it does in every record.
    /// </summary>
    /// <returns>Whether any level had to change.</returns>
    private bool PullIntoRange()
    {
        var before = (level, completeLevel);
        (level, completeLevel) = (Math.Clamp(level, 1, HighestLevel), Math.Clamp(completeLevel, 0, HighestLevel));
        return (level, completeLevel) != before;
    }

    /// <summary>Gives whatever is missing its starting value, and keeps the rest.</summary>
    private void FillOut()
    {
        numBoosters = Padded(numBoosters, (int)EBoosterType.None, StartingStock);
        // A look that the list lacks starts as it would on its level: free up to level three, locked after.
        unlockItemsByLevel =
        [
            .. unlockItemsByLevel.Select((spots, index) => (spots ?? []).ToDictionary(
                spot => spot.Key,
                spot => Padded(spot.Value, LooksPerSpot, filler: StartsLocked(level: index + 1) ? 0 : 1))),
        ];
        if (unlockItemsByLevel.Count == 0)
        {
            unlockItemsByLevel.Add(FirstRoomsSpots.ToDictionary(spot => spot, _ => NewFlags(locked: false)));
        }
    }
}
