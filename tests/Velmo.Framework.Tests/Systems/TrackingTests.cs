/*
 * Covers what the framework records about play: ad and level milestones, level logs, the record of
 * the current attempt, the saved level, and the SDK adapter's answers when there is no SDK. Events
 * raised on EventBus drive the services, and the tests then read their public state, Prefs or the
 * lists of Eavesdropper. Tracking of level events is put off by a frame, so those tests step the
 * host before they look for it, while the attempt record and the saved level change as the event
 * is raised. A restart with new service instances shows what survives in Prefs.
 */
namespace Velmo.Framework.Tests.Systems;

public sealed class TrackingTests
{
    [Fact]
    public void Ad_milestones_are_counted_across_launches()
    {
        var tracking = new Eavesdropper();
        using var host = new FrameworkHost(tracking);
        tracking.LogShowRewardAds();
        tracking.LogShowInterAds();
        Assert.Equal(["complete_rwd", "paid_ad_impression", "complete_rwd"], tracking.sent);

        // The new instance starts with empty lists, so the numbered names below can only come from
        // counts kept in Prefs.
        host.Restart(tracking = new Eavesdropper());
        // Starts at 2 because the first reward ad was logged before the restart.
        for (var shown = 2; shown <= 60; shown++)
        {
            tracking.LogShowRewardAds();
        }

        var sent = tracking.sent.ToLookup(name => name.StartsWith("paid", StringComparison.Ordinal));
        // Ten names from 05 to 50 mean every fifth ad up to the fiftieth; 55 and 60 send nothing.
        Assert.Equal((10, "paid_ad_05_impression", "paid_ad_50_impression"), Outline(sent[true]));
        // Fourteen names from 02 to 15 mean one for each reward ad from the second to the
        // fifteenth.
        Assert.Equal((14, "complete_rwd_02", "complete_rwd_15"), Outline(sent[false]));
        // Both counts hold the 60 reward ads, 1 before the restart and 59 after. The inter ad is
        // counted in SHOW_In_COUNT alone.
        Assert.Equal((60, 60), (Prefs.GetInt("SHOW_ADS_COUNT"), Prefs.GetInt("SHOW_REWARD_COUNT")));
        Assert.Equal(1, Prefs.GetInt("SHOW_In_COUNT"));

        static (int, string, string) Outline(IEnumerable<string> names) => (names.Count(), names.First(), names.Last());
    }

    [Fact]
    public void Level_milestones_go_out_a_frame_after_the_end_won_or_lost()
    {
        var tracking = new Eavesdropper();
        using var host = new FrameworkHost(tracking);

        // Level 5 is the only loss and is still reported, while 31 and 110 are not milestones.
        // Numbers are padded to three digits, so 5 goes out as complete_level_005.
        foreach (var level in (int[])[5, 30, 31, 40, 100, 110])
        {
            EventBus<LevelEndedEvent>.Raise(new() { level = level, success = level != 5 });
        }

        Assert.Empty(tracking.sent);
        host.Step();
        Assert.Equal(["complete_level_005", "complete_level_030", "complete_level_040", "complete_level_100"], tracking.sent);
    }

    [Fact]
    public void Level_logs_wait_a_frame_and_the_place_follows_panels_and_scenes()
    {
        var tracking = new Eavesdropper();
        using var host = new FrameworkHost(tracking, new GameplayAnalyticsService(), new UserDataService());
        EventBus<LevelStartedEvent>.Raise(new() { level = 7 });
        // A value with no name in the enum is logged as its number, here "booster 12".
        EventBus<UseBoosterEvent>.Raise(new((GameResource)12));
        EventBus<UseBoosterEvent>.Raise(new(GameResource.Coin));
        // Being stuck is logged as an end and continuing as a new start, so one level can give
        // several pairs.
        EventBus<LevelStuckEvent>.Raise(new());
        EventBus<LevelContinueEvent>.Raise(new() { level = 7 });
        EventBus<UpdateLocationEvent>.Raise(new("popup_win", "u_i_home"));
        EventBus<SwitchPlacementEvent>.Raise(new(GamePlacement.Home, GamePlacement.Gameplay));

        Assert.Empty(tracking.logged);
        host.Step();

        Assert.Equal(["start", "booster 12", "booster Coin", "end", "start"], tracking.logged);
        // The panel's event sets placement and screen, and the scene switch sets location; neither
        // overwrites the other's part.
        Assert.Equal(("popup_win", "gameplay", "u_i_home"), (tracking.placement, tracking.location, tracking.screen));
        Assert.Equal((7, "classic"), (tracking.GetLevelLog(), tracking.GetGameModeLog()));
    }

