/*
 * Checks the loading of player records that are generated from numbered seeds, so a failing seed
 * can be run again. Sound builds a valid record from random values. The first test stores its JSON
 * and compares the loaded record with the serializer's own reading. The second damages the JSON
 * before storing it, then uses, saves and reloads what came back. Both go through the stored
 * preference under PlayerData.Key, and both set the version before loading.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Testing;
using static Nestwick.DecorateSelector;

namespace Nestwick.Tests.Data;

/// <summary>
/// Progress records made at random: every sound one loads exactly as the JSON serializer reads it, and no damage to one
/// stops the game from loading a record that it can play on and save whole.
/// </summary>
public sealed class RandomRecordTests
{
    private const int Records = 100;
    private const int Damages = 300;
    private const int HighestLevel = 100_000;
    private const int Looks = 3;
    /// <summary>
    /// The number of stocks is the numeric value of None, so this relies on None coming straight
    /// after the real booster types.
    /// </summary>
    private const int Stocks = (int)EBoosterType.None;

    /// <summary>
    /// Read by reflection, so a public field added to the record joins the list without a change
    /// here.
    /// </summary>
    private static readonly string[] Members = [.. typeof(PlayerData).GetFields().Select(field => field.Name)];

    [Fact]
    public void A_sound_record_loads_exactly_as_the_serializer_reads_it()
    {
        using var host = new TestHost();
        DataManager.Version = 1;
        for (var seed = 1; seed <= Records; seed++)
        {
            var text = JsonConvert.SerializeObject(Sound(seed));
            Prefs.SetString(PlayerData.Key, text);

            var loaded = PlayerData.Load();

            Assert.Equal(JsonConvert.SerializeObject(JsonConvert.DeserializeObject<PlayerData>(text)), JsonConvert.SerializeObject(loaded));
            // Stricter than the line before: a sound record must come back as the very text that
            // was stored, so loading may not correct it.
            Assert.Equal(text, JsonConvert.SerializeObject(loaded));
            Assert.Empty(host.TakeErrors());
        }
    }

    [Fact]
    public void No_damage_to_the_record_stops_it_loading_as_one_that_plays_on_and_saves_whole()
    {
        using var host = new TestHost();
        DataManager.Version = 1;
        for (var seed = 1; seed <= Damages; seed++)
        {
            var text = new RandomSaves(seed).Damaged(JToken.FromObject(Sound(seed)), Members);
            Prefs.SetString(PlayerData.Key, text);

            var loaded = PlayerData.Load();
            // Errors are expected from a damaged load and are dropped here, so that the last check
            // sees only those of the second load.
            host.TakeErrors();

            Assert.Equal(Stocks, loaded.numBoosters.Count);
            // Runs one level past the end of the list, to ask about a level that has no entry. The
            // answers are not compared, so only an exception fails this step.
            var levels = Enumerable.Range(1, loaded.unlockItemsByLevel.Count + 1);
            Assert.All(levels, level => Assert.All(Enum.GetValues<EItemType>(), spot => loaded.CheckItemLock(level, spot, Looks - 1, save: false)));
            loaded.Save();
            var saved = Prefs.GetString(PlayerData.Key);
            Assert.Equal(saved, JsonConvert.SerializeObject(PlayerData.Load()));
            Assert.True(host.TakeErrors() is [], $"{text} loaded as {saved}, which does not load whole");
        }
    }

    /// <summary>A record filled at random, in the shape that play gives it: levels in range, four stocks, three looks a spot.</summary>
    private static PlayerData Sound(int seed)
    {
        var record = (PlayerData)new RandomSaves(seed).Filled(typeof(PlayerData))!;
        record.level = Math.Clamp(record.level, 1, HighestLevel);
        record.completeLevel = Math.Clamp(record.completeLevel, 0, HighestLevel);
        // Pads with ones and cuts to four: [7,9] becomes [7,9,1,1], and a list of six keeps its
        // first four. The looks below are padded from 0, 1, 0 in the same way, so [5] becomes
        // [5,0,1].
        record.numBoosters = [.. record.numBoosters.Concat(Enumerable.Repeat(1, Stocks)).Take(Stocks)];
        record.unlockItemsByLevel =
        [
            .. record.unlockItemsByLevel.Select(spots => spots.ToDictionary(spot => spot.Key, spot => spot.Value.Concat([0, 1, 0]).Take(Looks).ToList())),
        ];
        if (record.unlockItemsByLevel.Count == 0)
        {
            record.unlockItemsByLevel.Add(new() { [EItemType.Floor] = [1, 1, 1] });
        }

        return record;
    }
}
