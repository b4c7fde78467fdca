/*
 * Checks which preferences and log lines survive a save, an exit or a damaged file. A test sets
 * values through the static Prefs of a TestHost and calls Relaunch, which ends one launch and
 * starts the next on the same data folder. An action given to Relaunch runs after the old launch
 * has saved and before the new one reads, so that is where files are spoiled. Tests that stay
 * within one launch call WaitForDisk before they look at prefs.json.
 */
using System.Globalization;

namespace Velmo.Engine.Tests;

public sealed class PrefsTests
{
    /// <summary>
    /// Contents that fail as a whole: nothing at all, JSON cut short, nesting 5000 deep, or a root
    /// or section that is no object. The last row is damaged because "level" holds a bare number
    /// where a section belongs.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "{\"ints\": {\"level\": 1",
        "\0\u0001\u00ff",
        new string('[', 5000),
        "[]",
        "null",
        """{"ints": {"level": 5}, "floats": []}""",
        """{"level": 4}""",
    ];

    // Each beside sound entries of all three kinds, under the key "bad" unless the key is the damage.
    public static TheoryData<string, string, string> DamagedEntries => new()
    {
        { "ints", "\"bad\"", "\"two\"" },
        { "ints", "\"bad\"", "99999999999" },
        { "ints", "\"bad\"", "2.5" },
        { "ints", "\"bad\"", "true" },
        { "floats", "\"bad\"", "\"loud\"" },
        { "floats", "\"bad\"", "null" },
        { "strings", "\"bad\"", "null" },
        { "strings", "\"bad\"", "3" },
        { "strings", "\"bad\"", "{\"a\": [1]}" },
        { "strings", "\"bad\"", "\"half \\ud83d\"" },
        { "strings", "\"half \\ud83d\"", "\"Wren\"" },
    };

    [Fact]
    public void Values_come_back_exactly_whatever_the_culture()
    {
        // German writes 0.1 with a comma, so formatting or parsing by the current culture would
        // spoil the value. Set before the host starts, it covers both the write and the read.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using var host = new TestHost();
        Prefs.SetInt("n", int.MinValue);
        Prefs.SetFloat("f", 0.1f);
        // JSON has no number for infinity, so this one has to be stored in another form.
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Prefs.SetString("s", "2020-01-01T00:00:00Z \"Hết\"\n");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        host.Relaunch();

        Assert.Equal(
            (int.MinValue, 0.1f, float.PositiveInfinity), (Prefs.GetInt("n"), Prefs.GetFloat("f"), Prefs.GetFloat("endless")));
        // The key "s" holds a text, so asking it for an int gives the fallback 7.
        Assert.Equal(
            ("2020-01-01T00:00:00Z \"Hết\"\n", false, 7), (Prefs.GetString("s"), Prefs.Has("gone"), Prefs.GetInt("s", 7)));
    }

    [Fact]
    public void A_change_that_nobody_saves_reaches_the_disk_within_a_second()
    {
        using var host = new TestHost();
        host.Step();
        Prefs.SetInt("level", 9);

        // Nothing asks for a save, so the frames alone must start one. Without the wait, the file
        // might be read before the write is over.
        host.Run(0.9);
        host.Launch.Prefs.WaitForDisk();

        Assert.Contains("\"level\": 9", File.ReadAllText(PathOf(host, "prefs.json")));
    }

    [Fact]
    public void A_lazy_change_causes_no_write_but_is_there_after_the_exit()
    {
        using var host = new TestHost();
        Prefs.SetIntLazily("seconds", 9);

        // Twice as long as an ordinary change needs to reach the disk, so the missing file shows
        // that the lazy one started no write.
        host.Run(2);
        host.Launch.Prefs.WaitForDisk();
        Assert.False(File.Exists(PathOf(host, "prefs.json")));

        host.Relaunch();
        Assert.Equal(9, Prefs.GetInt("seconds"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_the_previous_copy_is_used(string damaged)
    {
        using var host = new TestHost();
        Prefs.SetInt("level", 1);
        host.Relaunch();
        // Saving 2 turns the file with 1 into the previous copy, so spoiling prefs.json brings
        // back 1 and loses 2.
        Prefs.SetInt("level", 2);

        host.Relaunch(() => File.WriteAllText(PathOf(host, "prefs.json"), damaged));
        Assert.Equal(1, Prefs.GetInt("level"));

        // The recovered 1 became the current file, so saving 3 makes it the previous copy once
        // more. The second damage therefore gives 1 too.
        Prefs.SetInt("level", 3);
        host.Relaunch(() => File.WriteAllText(PathOf(host, "prefs.json"), "again"));

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(host, "prefs.damaged-1.json")));
        Assert.Equal("again", File.ReadAllText(PathOf(host, "prefs.damaged-2.json")));
        Assert.Contains("is damaged", File.ReadAllText(PathOf(host, "game.log")));
    }

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void An_entry_of_the_wrong_kind_is_left_out_and_kept_on_disk_with_the_rest_read(
        string section, string key, string value)
    {
        Dictionary<string, string> entries = new()
        {
            ["ints"] = "\"level\": 5, \"coins\": 777",
            ["floats"] = "\"volume\": 0.5",
            ["strings"] = "\"name\": \"Wren\"",
        };
        entries[section] += $", {key}: {value}";
        // Three braces in a row are an escaped brace next to an interpolation, so this gives
        // {"ints": {...}, "floats": {...}, "strings": {...}}, with the bad entry last in its
        // section.
        var file = $"{{{string.Join(", ", entries.Select(entry => $"\"{entry.Key}\": {{{entry.Value}}}"))}}}";
        using var host = new TestHost();

        host.Relaunch(() => File.WriteAllText(PathOf(host, "prefs.json"), file));

        Assert.Equal((5, 777, 0.5f), (Prefs.GetInt("level"), Prefs.GetInt("coins"), Prefs.GetFloat("volume")));
        Assert.Equal("Wren", Prefs.GetString("name"));
        Assert.False(Prefs.Has("bad"));
        Assert.Equal(file, File.ReadAllText(PathOf(host, "prefs.damaged-1.json")));
        var line = Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning).Message;
        // The warning must quote the entry as the file spells it, since key and value are JSON
        // source here.
        Assert.Contains($"{key}: {value}", line);
        Assert.Contains("prefs.damaged-1.json", line);

        // Mended at once, so that the next launch finds nothing more to keep aside.
        host.Relaunch();
        Assert.Equal((5, "Wren"), (Prefs.GetInt("level"), Prefs.GetString("name")));
        Assert.False(File.Exists(PathOf(host, "prefs.damaged-2.json")));
    }

    [Fact]
    public void Whole_numbers_in_any_spelling_are_ints_and_texts_that_parse_are_floats()
    {
        using var host = new TestHost();
        // What counts is the value, not the spelling: 7.77e2 is 777, and 2147483647.000 is
        // int.MaxValue, the largest that fits.
        host.Relaunch(() => File.WriteAllText(
            PathOf(host, "prefs.json"),
            """
            {"ints": {"level": 5.0, "coins": 7.77e2, "debt": -3E0, "most": 2147483647.000},
             "floats": {"none": "NaN", "low": "-Infinity", "half": "0.5"}}
            """));

        Assert.Equal((5, 777), (Prefs.GetInt("level"), Prefs.GetInt("coins")));
        Assert.Equal((-3, int.MaxValue), (Prefs.GetInt("debt"), Prefs.GetInt("most")));
        Assert.Equal(
            (float.NaN, float.NegativeInfinity, 0.5f), (Prefs.GetFloat("none"), Prefs.GetFloat("low"), Prefs.GetFloat("half")));
        Assert.DoesNotContain(host.LogEntries, entry => entry.Level == LogLevel.Warning);
        Assert.False(File.Exists(PathOf(host, "prefs.damaged-1.json")));
    }

    [Fact]
    public void A_section_of_a_later_version_is_kept_through_saves_until_everything_is_deleted()
    {
        // The stamp is too large for a long and has more digits than a double keeps, so reading it
        // into either and writing it back would change it.
        const string later = """{"stamp": 12345678901234567890, "when": [1, "two"]}""";
        using var host = new TestHost();
        var file = """{"ints": {"level": 5}, "longs": """ + later + """, "strings": {}}""";
        host.Relaunch(() => File.WriteAllText(PathOf(host, "prefs.json"), file));

        Assert.Equal(5, Prefs.GetInt("level"));
        Assert.Contains(host.LogLines, line => line.Contains("\"longs\""));
        Prefs.SetInt("level", 6);
        host.Relaunch();

        Assert.Equal(6, Prefs.GetInt("level"));
        Assert.Contains($"\"longs\": {later}", File.ReadAllText(PathOf(host, "prefs.json")));
        Assert.False(File.Exists(PathOf(host, "prefs.damaged-1.json")));

        Prefs.DeleteAll();
        host.Relaunch();
        Assert.DoesNotContain("longs", File.ReadAllText(PathOf(host, "prefs.json")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"ints\": ")]
    public void Without_a_sound_previous_copy_a_damaged_file_gives_a_fresh_store_at_once(string? previous)
    {
        using var host = new TestHost();
        Prefs.SetInt("level", 1);
        // File.Delete does nothing if there is no previous copy yet. The second row then puts a
        // damaged one in its place, which must be kept aside as well, under the next number.
        host.Relaunch(() =>
        {
            File.WriteAllText(PathOf(host, "prefs.json"), "{\"ints\": {\"level\": 7");
            File.Delete(PathOf(host, "prefs.previous.json"));
            if (previous is not null)
            {
                File.WriteAllText(PathOf(host, "prefs.previous.json"), previous);
            }
        });

        Assert.False(Prefs.Has("level"));
        Assert.Contains("Starting with fresh preferences.", host.LogLines);
        Assert.Equal("{\"ints\": {\"level\": 7", File.ReadAllText(PathOf(host, "prefs.damaged-1.json")));
        Assert.Equal(previous is not null, File.Exists(PathOf(host, "prefs.damaged-2.json")));

        // Mended at once, so that the next write can't keep the damage as its previous copy.
        Assert.Contains("\"ints\": {}", File.ReadAllText(PathOf(host, "prefs.json")));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_retried_until_it_works()
    {
        using var host = new TestHost();
        // A folder that bears the name of the temporary file makes the write fail for as long as
        // it exists.
        var obstacle = Directory.CreateDirectory(PathOf(host, "prefs.json.tmp"));
        Prefs.SetInt("level", 4);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            host.Run(1);
            host.Launch.Prefs.WaitForDisk();
        }

        host.ExpectError("Can't save");
        // The folder must still be empty for this to work. No value changes afterwards, so the
        // save that follows is a retry of the pending one.
        obstacle.Delete();
        host.Run(1);
        host.Launch.Prefs.WaitForDisk();

        Assert.Contains("\"level\": 4", File.ReadAllText(PathOf(host, "prefs.json")));
    }

    [Fact]
    public void A_line_file_is_begun_again_when_it_is_large()
    {
        using var host = new TestHost();
        // Assert.Fail as the callback turns a reported problem into a failed test. The first line
        // takes 18 bytes with its line break, over the limit of 10, yet it stays whole and the
        // next line begins a new file.
        using var file = new LineFile(PathOf(host, "events.jsonl"), Assert.Fail, maxBytes: 10);
        file.Append("a long first line");
        file.Flush();
        file.Append("second");
        file.Flush();

        Assert.Equal("a long first line\n", File.ReadAllText(PathOf(host, "events.1.jsonl")));
        Assert.Equal("second\n", File.ReadAllText(PathOf(host, "events.jsonl")));
    }

    [Fact]
    public void A_log_line_torn_by_a_kill_costs_only_itself()
    {
        using var host = new TestHost();
        // There is no line break at the end, so the next launch must write one first, or "whole"
        // would be joined to this line.
        const string torn = "2025-03-10 12:00:00.000 Info    cut off in the mid";
        host.Relaunch(() => File.AppendAllText(PathOf(host, "game.log"), torn));
        Log.Info("whole");
        host.Relaunch();

        var lines = File.ReadAllLines(PathOf(host, "game.log"));
        Assert.Equal(torn, lines[^2]);
        Assert.EndsWith(" Info    whole", lines[^1]);
    }

    [Fact]
    public void Half_a_character_stops_neither_the_saves_nor_the_log()
    {
        using var host = new TestHost();
        // Dropping the last UTF-16 unit leaves half of the emoji's pair, which UTF-8 can't encode.
        // A strict encoder would throw on it and take the sound "level" down too.
        var cut = "cut 😀"[..^1];

        Prefs.SetString(cut, cut);
        Prefs.SetInt("level", 5);
        Log.Info(cut);
        host.Relaunch();

        Assert.Equal(5, Prefs.GetInt("level"));
        Assert.Contains("cut", File.ReadAllText(PathOf(host, "game.log")));
    }

    private static string PathOf(TestHost host, string name) => Path.Combine(host.DataFolder, name);
}
