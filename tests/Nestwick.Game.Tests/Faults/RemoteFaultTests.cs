using Newtonsoft.Json;
using Velmo.Sdk;

namespace Nestwick.Tests.Faults;

public sealed class RemoteFaultTests
{
    private const string Table = """{"data":[{"key":1,"value":30}]}""";
    private const string OverlayDelay = "delay_after_in_load_before_ads";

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

        Assert.False(RemoteFlags.IsUntimed);
        Assert.Empty(game.AssertPlayable());
        Assert.Contains(game.LogLines, line => line.StartsWith("Can't fetch the remote configuration"));
    }

    [Theory]
    [MemberData(nameof(Damage.Kinds), MemberType = typeof(Damage))]
    public void A_damaged_value_under_every_key_leaves_the_game_playable(string kind)
    {
        using var game = AtHome(frontier: 7, WithEveryKey(Damage.To(Table, kind)));

        game.AssertPlayable();

        // An empty value is how a key is left unset.
        Assert.Equal(kind != "empty", WasReported(game, RemoteFlags.UntimedKey));
    }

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

        Assert.Single(game.Events("show_interstitial"));
        Assert.True(WasReported(game, OverlayDelay));
    }

    private static GameSetup WithEveryKey(string value) =>
        GameSetup.PastGracePeriod with { Remote = JsonConvert.SerializeObject(Keys.ToDictionary(key => key, _ => value)) };

    private static bool WasReported(GameHost game, string key) =>
        game.LogLines.Any(line => line.Contains($"remote value \"{key}\""));
}
