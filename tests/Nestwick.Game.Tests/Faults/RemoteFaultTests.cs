/*
 * Feeds the game damaged or extreme remote configuration, and a downloaded level that names types
 * to build, and checks that play goes on. A source that is damaged as a whole must leave the
 * defaults in force. WithEveryKey instead gives one bad value to all the listed keys of a sound
 * source. WasReported then searches the log for the key. The last test serves a zipped level from
 * a local server and checks that reading it changes no preference.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Velmo.Sdk;
using Velmo.Testing;

namespace Nestwick.Tests.Faults;

public sealed class RemoteFaultTests
{
    private const string Table = """{"data":[{"key":1,"value":30}]}""";
    private const string OverlayDelay = "delay_after_in_load_before_ads";

    /// <summary>
    /// A remote key that the game reads outside the RemoteConfigKey enum has to be added here by
    /// hand, or these tests won't cover it.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. Enum.GetNames<RemoteConfigKey>(),
        RemoteFlags.UntimedKey,
        OverlayDelay,
        "delay_after_ads_to_action",
        "min_to_show_app_open_ads",
        "log_level_start_array",
        "log_interstitial_ads_start_array",
        "log_paid_ad_array",
        "game_setting",
        "shop_database",
        "level_database",
    ];

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_source_is_logged_and_the_defaults_hold(string kind)
    {
        using var game = AtHome(frontier: 2, new GameSetup { Remote = Damage.To("""{"enable_game_timer": true}""", kind) });

        // The source says true before it is damaged, so false shows that nothing was picked out of
        // the broken text.
        Assert.False(RemoteFlags.IsUntimed);
        Assert.Empty(game.AssertPlayable());
        Assert.Contains(game.LogLines, line => line.StartsWith("Can't fetch the remote configuration"));
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_value_under_every_key_leaves_the_game_playable(string kind)
    {
        using var game = AtHome(frontier: 7, WithEveryKey(Damage.To(Table, kind)));

        // The returned errors are ignored, since bad values may be logged. AssertPlayable itself
        // still fails on an uncaught exception.
        game.AssertPlayable();

        // An empty value is how a key is left unset.
        Assert.Equal(kind != "empty", WasReported(game, RemoteFlags.UntimedKey));
    }

    /// <summary>
    /// Covers a negative number, values too large for an int or a float, one that is no number, and
    /// a table with extreme entries and a null row.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("-9223372036854775808")]
    [InlineData("4294967296")]
    [InlineData("1e300")]
    [InlineData("NaN")]
    [InlineData("""{"data":[{"key":-2147483648,"value":-2147483648},null,{"key":2,"value":2147483647}]}""")]
    public void A_wild_number_under_every_key_is_logged_and_leaves_the_game_playable(string number)
    {
        using var game = AtHome(frontier: 7, WithEveryKey(number));

        game.AssertPlayable();

        Assert.True(WasReported(game, RemoteFlags.UntimedKey));
        Assert.True(WasReported(game, nameof(RemoteConfigKey.start_level_show_interstitial)));
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("1e300")]
    public void A_wild_delay_around_an_interstitial_locks_nobody_out(string seconds)
    {
        var remote = $$"""{ "{{OverlayDelay}}": {{seconds}}, "delay_after_ads_to_action": {{seconds}} }""";
        using var game = AtHome(frontier: 7, GameSetup.PastGracePeriod with { Remote = remote });

        Assert.Empty(game.AssertPlayable());

        // The ad must still be shown once, so a wild delay neither blocks the game nor drops the
        // interstitial.
        Assert.Single(game.Events("show_interstitial"));
        Assert.True(WasReported(game, OverlayDelay));
    }

    [Theory]
    [InlineData("StringDataPref", """ "name": "PLAYER_DATA", "Value": "{\"level\":30}" """, PlayerData.Key)]
    [InlineData("StringDataPref", """ "name": "CustomerUserId", "Value": "someone else" """, "CustomerUserId")]
    [InlineData("LongDataPref", """ "name": "PLAYER_DATA", "Value": 7 """, PlayerData.Key)]
    [InlineData("VelmoTimeService", """ "UsingLocalTime": true """, "USING_LOCAL_TIME")]
    public void A_downloaded_level_builds_nothing_outside_its_own_data(string type, string members, string key)
    {
        // Json.NET can take "$type" as the name of a class to create. Each row names one whose
        // members match a stored preference, which would show if the object were built.
        var level = $$"""{ "Anything": { "$type": "Velmo.Framework.Systems.{{type}}, Velmo.Framework", {{members}} } }""";
        using var server = new LoopbackServer(_ => new Reply(Bundle("21.json", level)));
        var remote = $$"""{ "remote_level_data": { "url": "{{server.Address}}/rooms_alllevel" } }""";
        using var game = AtHome(frontier: 3, new GameSetup { Remote = remote });
        // Taken before the level is read, to be compared with the same key afterwards.
        var saved = Prefs.GetAsText(key);

        var read = Kernel.Resolve<DownloadLevelManager>()!.GetData<DownloadedLevel>("21", _ => new DownloadedLevel("shipped"));

        game.ExpectError($"Velmo.Framework.Systems.{type}");
        // Records compare by value, so this holds only if the fallback was returned and the
        // preference is unchanged.
        Assert.Equal((new DownloadedLevel("shipped"), saved), (read, Prefs.GetAsText(key)));
    }

    private static byte[] Bundle(string name, string text)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray still works on the memory stream that was closed with it.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(Encoding.UTF8.GetBytes(text));
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The value is serialized as a JSON string under each key, so even "-1" arrives as text.
    /// </summary>
    private static GameSetup WithEveryKey(string value) =>
        GameSetup.PastGracePeriod with { Remote = JsonConvert.SerializeObject(Keys.ToDictionary(key => key, _ => value)) };

    /// <summary>
    /// The quotes round the key keep a longer key that contains it from matching.
    /// </summary>
    private static bool WasReported(GameHost game, string key) =>
        game.LogLines.Any(line => line.Contains($"remote value \"{key}\""));

    public sealed record DownloadedLevel(object? Anything);
}
