/*
 * Pins the exact text of the typed analytics events: names, parameter order, value types and the
 * counts and milestones that go with them. Tests post log objects to a booted SdkHost, often
 * through the Post helper, and compare what it recorded. Counts, sent milestones and lifetime
 * values are saved in Prefs, so a restart of the host stands for the player's next launch. Remote
 * values given to the host or served later change which events and milestones go out.
 */
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// How the location and screen parameters read when a log sets neither.
    /// </summary>
    private const string Unplaced = "location=null screen=null";

    [Fact]
    public void Every_event_sends_its_parameters_in_the_order_that_the_dashboards_expect()
    {
        // Each row pairs a log with its expected text. Quotes mark text that would otherwise read
        // as a number or a truth value: level='3' is sent as text, phase=0 as a number.
        using var host = new SdkHost().Boot();
        (BaseVelmoAnalyticLog Log, string Sent)[] catalogue =
        [
            (new VelmoLogUseBooster { level = 3, phase = 0, name = "hint" },
                $"use_booster level='3' phase=0 mode=classic name=hint placement=null {Unplaced}"),
            (new VelmoLogEarnVirtualCurrency { mode = "", value = 40, spend_item_type = "t", spend_item_id = "i" },
                "earn_virtual_currency virtual_currency_name=null virtual_currency_type=null value=40 source=null placement=null "
                + $"item_type=t item_id=i is_first_buy='false' {Unplaced} value_game_currency=0.0"),
            (new VelmoLogSpendVirtualCurrency { value = 400, earn_item_type = "t", earn_item_id = "i" },
                "spend_virtual_currency mode=classic virtual_currency_name=null virtual_currency_type=null value=400 "
                + $"placement=null item_type=t item_id=i {Unplaced} value_game_currency=0.0"),
            (VelmoLogCreator.CreateDefaultLogRewarded("win", "coin", ""),
                $"video_rewarded level='0' mode=classic placement=win item_type=coin {Unplaced}"),
            (new VelmoLogLevelUp { level = 2 }, "level_up level='2'"),
            (new VelmoLogPostScore { level = 2, score = 9 }, "post_score level='2' mode=classic score=9 level=2 mode=classic"),
            (new VelmoLogSpentTime { time_msec = 5 },
                $"app_spent_time type=null name=null placement=null time_msec=5.0 {Unplaced}"),
            (new VelmoCompleteSceneTime(), $"complete_scene_time mode=classic placement=null millisecond=0 {Unplaced}"),
            (new VelmoLogTutorialComplete("box", 2), $"tutorial_complete placement=box step=2 {Unplaced}"),
            (new VelmoPaidAdClick { ad_format = AdTypeLog.mrec },
                "paid_ad_click mode=classic ad_format=mrec ad_placement=null fb_instance_id=null"),
            (new VelmoLogShowRate { action = VelmoLogShowRate.ShowRateAction.star_5 },
                "show_rate mode=classic open_by=user action=5_star"),
            (new VelmoLogClickIconShortcut("shop"), $"click_icon_shortcut mode=classic shortcut=shop placement=null {Unplaced}"),
            (new VelmoLogShowUi { ui_name = "x" },
                $"show_ui mode=classic placement=null action=null open_by=null name=null {Unplaced}"),
            (new VelmoLogViewShopItem(), $"view_shop_item placement=null item_id=null item_type=null {Unplaced}"),
            (new VelmoLogBuyShopItem { value = 1.5f },
                "buy_shop_item mode=classic item_id=null placement=null item_type=null value=1.5 currency=null "
                + $"is_first_buy='false' {Unplaced}"),
            (new VelmoLogEndFeature { level = 2, success = true },
                "level_end_feature level='2' mode=classic level=2 start_count=0 success='True'"),
            (new VelmoLogAdDuration("max", "INTER", "net", "v", new(6, 1, 2, null)),
                "ad_duration ad_source=net ad_value=v format=INTER ad_duration=6 ad_click_count=1 ad_click=2 "
                + "medationPlatform=max"),
        ];

        // Posting happens inside the assertion. Assert.All goes through the whole table even after
        // a mismatch, so one run shows every row that differs.
        Assert.All(catalogue, entry => Assert.Equal(entry.Sent, Post(host, entry.Log)));
        // The table holds one rewarded video, and posting it raised this count from nothing to 1.
        Assert.Contains("rwd_count='1'", host.Records("userProperty"));
    }

    [Fact]
    public void Level_starts_are_counted_across_launches_and_send_lifetime_values_and_milestones_once()
    {
        using var host = new SdkHost().Boot();
        // Written after Boot, yet the event below carries it, so a saved value shows without a
        // restart.
        Prefs.SetFloat("qz_ltv_iaa", 0.25f);
        Assert.Equal(
            "level_start level='4' phase=1 mode=classic is_first_play='true' start_count=1 qz_ltv_iaa=0.25 qz_ltv_iap=0.0",
            Post(host, new VelmoLogLevelStart { level = 4, is_first_play = true }));

        host.Restart().Boot();
        // This ordinary start after the restart is the second of level 4. The revive that follows
        // also says start_count=2, because a revive continues an attempt and isn't counted as a
        // new one.
        new VelmoLogLevelStart { level = 4 }.Post();
        var revive = new VelmoLogLevelStart { level = 4, phase = 3, continue_with = "coin" };
        revive.start_level_type = StartLevelType.Revive;
        Assert.Equal(
            "level_start level='4' phase=3 mode=classic continue_with=coin is_first_play='false' start_count=2",
            Post(host, revive));

        // The level property joins level and phase, here 4 and 3.
        Assert.Equal(["level='4.3'", "mode=classic"], host.Records("userProperty").TakeLast(2));
        // Three starts of level 4 over two launches send the milestone a single time, as the sent
        // ones are saved.
        Assert.Single(host.Events("classic_start_level_0004", "attribution"));
    }

    [Fact]
    public void A_continued_level_reports_the_boosters_of_the_attempt_before()
    {
        using var host = new SdkHost().Boot();
        // No start of level 5 was posted, so the event reports start_count=0.
        var lost = new VelmoLogLevelEnd(5, 0, 30, success: false, is_first_play: true, "classic");
        (lost.use_booster_count, lost.score, lost.lose_cause) = (2, 0, "time");

        Assert.Equal(
            "level_end level='5' phase=0 mode=classic start_count=0 use_booster_count=2 play_time=30 move_count=0 score=0 "
            + "success='false' is_first_play='true' lose_cause=time",
            Post(host, lost));
        // Continuing with "ads" ties this end to the lost attempt, whose two boosters come along
        // as prev_use_booster_count.
        Assert.EndsWith(
            "move_count=0 success='true' is_first_play='false' prev_use_booster_count=2",
            Post(host, new VelmoLogLevelEnd { success = true, continue_with = "ads" }));
        // The end before this one is now the win, which set no booster count, so the 2 from the
        // lost attempt must not appear again.
        Assert.DoesNotContain("prev_use", Post(host, new VelmoLogLevelEnd { continue_with = "ads" }));
    }

    [Fact]
    public void After_an_ad_the_last_saved_screen_comes_back()
    {
        using var host = new SdkHost().Boot();
        new VelmoLogScreenView { screen_name = "home", screen_class = "Menu" }.Post();
        // With saveLastScreen off, the ad's screen is sent but not remembered as the one to return
        // to.
        new VelmoLogScreenView { screen_name = "inter_ads", saveLastScreen = false }.Post();

        // The log names no screen itself. It goes out as an ordinary screen_view with the
        // remembered name and class.
        Assert.Equal("screen_view screen_name=home screen_class=Menu", Post(host, new VelmoLogLastScreenView()));
        // Unlike the remembered screen, the last_screen property does follow the ad and is then
        // set back to home.
        Assert.Equal(["last_screen=inter_ads", "last_screen=home"], host.Records("userProperty").TakeLast(2));
    }

    [Fact]
    public void Remote_values_switch_on_ad_states_and_move_the_milestones()
    {
        using var host = new SdkHost("""{ "log_ads_state": true, "log_interstitial_ads_start_array": "2" }""");
        KernelBuilder.Build();
        // Ad states are off until the remote values arrive. The log is dropped and not queued, so
        // it can't turn up later.
        new VelmoLogAdsState().Post();
        Assert.Empty(VelmoTrackingHelper.NotReadyQueues);

        host.Fetch();
        Assert.Equal(
            "ads_state ads_state=loaded ads_type=inter",
            Post(host, new VelmoLogAdsState { adsState = "loaded", adsType = "inter" }));
        // The remote list "2" replaces the built-in milestones, so the first interstitial sends
        // none and the second sends the one ending in 0002.
        new VelmoLogShowInterstitial().Post();
        new VelmoLogShowInterstitial().Post();
        Assert.StartsWith("show_interstitial_times_0002", Assert.Single(host.Events("show_interstitial_times")));
    }

    [Fact]
    public void Milestones_read_a_json_list_and_keep_it_through_a_malformed_one()
    {
        using var host = new SdkHost("""{ "log_level_start_array": [2, 6] }""").Boot();
        new VelmoLogLevelStart { level = 2 }.Post();

        // One unreadable entry makes the whole list unusable: the 1 isn't taken from it, and [2,
        // 6] stays in force after the restart.
        host.Serve("""{ "log_level_start_array": "1,x" }""");
        host.Restart().Boot();
        new VelmoLogLevelStart { level = 1 }.Post();
        // Level 6 comes only from the earlier list, and level 1 only from the malformed one, so
        // posting both shows which list is used.
        new VelmoLogLevelStart { level = 6 }.Post();

        Assert.Equal(
            ["classic_start_level_0002", "classic_start_level_0006"],
            host.Events("classic_start_level").Select(text => text.Split(' ')[0]));
        Assert.Single(host.LogLines, line => line.Contains("log_level_start_array", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_list_of_sent_milestones_keeps_those_it_can_read_so_they_are_not_sent_again()
    {
        using var host = new SdkHost().Boot();
        new VelmoLogLevelStart { level = 1 }.Post();
        new VelmoLogLevelStart { level = 4 }.Post();
        // Stands for a damaged save: 1 and 4 can still be read, one of them after a space, and x
        // can't.
        Prefs.SetString("start_level_logged", "1, 4,x");

        host.Restart().Boot();
        Array.ForEach([1, 4, 8], level => new VelmoLogLevelStart { level = level }.Post());

        // The first two were sent before the damage. After it only level 8 is new, so the entries
        // that could be read did their work.
        Assert.Equal(
            ["classic_start_level_0001", "classic_start_level_0004", "classic_start_level_0008"],
            host.Events("classic_start_level").Select(text => text.Split(' ')[0]));
        // Sending level 8 writes the list afresh, without the space and the unreadable entry.
        Assert.Equal("1,4,8", Prefs.GetString("start_level_logged"));
        Assert.Single(host.LogLines, line => line.Contains("start_level_logged", StringComparison.Ordinal));
    }

    /// <summary>
    /// Posts a log and returns the newest event whose text begins with its name, so analytics must
    /// be ready for the event to be there at once. The network parameter is cut out because it is
    /// the same in these tests.
    /// </summary>
    private static string Post(SdkHost host, BaseVelmoAnalyticLog log)
    {
        log.Post();
        return host.Events(log.EventName)[^1].Replace(" network_connect_type=wifi", "");
    }
}
