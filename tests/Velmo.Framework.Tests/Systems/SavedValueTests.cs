/*
 * Checks how single values are stored in Prefs, what is read when one is missing or damaged, and
 * when a change is reported. The tests write through the data service and the pref types or
 * straight into Prefs, relaunch the host where the value has to survive, and read again. Damage
 * must give the default, or as much of a record as can be read, with one report however often it
 * is read. Plain values are reported as warnings and JSON records as errors, and the tests tell
 * these apart.
 */
using Velmo.Framework.Features;

namespace Velmo.Framework.Tests.Systems;

public sealed class SavedValueTests
{
    [Fact]
    public void Values_keep_their_stored_form_across_launches()
    {
        using var host = new FrameworkHost();
        var data = new PrefsDataService();
        data.SetBool("flag", true);
        data.SetData("price", new ResourceData { resource = GameResource.Coin, quantity = 5 });
        new LongDataPref("long").Value = long.MinValue;
        new VelmoVibrationService { dataService = data }.SetVibrationState(false);

        host.Restart();

        // Booleans are stored as 1 and 0. The fallback of -1 shows that the 0 was really saved and
        // isn't just what a missing key gives.
        Assert.Equal((1, 0), (Prefs.GetInt("flag"), Prefs.GetInt("VelmoVibrationKey", -1)));
        Assert.Equal("""{"resource":1,"quantity":5}""", Prefs.GetString("price"));
        // The service made before the relaunch still reads the value, so it is taken from Prefs
        // and not from anything the host held.
        Assert.Equal(5, data.GetData<ResourceData>("price")!.quantity);
        // A long is stored as text, since this value is far outside the range of the int that
        // Prefs.SetInt takes.
        Assert.Equal("-9223372036854775808", Prefs.GetString("long"));
        Assert.Equal(long.MinValue, new LongDataPref("long").Value);
    }

    /// <summary>
    /// Each row has a key, the damage done to it, a way to read it, and the value expected. Wrong
    /// kinds give the default, and so do values out of range: a volume of 7 or NaN gives 1, and
    /// twenty nines, more than a long can hold, give 0. The number 5 under "stamp" also gives 0,
    /// because a long is looked for as text. The read functions run only after the relaunch, so
    /// they meet the new services.
    /// </summary>
    public static TheoryData<string, Action<string>, Func<object?>, object?> Damaged => new()
    {
        { "UserLevel_Classic", Text("two"), () => Service<UserDataService>.Require().GetLevel(), 1 },
        { "Game_Resource_Coin", key => Prefs.SetFloat(key, 4.5f), () => Inventory.GetResource(GameResource.Coin), 0 },
        { "Music_Volume", Text("loud"), () => Volume(AudioTracks.Music), 1f },
        { "Sound_Volume", key => Prefs.SetFloat(key, 7), () => Volume(AudioTracks.Sound), 1f },
        { "Sound_Volume", key => Prefs.SetFloat(key, float.NaN), () => Volume(AudioTracks.Sound), 1f },
        { "VelmoVibrationKey", Text("off"), () => new VelmoVibrationService { dataService = Data }.GetVibrationState(), true },
        { "count", Text("five"), () => new IntDataPref("count", 5).Value, 5 },
        { "stamp", Text("12:30"), () => new LongDataPref("stamp").Value, 0L },
        { "stamp", Text("99999999999999999999"), () => new LongDataPref("stamp").Value, 0L },
        { "stamp", Number(5), () => new LongDataPref("stamp").Value, 0L },
        { "name", Number(3), ReadName, ("Wren", false) },
        { "name", Number(3), () => Data.GetString("name"), null },
        { "price", Number(1), () => Data.GetData<ResourceData>("price"), null },
    };

    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the service that is running then.
    /// </summary>
    private static DataService Data => Service<DataService>.Require();

    private static InventoryService Inventory => Service<InventoryService>.Require();

    [Fact]
    public void A_missing_value_or_member_gives_its_default()
    {
        using var host = new FrameworkHost();
        Assert.Null(Data.GetString("key"));
        Assert.Equal("Wren", Data.GetString("key", "Wren"));
        Assert.Null(Data.GetData<ResourceData>("key"));
        Assert.True(new VelmoVibrationService { dataService = Data }.GetVibrationState());

        // The saved null must come back as an empty collection and not as null, and the members
        // left out take their defaults. Neither counts as damage, so there is no warning.
        Prefs.SetString("daily", """{"dayClaimed": null, "currentStreak": 2}""");
        var daily = Data.GetData<DailyRewardData>("daily")!;
        Assert.Equal((0, 2), (daily.dayClaimed.Count, daily.currentStreak));
        Assert.DoesNotContain(host.LogEntries, entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_value_of_another_kind_or_shape_reads_as_absent_and_is_reported_once(
        string key, Action<string> damage, Func<object?> read, object? expected)
    {
        using var host = new FrameworkHost(new UserDataService(), new VelmoInventoryService(), new VelmoAudioService());
        // The damage is done before the relaunch, so a service that reads its value while starting
        // meets it too.
        damage(key);
        host.Restart(new UserDataService(), new VelmoInventoryService(), new VelmoAudioService());

        // Reads in three separate frames, because the report must not come again with each read or
        // each frame.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(expected, read());
            host.Step();
        }

        var warning = Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"The saved value \"{key}\"", warning.Message);
    }

