/*
 * Checks how the PlayerPref types save, announce and read back their values, alone and when remote
 * values refresh them. A fresh wrapper is usually built for a reading, so the result comes from
 * what is stored under the key and not from an earlier instance. Restart without Boot shows what
 * holds before a fetch, and Boot shows what holds after one. Further tests write damaged text or
 * the wrong kind of value straight into Prefs and check the fallback and the number of log
 * entries.
 */
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class SavedValueTests
{
    [Fact]
    public void Numbers_are_written_and_announced_only_when_they_change()
    {
        using var host = new SdkHost();
        var (small, large) = (new PlayerPrefInt(PlayerPrefEnum.played), new PlayerPrefLong("large"));
        List<long> heard = [];
        // The lambda widens int to long, so both values report into one list and their order can
        // be compared.
        small.OnChanged += value => heard.Add(value);
        large.OnChanged += heard.Add;

        // An unset int already reads as 0, so this assignment changes nothing and must not create
        // the key.
        small.Value = 0;
        Assert.False(small.HasKey());
        (small.Value, small.BoolValue, large.Value, large.Value) = (5, true, long.MaxValue, long.MaxValue);
        // BoolValue = true on a value of 5 leaves the 5 alone and announces nothing, and the
        // second long.MaxValue is no change. Four assignments therefore give two announcements.
        host.Restart();

        Assert.Equal([5, long.MaxValue], heard);
        Assert.Equal((5, long.MaxValue), (Prefs.GetInt("extra_played"), new PlayerPrefLong("large").Value));
    }

    [Fact]
    public void A_list_begins_as_a_copy_of_its_default_and_stays_empty_once_cleared()
    {
        using var host = new SdkHost();
        List<int> defaults = [1, 2];
        var list = new PlayerPrefListInt("list", defaults);

        // The 2 is already there from the default, so nothing is added or written. Only the 3
        // causes a save, and that holds the whole list, defaults included.
        Assert.False(list.AddDistinct(2) || Prefs.Has("list"));
        Assert.True(list.AddDistinct(3));
        Assert.Equal("1,2,3", Prefs.GetString("list"));

        list.Clear();
        // An emptied list must differ from one that was never saved, or the defaults 1 and 2 would
        // come back here.
        Assert.Empty(new PlayerPrefListInt("list", defaults).Current);
        Assert.Equal([1, 2], defaults);
    }

    [Fact]
    public void Text_forms_tolerate_spaces_and_refuse_rubbish()
    {
        using var host = new SdkHost();

        Assert.Equal([4, -8], " 4 , -8".ListIntFromString());
        Assert.Equal([2, 6], "[2, 6]".ListIntFromString());
        Assert.Empty("".ListIntFromString());
        // A list with a bad item gives an empty list and a logged error, while the dictionary
        // forms below throw FormatException. Empty text is a valid empty list but not a valid
        // dictionary, and a repeated key is refused.
        Assert.Empty("4,x".ListIntFromString());
        host.ExpectError("Parse err");
        Assert.Equal(0.5f, "1:2,3:0.5".DictFloatFromString()[3]);
        Assert.All(["", "1", "1:x", "1:2,1:3"], text => Assert.Throws<FormatException>(() => text.DictIntFromString()));
        Assert.Equal("sampletexts", " sample\ttexts\n".RemoveWhiteSpace());
    }

    [Fact]
    public void Remotely_refreshed_values_take_what_is_fetched_and_hold_it_before_the_next_fetch()
    {
        // "near" differs from its default by 0.0005 and counts as unchanged, so it is not even
        // saved; "far" differs by 0.002 and is taken. "bad" is no number, so its default of 1
        // stays.
        using var host = new SdkHost(
            """{ "i": 7, "b": true, "s": "new", "near": 1.0005, "far": 1.002, "a": "3,4", "bad": "x" }""");
        Assert.Equal((1, false, "old", 1f, 1f, 9, 1), Read());

        host.Boot();
        Assert.Equal((7, true, "new", 1f, 1.002f, 7, 1), Read());
        Assert.False(Prefs.Has("near") || Prefs.Has("bad"));

        // There is no Boot after this restart, so the second reading comes from what the first
        // launch saved.
        host.Restart();
        Assert.Equal((7, true, "new", 1f, 1.002f, 7, 1), Read());

        // The array is read as its sum to fit in the tuple: 9 is the default [9], and 7 is the
        // fetched 3 + 4.
        static (int, bool, string, float, float, int, int) Read() => (
            new PlayerPrefRemoteInt("i", 1).Value,
            new PlayerPrefRemoteBool("b", false).Value,
            new PlayerPrefRemoteString("s", "old").Value,
            new PlayerPrefRemoteFloat("near", 1).Value,
            new PlayerPrefRemoteFloat("far", 1).Value,
            new PlayerPrefRemoteArrayInt("a", [9]).Value.Sum(),
            new PlayerPrefRemoteInt("bad", 1).Value);
    }

    [Fact]
    public void After_a_failed_fetch_single_values_follow_the_service_but_lists_do_not()
    {
        using var host = new SdkHost("""{ "i": 7, "a": "3,4" }""").Boot();
        // This text is not JSON, so the second launch's fetch fails. The int still reads 7 from
        // the first launch, whereas the list returns to its default.
        host.Serve("rubbish");
        host.Restart().Boot();

        Assert.Equal(7, new PlayerPrefRemoteInt("i", 1).Value);
        Assert.Equal([9], new PlayerPrefRemoteArrayInt("a", [9]).Value);
    }

    [Fact]
    public void A_remote_list_saved_damaged_reads_as_its_default_with_one_warning()
    {
        using var host = new SdkHost("{}");
        Prefs.SetString("a", "3,x");
        host.Boot();

        // Two separate instances read the same damaged text, yet the log may name the key only
        // once.
        Assert.Equal([9, 9], new PlayerPrefRemoteArrayInt("a", [9]).Value.Concat(new PlayerPrefRemoteArrayInt("a", [9]).Value));
        Assert.Single(host.LogLines, line => line.Contains("\"a\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the key, the way to damage it, a reading and the expected fallback. Damage
    /// and reading are delegates because they may only run once the test has made its host. The
    /// twenty nines exceed long.MaxValue, and an int stored under "stamp" is refused as well. For
    /// the device id only the length of 32 is checked.
    /// </summary>
    public static TheoryData<string, Action<string>, Func<object>, object> Damaged => new()
    {
        { "stamp", Text("yesterday"), () => new PlayerPrefLong("stamp").Value, 0L },
        { "stamp", Text("99999999999999999999"), () => new PlayerPrefLong("stamp").Value, 0L },
        { "stamp", Number(5), () => new PlayerPrefLong("stamp").Value, 0L },
        { "extra_played", Text("twice"), () => new PlayerPrefInt(PlayerPrefEnum.played).Value, 0 },
        { "count", Text("many"), () => new PlayerPrefInt("count", 3).Value, 3 },
        { "name", Number(3), () => new PlayerPrefString("name", "Wren").Value, "Wren" },
        { "list", Number(7), () => string.Join(',', new PlayerPrefListInt("list", [1, 2]).Current), "1,2" },
        { "i", Text("seven"), () => new PlayerPrefRemoteInt("i", 1).Value, 1 },
        { "b", Text("yes"), () => new PlayerPrefRemoteBool("b", true).Value, true },
        { "f", Text("half"), () => new PlayerPrefRemoteFloat("f", 1).Value, 1f },
        { "s", Number(3), () => new PlayerPrefRemoteString("s", "old").Value, "old" },
        { "a", Number(3), () => string.Join(',', new PlayerPrefRemoteArrayInt("a", [9]).Value), "9" },
        { "NoAds", Text("yes"), () => AdsManager.NoAds, false },
        { "ConversionLogged", Text("yes"), () => AppFlyerController.ConversionLogged, false },
        { "user_property_level", Text("ten"), () => FireBaseController.UserPropertyLevel, 0 },
        { "local_device_id", Number(3), () => VelmoExtenstions.GetAdmobTestDeviceID().Length, 32 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_saved_value_of_another_kind_reads_as_absent_and_is_reported_once(
        string key, Action<string> damage, Func<object> read, object expected)
    {
        using var host = new SdkHost("{}");
        damage(key);
        host.Restart().Boot();

        // Reading again in later frames would show a warning that repeats with each reading or
        // each frame.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(expected, read());
            host.Step();
        }

        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"\"{key}\""));
    }

    /// <summary>
    /// Key 4 goes up by one from its saved item and key 9 starts from nothing, so items [2] become
    /// [3,1]. An unreadable item counts as 0 and keeps its key: [2,"x"] gives [3,0,1]. Lists of
    /// unequal length or a null list start the map afresh without an error. Only the rows marked as
    /// damaged log one and keep the old text.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[4],"items":[2]}""", """{"keys":[4,9],"items":[3,1]}""", false)]
    [InlineData("""{"keys":[4,5],"items":[2,"x"]}""", """{"keys":[4,5,9],"items":[3,0,1]}""", true)]
    [InlineData("""{"keys":[4,5.0],"items":[2,7]}""", """{"keys":[4,5,9],"items":[3,7,1]}""", false)]
    [InlineData("""{"keys":[4,5],"items":[2]}""", """{"keys":[4,9],"items":[1,1]}""", false)]
    [InlineData("""{"keys":null}""", """{"keys":[4,9],"items":[1,1]}""", false)]
    [InlineData("rubbish", """{"keys":[4,9],"items":[1,1]}""", true)]
    public void A_counter_map_goes_on_from_as_much_of_its_save_as_reads(string saved, string expected, bool isDamaged)
    {
        using var host = new SdkHost();
        Prefs.SetString("map", saved);

        var map = IntegerSerializableDictionary2.Load("map");
        map[4]++;
        map[9]++;
        map.Save();

        Assert.Equal(expected, Prefs.GetString("map"));
        // The damaged text is kept under a second key, because Save has by now overwritten the
        // first. "none" stands for a key that was not written.
        Assert.Equal(isDamaged ? saved : "none", Prefs.GetString("map_UNREADABLE", "none"));
        Assert.Equal(isDamaged ? 1 : 0, host.TakeErrors().Count);
    }

    [Fact]
    public void A_counter_map_with_more_keys_than_items_writes_itself_to_the_log()
    {
        using var host = new SdkHost();
        var map = new IntegerSerializableDictionary2 { [4] = 2 };
        // Adding to Keys directly goes round the indexer and leaves two keys with one item.
        map.Keys.Add(9);

        Assert.True(map.Exist(9) && map.Exist(4));

        Assert.Single(host.TakeErrors());
        // The last two lines pair each key with its position, 0 and 1; the item of key 4 is 2.
        // TakeLast skips whatever was logged before.
        Assert.Equal(["Item2", "Key4", "Key9", "4/0", "9/1"], host.LogLines.TakeLast(5));
    }

    /// <summary>
    /// Fixes the value now and takes the key later, so that a row of Damaged names its key only
    /// once.
    /// </summary>
    private static Action<string> Text(string text) => key => Prefs.SetString(key, text);

    private static Action<string> Number(int number) => key => Prefs.SetInt(key, number);
}