    [Fact]
    public void The_record_follows_an_attempt_from_start_through_continue_to_win()
    {
        var analytics = new GameplayAnalyticsService();
        using var host = new FrameworkHost(analytics, new UserDataService());
        EventBus<LevelStartedEvent>.Raise(new() { level = 4 });
        EventBus<PhaseStartedEvent>.Raise(new() { phase = 2 });
        EventBus<UseBoosterEvent>.Raise(new());
        host.Run(2);
        EventBus<LevelStuckEvent>.Raise(new() { cause = "time" });
        host.Run(1);
        Assert.True(analytics.levelPlayData is { isFirstPlay: true, phase: 2, useBoosterCount: 1 });
        Assert.True(analytics.levelPlayData is { stuckCount: 1, loseCause: "time", isWin: false });
        // Two seconds, not three: the play time stops when the level is stuck. The last argument
        // is the precision in decimals.
        Assert.Equal(2, analytics.levelPlayData.TimePlayLevel, 3);

        EventBus<LevelContinueEvent>.Raise(new() { level = 4, by = "coin" });
        host.Run(1);
        // Continuing counts play time from zero again instead of adding to the earlier two
        // seconds.
        Assert.Equal(1, analytics.levelPlayData.TimePlayLevel, 3);
        // The event carries no level, so the 4 expected next must come from the record itself.
        EventBus<LevelEndedEvent>.Raise(new() { success = true });
        Assert.True(analytics.levelPlayData is { level: 4, isFirstPlay: false, stuckCount: 0, contineWith: "coin", isWin: true });

        host.Restart(analytics = new GameplayAnalyticsService(), new UserDataService());
        // A new record opens at the saved player level, which the single win raised to 2, not at
        // level 4 that was played.
        Assert.Equal(2, analytics.levelPlayData.level);
        EventBus<LevelStartedEvent>.Raise(new() { level = 4 });
        // That level 4 was played before is remembered across the restart.
        Assert.False(analytics.levelPlayData.isFirstPlay);
    }

    [Fact]
    public void Any_win_raises_the_saved_level_by_one()
    {
        var user = new UserDataService();
        using var host = new FrameworkHost(user);
        user.SaveLevel(5);

        // The level in the event does not matter: winning level 1 still takes the saved 5 to 6,
        // and the lost level 6 leaves it there.
        EventBus<LevelEndedEvent>.Raise(new() { level = 1, success = true });
        EventBus<LevelEndedEvent>.Raise(new() { level = 6, success = false });

        Assert.Equal(6, Prefs.GetInt("UserLevel_Classic"));
    }

    [Fact]
    public void Counts_saved_at_their_limit_stay_there()
    {
        string[] keys = ["SHOW_ADS_COUNT", "SHOW_REWARD_COUNT", "SHOW_In_COUNT", "UserLevel_Classic"];
        var (tracking, user) = (new Eavesdropper(), new UserDataService());
        using var host = new FrameworkHost(tracking, user);
        // Set after the services have started, so the counts must be taken from Prefs when they
        // are raised. One more than int.MaxValue would wrap to a negative number.
        Array.ForEach(keys, key => Prefs.SetInt(key, int.MaxValue));

        tracking.LogShowRewardAds();
        tracking.LogShowInterAds();
        EventBus<LevelEndedEvent>.Raise(new() { level = 1, success = true });

        Assert.All(keys, key => Assert.Equal(int.MaxValue, Prefs.GetInt(key)));
    }

    [Fact]
    public void Without_an_sdk_whatever_waits_for_an_ad_goes_on_at_once()
    {
        var calls = 0;

        VelmoSDKAdapter.ShowRewardAds(() => calls++, "booster", "hint");
        // The false result says that no ad was shown, but the callback has already run, so a
        // caller must not run it again.
        var shown = VelmoSDKAdapter.ShowInterAds("win", () => calls++);

        Assert.Equal((2, false), (calls, shown));
    }

    [Fact]
    public void Without_an_sdk_nothing_waits_and_a_level_comes_from_its_own_loader()
    {
        Assert.False(VelmoSDKAdapter.ShowInterAds("win"));
        Assert.Equal("7 Classic", VelmoSDKAdapter.DownLoadLevel(7, GameMode.Classic, (level, mode) => $"{level} {mode}"));
        // A null loader gives null instead of throwing. The type argument is spelled out because
        // null offers nothing to infer it from.
        Assert.Null(VelmoSDKAdapter.DownLoadLevel<string>(7, GameMode.Classic, null));
    }

    [Fact]
    public void Without_an_sdk_remote_numbers_are_their_defaults_but_every_switch_is_on()
    {
        Assert.Equal(30, VelmoSDKAdapter.GetRemoteInt("interval", 30));
        // The given default is ignored for switches, unlike for numbers.
        Assert.True(VelmoSDKAdapter.GetRemoteBool("switch", defaultValue: false));
        Assert.Equal("", VelmoSDKAdapter.GetRemoteString("rule"));
    }

    /// <summary>
    /// Records names instead of passing them on, while the counting and the event handling of the
    /// base class still run.
    /// </summary>
    private sealed class Eavesdropper : VelmoTrackingService
    {
        public List<string> sent = [];
        public List<string> logged = [];

        public override void LogLevelStart() => logged.Add("start");

        public override void LogLevelEnd() => logged.Add("end");

        public override void LogUseBooster(string boosterName) => logged.Add($"booster {boosterName}");

        protected override void Send(string eventName) => sent.Add(eventName);
    }
}
