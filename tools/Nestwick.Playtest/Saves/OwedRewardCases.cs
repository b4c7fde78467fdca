using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>
/// The reward of a room that was won just before the game closed and not yet paid, as the game saves it beside the sound
/// save, and then each of its two values damaged in every way that a saved whole number goes bad. The launch pays it, once,
/// and never more than a room earns; once the first level has been won, nothing is left owed on the disk to pay again.
/// </summary>
internal static class OwedRewardCases
{
    private const int BelowZero = -5;

    public static IEnumerable<SaveCase> From(SoundSave sound)
    {
        // The level just below the frontier, as a room won there leaves it.
        var level = (int)sound.Record["level"]! - 1;
        IEnumerable<(string Key, string Kind, JToken Value)> damages =
        [
            .. Damaged(OwedReward.Key, PopupWin.BaseCoin, 1_000_000),
            .. Damaged(OwedReward.LevelKey, level, 0),
        ];
        return damages
            .Select(damage => Case(sound, level, $"the owed {damage.Key} as {damage.Kind}", damage, Paid(damage.Key, damage.Value)))
            .Prepend(Case(sound, level, "a reward owed as the game saves it", damage: null, PopupWin.BaseCoin) with
            {
                IsDamaged = false,
            });
    }

    /// <summary>
    /// What of the debt a launch pays: coins that can't be read pay nothing, and more than a room earns pay the plain reward;
    /// a damaged level still pays it, on another level.
    /// </summary>
    private static int Paid(string key, JToken damaged) =>
        key != OwedReward.Key ? PopupWin.BaseCoin
        : damaged.Type == JTokenType.Integer ? (int)Math.Clamp((long)damaged, 0, PopupWin.BaseCoin)
        : 0;

    private static IEnumerable<(string Key, string Kind, JToken Value)> Damaged(string key, int sound, int beyond) =>
    [
        .. Spoilage.OfSavedValue("ints", sound).Select(wrong => (key, wrong.Kind, wrong.Value)),
        (key, "a number below zero", BelowZero),
        (key, $"{beyond}", beyond),
        (key, "the largest int", int.MaxValue),
    ];

    private static SaveCase Case(
        SoundSave sound, int level, string name, (string Key, string Kind, JToken Value)? damage, int paid)
    {
        var record = (JObject)sound.Record.DeepClone();
        record["coin"] = (int)record["coin"]! + paid;
        return new SaveCase(
            name,
            folder =>
            {
                PrefsFile.Set(folder, OwedReward.Key, PopupWin.BaseCoin);
                PrefsFile.Set(folder, OwedReward.LevelKey, level);
                if (damage is { } bad)
                {
                    PrefsFile.Set(folder, bad.Key, bad.Value);
                }
            },
            record,
            IsPaidOff);
    }

    // A debt of another kind than a number stays until a win writes its own over it; any other is gone once it is paid.
    private static bool IsPaidOff(string folder) =>
        PrefsFile.Read(folder).Properties()
            .All(section => section.Value[OwedReward.Key] is null && section.Value[OwedReward.LevelKey] is null);
}