    [Fact]
    public void An_object_is_read_as_far_as_it_can_be_and_its_damage_is_reported_once()
    {
        using var host = new FrameworkHost();
        // One record has a bad member and the other is cut short. The first keeps its resource and
        // gets 0 for the quantity, while the second can't be read and gives null.
        Prefs.SetString("price", """{"resource": 1, "quantity": "many"}""");
        Prefs.SetString("cut", """{"resource": 1""");

        for (var frame = 0; frame < 3; frame++)
        {
            var price = Data.GetData<ResourceData>("price")!;
            Assert.Equal((GameResource.Coin, 0), (price.resource, price.quantity));
            Assert.Null(Data.GetData<ResourceData>("cut"));
            host.Step();
        }

        // The part between the first two quotes of a message is the key. Three reads of each
        // record leave one error per key.
        Assert.Equal(["cut", "price"], host.TakeErrors().Select(error => error.Split('"')[1]).Order());
    }

    /// <summary>
    /// Damages two records and one plain value between two runs of the sample game. The game must
    /// start, keep the coins and the streak of 3 that stands beside an unreadable login time, and
    /// begin the chests again at index 0.
    /// </summary>
    [Fact]
    public void The_game_starts_whole_over_damaged_records_and_keeps_what_it_can_of_them()
    {
        using var host = new SampleHost(coins: 20);
        host.Game.Lives.ReduceLive();
        Prefs.SetString("daily_reward", """{"currentStreak": 3, "lastTimeLogin": "yesterday"}""");
        Prefs.SetString("chest_progress", "{");
        Prefs.SetString("TimeStartCountRefill", "soon");

        host.Reopen(hours: 1);

        Assert.Equal((20, 3), (host.Coins, host.Game.DailyReward.data.currentStreak));
        Assert.Equal(0, host.Game.Chests.data.currentChestIndex);
        Assert.True(host.Game.Lives.CanPlay());
        Assert.Equal(["chest_progress", "daily_reward"], host.TakeErrors().Select(error => error.Split('"')[1]).Order());
        // The refill time is a plain value, so it is warned about, while the two records above are
        // errors.
        var warned = host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message.Split('"')[1]);
        Assert.Equal(["TimeStartCountRefill"], warned);
    }

    /// <summary>
    /// The first pref saves its starting value, 5, so the second one finds 5 and not its own 9.
    /// Setting 5 is then no change, and setting 7 is. BoolValue = true reports nothing, since 7
    /// already counts as true, but false brings it to 0. The stamp starts at 0, so only -5 is
    /// reported.
    /// </summary>
    [Fact]
    public void Numbers_report_only_real_changes()
    {
        using var host = new FrameworkHost();
        List<long> changes = [];
        _ = new IntDataPref("count", 5);
        var count = new IntDataPref("count", 9) { onChanged = value => changes.Add(value) };
        var stamp = new LongDataPref("stamp") { OnChanged = changes.Add };

        count.Value = 5;
        count.Value = 7;
        count.BoolValue = true;
        count.BoolValue = false;
        stamp.Value = 0;
        stamp.Value = -5;

        Assert.Equal([7, 0, -5], changes);
    }

    /// <summary>
    /// An empty text is kept as the value but doesn't count as existing. Only Clear brings the
    /// default back, so "" and a cleared value read differently.
    /// </summary>
    [Fact]
    public void A_text_exists_only_while_something_is_saved()
    {
        using var host = new FrameworkHost();
        var name = new StringDataPref("name", "Wren") { Value = "Otto" };
        Assert.True(name.Exist);

        name.Value = "";
        Assert.Equal((false, ""), (name.Exist, name.Value));

        name.Clear();
        Assert.Equal((false, "Wren"), (name.Exist, name.Value));
    }

    /// <summary>
    /// The pattern with var matches whatever it is given and serves only to name the new pref, so
    /// that both members come from the same one. A damaged name gives ("Wren", false): the default
    /// is returned but not saved.
    /// </summary>
    private static object ReadName() => new StringDataPref("name", "Wren") is var name ? (name.Value, name.Exist) : default;

    private static float Volume(AudioTracks track) => Service<AudioService>.Require().GetVolume(track);

    /// <summary>
    /// Returns an action that still waits for its key, so a row of Damaged states the key once and
    /// the test passes it in.
    /// </summary>
    private static Action<string> Text(string text) => key => Prefs.SetString(key, text);

    private static Action<string> Number(int number) => key => Prefs.SetInt(key, number);
}
