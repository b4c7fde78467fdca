/*
 * Tests how remote values reach the game: from authored defaults, from the fetch at start, and
 * from refetches after a pause. A test creates a host with values or with a loopback server's
 * address, starts the SDK, often with the Game options, and compares what the readers return,
 * often through Values. Serve changes the source, but the change shows only after a fetch, brought
 * about by a restart and boot or by a pause that comes late enough. Tables by level, user segments
 * and the logging of unusable values are covered too.
 */
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Sdk.Ports;
using Velmo.Testing;
using static Velmo.Sdk.RemoteConfigKey;

namespace Velmo.Sdk.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Just over the five minutes after which a pause fetches again.
    /// </summary>
    private const double RefetchSeconds = 301;
    /// <summary>
    /// A row holds from its level up to the next row's: level 5 gives 30, and level 20 or above
    /// gives 20.
    /// </summary>
    private const string Table = """{"data":[{"key":1,"value":30},{"key":20,"value":20}]}""";

    private static KernelOptions Game => new()
    {
        RemoteDefaults = [new(difficulty, 2), new(policy_url, "authored"), new(check_internet_time_gap, 45)],
        NamedRemoteDefaults = [new("timer", true), new("speed", 1.5f)],
    };

    /// <summary>
    /// Reads two values by enum key and two by name, matching the two lists of authored defaults.
    /// The -1 would show up if difficulty had no value.
    /// </summary>
    private static (long, string, bool, double) Values =>
        (difficulty.GetValueInt(-1), policy_url.GetValueString(), RemoteConfigHelper.GetValueBoolean("timer"),
            RemoteConfigHelper.GetValueDouble("speed"));

    [Fact]
    public void With_no_source_the_fetch_succeeds_and_authored_defaults_and_tables_apply()
    {
        using var host = new SdkHost();
        host.Boot(Game with { RemoteDefaults = [.. Game.RemoteDefaults, new(by_level_times_lose_show_interstitial, Table)] });

        Assert.True(FireBaseController.FireBaseRemoteReady);
        Assert.Equal((2, "authored", true, 1.5), Values);
        // The first key has an authored 45; undo_default has none, so the caller's own 9 comes
        // back.
        Assert.Equal((45, 9), (check_internet_time_gap.GetValueInt(), undo_default.GetValueInt(9)));
        Assert.Equal(30, RemoteConfigHelper.Controller!.GetValueByLevel(by_level_times_lose_show_interstitial, 5, -1));
    }

    [Fact]
    public void Editing_the_file_and_relaunching_changes_the_values_and_removing_them_restores_the_defaults()
    {
        // These values test conversion: a number given as text, a text that looks like a date and
        // must come back letter for letter, and a 0 that means false.
        using var host = new SdkHost(
            """{ "difficulty": "5", "policy_url": "2025-01-02T03:04:05Z", "timer": 0, "speed": 2.25 }""");
        host.Boot(Game);
        Assert.Equal((5, "2025-01-02T03:04:05Z", false, 2.25), Values);

        // An empty object is a good answer, so the earlier values must go; a failed fetch, in
        // contrast, keeps them.
        host.Serve("{}");
        host.Restart().Boot(Game);
        Assert.Equal((2, "authored", true, 1.5), Values);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("hangs")]
    [InlineData("500")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("")]
    [InlineData("""{ "difficulty": 9""")]
    public void A_fetched_value_outlasts_a_server_that_goes_bad(string trouble)
    {
        Reply? reply = new("""{ "difficulty": 5, "policy_url": "fetched", "timer": false, "speed": 2 }""");
        // Looks at reply at each request, so the reassignment below changes what the running
        // server does; null is the case that hangs.
        using var server = new LoopbackServer(_ => reply);
        using var host = new SdkHost(settings: $$"""{ "remoteConfig": "{{server.Address}}/config" }""").Boot(Game);
        reply = trouble switch { "hangs" => null, "500" => new Reply("{}", 500), _ => new Reply(trouble) };
        if (trouble == "gone")
        {
            server.Dispose();
        }

        // A hanging fetch doesn't complete, so the host must not wait for it.
        host.WaitsForBackgroundWork = trouble != "hangs";
        host.Restart();
        // The values are checked before the host runs on, so they must come from what the previous
        // launch stored and not from a new answer.
        KernelBuilder.Build(Game);
        Assert.Equal((5, "fetched", false, 2), Values);

        host.Run(seconds: 2);
        Assert.True(Kernel.IsReady());
        // The kernel is ready either way; a hanging fetch is still under way after two seconds,
        // while the others have failed.
        Assert.Equal(
            trouble == "hangs" ? ConfigFetchStatus.Fetching : ConfigFetchStatus.FetchedFail,
            SharedRemoteConfigController.FetchStatus);
        Assert.Equal((5, "fetched", false, 2), Values);
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_logged_and_costs_neither_its_mirror_nor_the_other_values()
    {
        using var host = new SdkHost("""{ "difficulty": 5 }""").Boot(Game);
        host.Serve("""{ "difficulty": "hard", "speed": 3 }""");
        host.Restart().Boot(Game);

        host.ExpectError("\"difficulty\" is ignored");
        // The text "hard" can't become a number, so the 5 of the first launch stays, while speed
        // from the same answer is taken.
        Assert.Equal((5, "authored", true, 3), Values);
    }

    [Theory]
    [InlineData("int", "7", "seven")]
    [InlineData("float", "1.5", "fast")]
    [InlineData("bool", "true", "maybe")]
    [InlineData("list", "[3, 4]", "3;4")]
    public void A_value_of_the_wrong_shape_is_logged_once_and_every_reader_keeps_the_last_good_one(
        string key, string good, string bad)
    {
        var game = new KernelOptions { NamedRemoteDefaults = [new("int", 1), new("float", 0.5f), new("bool", false)] };
        using var host = new SdkHost($$"""{ "{{key}}": "{{good}}" }""").Boot(game);
        var before = Read();

        host.Serve($$"""{ "{{key}}": "{{bad}}" }""");
        host.Restart().Boot(game);
        Assert.Equal(before, Read());
        host.Stall(RefetchSeconds);
        host.SetMinimised(true);
        host.SetMinimised(false);
        host.Step(3);

        Assert.Equal(before, Read());
        // The bad value has been read several times and the pause has come late enough to fetch it
        // again, yet a single line names it.
        Assert.Single(host.LogLines, line => line.Contains($"\"{key}\"", StringComparison.Ordinal));
        if (key != "list")
        {
            host.ExpectError("is ignored");
        }

        // Pairs a direct read with one through the matching PlayerPrefRemote type, so that both
        // must keep the good value; the list is read through the latter alone.
        string Read() => key switch
        {
            "int" => $"{RemoteConfigHelper.GetValueInt(key)} {new PlayerPrefRemoteInt(key, 1).Value}",
            "float" => $"{RemoteConfigHelper.GetValueDouble(key)} {new PlayerPrefRemoteFloat(key, 0.5f).Value}",
            "bool" => $"{RemoteConfigHelper.GetValueBoolean(key)} {new PlayerPrefRemoteBool(key, false).Value}",
            _ => string.Join(',', new PlayerPrefRemoteArrayInt(key, [9]).Value),
        };
    }

    [Fact]
    public void A_pause_fetches_again_once_in_every_five_minutes_without_firing_the_first_time_event()
    {
        using var host = new SdkHost("{}");
        var initialised = 0;
        // Subscribed before Boot, so that the first event is counted; the refetches must leave the
        // count at 1.
        SharedRemoteConfigController.OnInitialized.Action += _ => initialised++;
        host.Boot(Game);

        // Each served number equals its time, so the result tells which pause fetched. At 299
        // seconds it is too early and the authored 2 stays; 301 fetches; 400 does not; 600 does,
        // though only about 299 seconds have passed since the fetch at 301.
        Assert.Equal([2, 301, 301, 600], new[] { 299, 301, 400, 600 }.Select(DifficultyAfterPauseAt));
        Assert.Equal(1, initialised);
        Assert.Equal(3, host.Events("LaunchApp", "attribution").Count);

        long DifficultyAfterPauseAt(int seconds)
        {
            host.Serve($$"""{ "difficulty": {{seconds}} }""");
            // Stalls up to a point on the clock rather than for a fixed length, with 0.1 added to
            // land just past the mark.
            host.Stall(seconds + 0.1 - Clock.RealTime);
            host.SetMinimised(true);
            host.SetMinimised(false);
            host.Step(3);
            return difficulty.GetValueInt();
        }
    }

    // Before the SDK has started, nothing is ready to hear what a fetch brings.
    [Fact]
    public void A_pause_before_the_first_fetch_leaves_the_fetching_to_the_start()
    {
        using var host = new SdkHost("""{ "difficulty": 7 }""");
        KernelBuilder.Build(Game);
        FetchOnPause(host);
        host.Fetch();

        Assert.Equal(7, difficulty.GetValueInt());
    }

    [Fact]
    public void Tables_answer_by_level_once_fetched_and_a_broken_one_spoils_no_other()
    {
        const RemoteConfigKey gap = by_level_condition_interstitial_time_gap;
        using var host = new SdkHost($$"""
            {
              "by_level_condition_inter_common_time_gap": "{ broken",
              "{{gap}}": {{Table}},
              "by_level_condition_max_banner_id": {"data":[null, {"key":3,"value":"late"}]}
            }
            """);
        var tables = KernelBuilder.Build().fireBase.remoteConfigController;
        // No table is authored here and nothing is fetched yet, so the caller's fallback comes
        // back.
        Assert.Equal(-1, tables.GetValueByLevel(gap, 5, -1));

        host.Fetch();
        // The overload without a level goes by this one: level 3 meets the row "late", and the
        // null row before it does no harm.
        FireBaseController.UserPropertyLevel = 3;

        // Level 0 lies below the first row and gets the fallback; 1 and 19 get 30; 20 and 999 get
        // 20.
        Assert.Equal([-1, 30, 30, 20, 20], new[] { 0, 1, 19, 20, 999 }.Select(level => tables.GetValueByLevel(gap, level, -1)));
        Assert.Equal("late", tables.GetValueByLevel(by_level_condition_max_banner_id, "plain"));
        Assert.Equal(-1, tables.GetValueByLevel(by_level_condition_inter_common_time_gap, -1));
        host.ExpectError("\"by_level_condition_inter_common_time_gap\" is ignored, as it is not a table by level: '{ broken'");
        Assert.Single(host.Records("exception", "crashes"));
    }

    [Fact]
    public void A_broken_table_leaves_the_one_that_held_in_the_launch_or_else_the_authored_one_and_is_logged_once()
    {
        const RemoteConfigKey gap = by_level_condition_interstitial_time_gap;
        const RemoteConfigKey banner = by_level_condition_max_banner_id;
        // The gap falls back to this 45 in a launch that has had no good table; the banner has no
        // authored table.
        var game = new KernelOptions { RemoteDefaults = [new(gap, """{"data":[{"key":1,"value":45}]}""")] };
        using var host = new SdkHost($$"""
            { "{{gap}}": {{Table}}, "{{banner}}": {"data":[{"key":1,"value":"early"}]} }
            """).Boot(game);
        var tables = RemoteConfigHelper.Controller!;

        // One table is text that doesn't parse; the other parses, but has a row whose key is no
        // number.
        host.Serve($$"""{ "{{gap}}": "{ broken", "{{banner}}": {"data":[{"key":"first"}]} }""");
        // Two pauses bring the same broken tables twice. Those from the launch stay in force, and
        // the errors taken next name each key once.
        Assert.Equal(["30 early", "30 early"], new[] { 1, 2 }.Select(_ => ValuesAfterPause()));
        Assert.Equal([gap, banner], Reported());

        host.Restart().Boot(game);
        // The local functions read this variable, so it must point to the new launch's controller
        // before they are called again.
        tables = RemoteConfigHelper.Controller!;
        // The good tables don't carry over a restart: the gap returns to its authored 45 and the
        // banner to the caller's "plain".
        Assert.Equal("45 plain", Values());
        Assert.Equal([gap, banner], Reported());
        Assert.Equal(4, host.Records("exception", "crashes").Count);

        string ValuesAfterPause()
        {
            FetchOnPause(host);
            return Values();
        }

        string Values() => $"{tables.GetValueByLevel(gap, 5, -1)} {tables.GetValueByLevel(banner, 5, "plain")}";

        // A line that doesn't name the gap counts as the banner's, so an unrelated error would
        // show up as a surplus entry.
        IEnumerable<RemoteConfigKey> Reported() =>
            host.TakeErrors().Select(line => line.Contains($"\"{gap}\"", StringComparison.Ordinal) ? gap : banner);
    }

    [Theory]
    [InlineData("spoiled on the way")]
    [InlineData("faulted with a success on record")]
    public void A_refetch_that_fails_leaves_the_values_and_tables_in_force(string failure)
    {
        const RemoteConfigKey gap = by_level_condition_interstitial_time_gap;
        var reply = new Reply($$"""{ "difficulty": 5, "{{gap}}": {{Table}} }""");
        using var server = new LoopbackServer(_ => reply);
        using var host = new SdkHost(settings: $$"""{ "remoteConfig": "{{server.Address}}/config" }""").Boot(Game);

        // As a proxy sends it: marked as packed, and not.
        reply = new Reply("not packed at all") { Headers = { ["Content-Encoding"] = "br" } };
        if (failure != "spoiled on the way")
        {
            // Put in place after Boot has fetched well, so that a success is on record when the
            // next fetch faults.
            Backends.Install<IRemoteConfig>(new FaultingAfterSuccess(Backends.RemoteConfig));
        }

        FetchOnPause(host);

        Assert.Equal(ConfigFetchStatus.FetchedFail, SharedRemoteConfigController.FetchStatus);
        Assert.Equal((5, 30), (difficulty.GetValueInt(), RemoteConfigHelper.Controller!.GetValueByLevel(gap, 5, -1)));
        // Skips the lines of the good fetch at start. What remains must be the two failure lines;
        // a later line starting with "Remote data" would break the match.
        Assert.Equal(
            ["Fetch encountered an error.", "Fetch failed for unknown reason"],
            host.LogLines.SkipWhile(line => line != "Fetch encountered an error.").Where(IsAboutTheFetch));

        static bool IsAboutTheFetch(string line) =>
            line.StartsWith("Fetch", StringComparison.Ordinal) || line.StartsWith("Remote data", StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_matching_fragment_gives_the_campaign_segment_and_a_bad_payer_segment_is_ignored()
    {
        using var host = new SdkHost(
            """{ "payer_segment": "Whale", "campaign_segment": { "IAP": ["Buy"], "IAA": ["ads"] } }""").Boot();
        UserSegment.InitOnStart();
        // The text holds both fragments, in other letter case and with ADS first; IAP wins because
        // the table lists it first. The next call matches nothing and leaves the segment as it is.
        UserSegment.SetUserSegment("paid", "ADS_and_BUY");
        UserSegment.SetUserSegment("paid", "no match");
        Assert.Equal(
            (UserCampaignSegment.IAP, UserPaySegment.Whale), (UserSegment.userCampaignSegment, UserSegment.userPaySegment));

        host.Serve("""{ "payer_segment": "Shark" }""");
        host.Restart().Boot();
        UserSegment.InitOnStart();
        host.ExpectError("Shark");
        // Shark is no known payer segment, so None results. The campaign segment is still IAP
        // although its table is no longer served, as it outlasts the restart.
        Assert.Equal(
            (UserCampaignSegment.IAP, UserPaySegment.None), (UserSegment.userCampaignSegment, UserSegment.userPaySegment));

        // With no campaign table served now, the segment's own name is still found in the text,
        // whatever its letter case.
        UserSegment.SetUserSegment("paid", "spring_Iaa_1");
        Assert.Equal("IAA", Prefs.GetString("VELMO_USER_SEGMENT"));
    }

    /// <summary>A service whose fetch fails while it still reports the last one that succeeded.</summary>
    private sealed class FaultingAfterSuccess(IRemoteConfig real) : IRemoteConfig
    {
        public FetchInfo LastFetch => real.LastFetch;

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => real.SetDefaults(defaults);

        /// <summary>
        /// Gives back a faulted task while LastFetch still shows the real service's success, so a
        /// caller that judged by LastFetch alone would take this fetch for a good one.
        /// </summary>
        public Task FetchAsync() => Task.FromException(new InvalidOperationException("The service broke down."));

        public void Activate() => real.Activate();

        public RemoteValue GetValue(string key) => real.GetValue(key);
    }

    /// <summary>
    /// Minimising and restoring after the stall sets off a refetch, provided that the first fetch
    /// has been made; the three steps let its outcome be taken in before the caller checks.
    /// </summary>
    private static void FetchOnPause(SdkHost host)
    {
        host.Stall(RefetchSeconds);
        host.SetMinimised(true);
        host.SetMinimised(false);
        host.Step(3);
    }
}
