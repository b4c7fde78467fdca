/*
 * Damages what the game has stored, from the whole preference file down to single numbers, and
 * checks what survives the next launch. Tests that edit the file do so while the game is closed,
 * through Restart, so that the launch reads the edited text. Tests of the record alone plant it
 * with GameSetup.Saved before the first launch. Most then call AssertPlayable, which plays a
 * level, restarts and checks the coins, and they look for the log line or kept copy that tells of
 * the loss.
 */
using Newtonsoft.Json.Linq;

namespace Nestwick.Tests.Faults;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Its level and coins differ from the 1 and 100 of a new game, so a fresh start can't be
    /// mistaken for a successful read.
    /// </summary>
    private const string Record = """{"level":3,"completeLevel":2,"coin":250,"star":7,"numBoosters":[2,2,2,2]}""";

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_preference_file_is_kept_and_play_goes_on_from_the_previous_copy(string kind)
    {
        using var game = AtHome(frontier: 3);
        // An undamaged restart comes first, so that there is an earlier copy to fall back on when
        // the file is damaged next.
        game.Restart();
        var (path, damaged) = (Path.Combine(game.DataFolder, "prefs.json"), "");

        // The damaged text is caught in the outer variable while it is written, since it depends
        // on what the file holds at that moment. It is compared with the kept copy below.
        game.Restart(whileClosed: () => File.WriteAllText(path, damaged = Damage.To(File.ReadAllText(path), kind)));

        Assert.Equal(3, game.Record.level);
        Assert.Empty(game.AssertPlayable());
        Assert.Contains(game.LogLines, line => line.Contains("is damaged and was kept"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.damaged-1.json")));
    }

    [Fact]
    public void One_unreadable_entry_in_the_preference_file_costs_the_player_nothing_else()
    {
        using var game = AtHome(frontier: 5);
        // Brings the starting 100 coins to 777, a total that a new game would not show.
        game.Record.AddCoin(677);
        var (path, damaged) = (Path.Combine(game.DataFolder, "prefs.json"), "");

        game.Restart(whileClosed: () =>
        {
            var prefs = JObject.Parse(File.ReadAllText(path));
            prefs["ints"]!["VELMO_APP_OPEN_COUNT"] = "two";
            File.WriteAllText(path, damaged = prefs.ToString());
        });

        Assert.Equal((5, 777), (game.Record.level, game.Record.coin));
        Assert.Empty(game.AssertPlayable());
        Assert.Contains(game.LogLines, line => line.Contains("\"VELMO_APP_OPEN_COUNT\": \"two\""));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.damaged-1.json")));
    }

    /// <summary>
    /// The payment is held between 0 and the 40 that a room earns: 1,000,000 pays 40 and -5 pays
    /// nothing. Both are reported as damage, while a saved 40 is paid without a report.
    /// </summary>
    [Theory]
    [InlineData(40, 40, false)]
    [InlineData(1_000_000, 40, true)]
    [InlineData(int.MaxValue, 40, true)]
    [InlineData(-5, 0, true)]
    public void Coins_owed_by_a_room_won_before_the_game_closed_are_paid_once_and_never_more_than_a_room_earns(
        int saved, int paid, bool isDamaged)
    {
        using var game = AtHome(frontier: 3);
        var coins = game.Record.coin;
        var path = Path.Combine(game.DataFolder, "prefs.json");

        game.Restart(whileClosed: () =>
        {
            var prefs = JObject.Parse(File.ReadAllText(path));
            (prefs["ints"]![OwedReward.Key], prefs["ints"]!["OWED_COIN_LEVEL"]) = (saved, 2);
            File.WriteAllText(path, prefs.ToString());
        });
        // A second launch would pay again if the debt outlasted its payment, so the totals below
        // are taken after two.
        game.Restart();

        Assert.Equal(coins + paid, game.Record.coin);
        Assert.Equal(isDamaged ? 1 : 0, game.LogLines.Count(line => line.Contains($"\"{OwedReward.Key}\" held {saved}")));
        // A payment of nothing must send no event at all, and a real one sends a single event that
        // carries the level saved with the debt.
        Assert.Equal(
            paid > 0 ? [(2, paid, "win")] : [],
            game.Events("earn_virtual_currency")
                .Select(earned => ((int)earned["level"]!, (int)earned["value"]!, (string?)earned["placement"])));
        Assert.Empty(game.AssertPlayable());
    }

    [Fact]
    public void A_debt_saved_as_text_pays_nothing_and_stays_on_disk_until_the_next_win_owes_its_own()
    {
        using var game = AtHome(frontier: 3);
        var coins = game.Record.coin;
        var path = Path.Combine(game.DataFolder, "prefs.json");

        game.Restart(whileClosed: () =>
        {
            var prefs = JObject.Parse(File.ReadAllText(path));
            ((JObject)prefs["ints"]!).Remove(OwedReward.Key);
            // The number was removed first, so the key now exists only as text and can't be read
            // from the other section.
            prefs["strings"]![OwedReward.Key] = "forty";
            File.WriteAllText(path, prefs.ToString());
        });
        Assert.Equal((coins, "forty"), (game.Record.coin, Prefs.GetAsText(OwedReward.Key)));
        Assert.Empty(game.Events("earn_virtual_currency"));

        // Level 2 is won to make a new debt. Once that is paid, the coins are up by its 40 alone
        // and the old text is gone from the key.
        GameManager.Instance.SwitchScene(GameManager.EScene.Gameplay, 2);
        game.WaitFor<PanelInGame>();
        game.BeginPlay();
        game.Tap(game.Win().btnCoin);
        game.WaitFor<UISelectLevel>();

        Assert.Equal((coins + 40, false), (game.Record.coin, Prefs.Has(OwedReward.Key)));
    }

    /// <summary>
    /// A saved level of 2 is reported as it is. The values 0, -5, 31 and the largest int name no
    /// room, so the event gives the frontier, 3, and the log tells of the value.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(0, 3, true)]
    [InlineData(-5, 3, true)]
    [InlineData(31, 3, true)]
    [InlineData(int.MaxValue, 3, true)]
    public void Owed_coins_are_reported_on_the_level_that_earned_them_and_a_level_no_room_has_is_the_frontier(
        int saved, int reported, bool isDamaged)
    {
        using var game = AtHome(frontier: 3);
        var path = Path.Combine(game.DataFolder, "prefs.json");

        game.Restart(whileClosed: () =>
        {
            var prefs = JObject.Parse(File.ReadAllText(path));
            (prefs["ints"]![OwedReward.Key], prefs["ints"]![OwedReward.LevelKey]) = (40, saved);
            File.WriteAllText(path, prefs.ToString());
        });

        Assert.Equal(reported, (int)Assert.Single(game.Events("earn_virtual_currency"))["level"]!);
        Assert.Equal(isDamaged ? 1 : 0, game.LogLines.Count(line => line.Contains($"\"{OwedReward.LevelKey}\" held {saved}")));
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_record_is_kept_and_play_starts_afresh(string kind) =>
        AssertStartsAfresh(() => Prefs.SetString(PlayerData.Key, Damage.To(Record, kind)), kept: Damage.To(Record, kind));

    [Fact]
    public void A_record_that_is_stored_as_a_number_is_kept_too() =>
        AssertStartsAfresh(() => Prefs.SetInt(PlayerData.Key, 1234), kept: "1234");

    /// <summary>
    /// Levels are pulled to the nearest end of 1 to 100,000 and counts below zero become 0. The
    /// last row saves no coins, so it reads the starting 100.
    /// </summary>
    [Theory]
    [InlineData("""{"level":-2147483648,"coin":250}""", 1, 250, 1, new[] { "levels out of range" })]
    [InlineData("""{"level":2147483647,"coin":250}""", 100_000, 250, 1, new[] { "levels out of range" })]
    [InlineData("""{"level":3,"coin":-5,"star":-5}""", 3, 0, 1, new[] { "coin is a count below zero", "star is a count below zero" })]
    [InlineData("""{"level":3,"numBoosters":[-9,1,1,1]}""", 3, 100, 0, new[] { "numBoosters[0] is a count below zero" })]
    public void Numbers_out_of_range_are_pulled_in_and_the_rest_holds(string record, int level, int coins, int hints, string[] said)
    {
        using var game = AtHome(setup: new GameSetup { Saved = () => Prefs.SetString(PlayerData.Key, record) });

        var loaded = game.Record;
        Assert.Equal((level, coins, 0, hints), (loaded.level, loaded.coin, loaded.star, loaded.numBoosters[0]));
        var errors = game.AssertPlayable();
        Assert.Equal(said.Length, errors.Count);
        // Zip pairs by position and stops at the shorter list, so the messages must be in logged
        // order and the count has to be checked first.
        Assert.All(said.Zip(errors), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));
        Assert.Equal(record, Prefs.GetString(PlayerData.UnreadableKey));
    }

    [Fact]
    public void A_look_nested_too_deeply_costs_only_its_own_place()
    {
        // Valid JSON, 100,000 arrays deep, put in place of the middle look of level 2.
        var deep = new string('[', 100_000) + new string(']', 100_000);
        var levels = Enumerable.Range(1, 4).Select(level => level == 2 ? $$"""{"Floor":[1,{{deep}},1]}""" : """{"Floor":[1,1,1]}""");
        var record = $$"""{"level":5,"completeLevel":4,"unlockItemsByLevel":[{{string.Join(',', levels)}}]}""";
        using var game = AtHome(setup: new GameSetup { Saved = () => Prefs.SetString(PlayerData.Key, record) });

        // The query is lazy and runs in the comparison below, before AssertPlayable plays a level
        // and restarts.
        var locked = Enumerable.Range(1, 4).SelectMany(level => Enumerable.Range(0, 3)
            .Where(index => game.Record.CheckItemLock(level, DecorateSelector.EItemType.Floor, index, save: false))
            .Select(index => (level, index)));

        Assert.Equal([(2, 1)], locked);
        // Indexes in the message count from 0, so level 2 is entry 1. The space at the end makes
        // the path stop at the look and not go on into the nested arrays.
        Assert.Contains("unlockItemsByLevel[1].Floor[1] ", Assert.Single(game.AssertPlayable()));
        Assert.Equal(record, Prefs.GetString(PlayerData.UnreadableKey));
    }

    [Fact]
    public void Counts_at_the_limit_stay_there()
    {
        const string record = """{"level":3,"coin":2147483647,"star":2147483647,"numBoosters":[2147483647,1,1,1]}""";
        using var game = AtHome(setup: new GameSetup { Saved = () => Prefs.SetString(PlayerData.Key, record) });

        // Adding one to the largest int would wrap round to a negative count, so both calls must
        // leave the value where it is.
        game.Record.AddNumBooster(EBoosterType.Hint, 1);
        game.Record.AddStar();

        Assert.Empty(game.AssertPlayable());
        // Read after AssertPlayable has restarted the game, so these are the counts that were
        // saved and loaded again.
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Record.star, game.Record.GetNumBooster(EBoosterType.Hint)));
    }

    [Theory]
    [InlineData(int.MinValue, "NaN", "cut off")]
    [InlineData(int.MaxValue, "Infinity", "binary")]
    [InlineData(-1, "-1", "wrongly shaped")]
    [InlineData(0, "1e30", "deeply nested")]
    public void Nonsense_under_every_other_key_leaves_the_game_playable(int whole, string fraction, string kind)
    {
        using var game = AtHome(frontier: 2, GameSetup.WithInterstitials);
        // Playing a level first lets the game write its own keys, and moves the frontier from 2 to
        // the 3 that is expected below.
        game.AssertPlayable();
        (SoundManager.volume, SoundManager.volumeMusic, SoundManager.vibrate) = (1, 1, 5);
        Prefs.SetFloat("delay_after_in_load_before_ads", 1);
        var path = Path.Combine(game.DataFolder, "prefs.json");

        game.Restart(whileClosed: () =>
        {
            var prefs = JObject.Parse(File.ReadAllText(path));
            foreach (var (section, nonsense) in new (string, JToken)[]
                { ("ints", whole), ("floats", fraction), ("strings", Damage.To(Record, kind)) })
            {
                // The record is spared, so that its level can still be checked. The list is made
                // before the values are replaced, so the section is not changed while it is being
                // walked.
                var others = prefs[section]!.Children<JProperty>().Where(entry => entry.Name != PlayerData.Key).ToList();
                others.ForEach(entry => entry.Value = nonsense);
            }

            File.WriteAllText(path, prefs.ToString());
        });

        // The vibration setting keeps whatever whole number was stored, whereas the volume must
        // come back within 0 to 1.
        Assert.Equal((3, whole), (game.Record.level, SoundManager.vibrate));
        Assert.InRange(SoundManager.volume, 0, 1);
        game.AssertPlayable();
    }

    private static void AssertStartsAfresh(Action saved, string kept)
    {
        using var game = AtHome(setup: new GameSetup { Saved = saved });

        Assert.Equal((1, 100), (game.Record.level, game.Record.coin));
        // Exactly one error may be logged from the first launch to the end of play, so the loss is
        // not reported again after the restart.
        Assert.Contains("can't be read", Assert.Single(game.AssertPlayable()));
        Assert.Equal(kept, Prefs.GetString(PlayerData.UnreadableKey, "missing"));
    }
}
