/*
 * Drives the rules that decide whether an interstitial may be shown, through an AdsHost that boots
 * the game with the given remote values and settings and moves time forward on demand. The tests
 * ask for an interstitial and read back whether it was granted, which decision was logged and how
 * often the caller was told to go on. A refusal counts as a continuation at once, while a granted
 * ad holds the caller until it is closed. Time passes through Run and RunUntil, so the order of
 * waits and requests decides each result.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

public sealed class InterstitialGateTests
{
    private const string Refusal = "Couldn't start inters Ads :";

    [Fact]
    public void Each_rule_refuses_in_its_turn_with_its_own_message()
    {
        using var host = new AdsHost("start_level_show_interstitial: 5, interstitial_time_gap: 2", scripted: true);
        // With every flag raised at once, a refusal shows which rule is checked first, so the
        // order of the table below is the order of the checks.
        AdsManager.NoAds = AdsManager.BannerOpened = AdsManager.OpenAdsOrInterstitialOpened = AdsManager.VideoOpened = true;
        AdsManager.AppLeaving = 7;
        host.Ads.FakeLastTimeShowBanner();
        // The level rule lifts itself by changing this captured local, which the next request in
        // the loop reads.
        var level = 4;
        (string Message, Action Lift)[] rules =
        [
            (" NoAds=true", () => AdsManager.NoAds = false),
            ("'BannerOpened:True", () => AdsManager.BannerOpened = false),
            ("'OpenAdsOrInterstitialOpened:True", () => AdsManager.OpenAdsOrInterstitialOpened = false),
            ("'VideoOpened:True", () => AdsManager.VideoOpened = false),
            ("'AppLeaving:7", () => AdsManager.AppLeaving = 0),
            (" Level condition not valid level=4 < 5(condition)", () => level = 5),
            (" Time gap invalid 0 < interstitial_time_gap=2)", () => host.Run(2.1)),
            (" No ads ready, total source =1", () => host.Mediation.Interstitial.Report(AdEvent.Loaded)),
        ];

        foreach (var (index, (message, lift)) in rules.Index())
        {
            Assert.False(host.RequestInterstitial(level));
            // Each refusal lets the caller go on once, so the third rule (index 2) must find three
            // continuations.
            Assert.Equal((Refusal + message, index + 1), (host.LastDecision, host.Continuations));
            lift();
        }

        Assert.True(host.RequestInterstitial(level));
    }

    [Fact]
    public void The_grace_period_goes_on_where_the_last_launch_stopped()
    {
        using var host = new AdsHost(settings: "ads: { countDownFirstTime: 60 }");
        host.Run(38.5);
        // With 20 saved, the next launch refuses after 17.5 seconds and grants after 18.5; a
        // countdown begun again at 60 would still refuse then.
        Assert.Equal(20, Prefs.GetInt("count_down_to_first_time_show_ads"));

        host.Reboot();
        host.Run(17.5);
        Assert.False(host.RequestInterstitial());
        // The grace period refuses without logging a decision, yet the caller still goes on.
        Assert.Equal((null, 1), (host.LastDecision, host.Continuations));

        host.Run(1);
        Assert.True(host.RequestInterstitial());
    }

    [Theory]
    [InlineData("AdsBreak", false)]
    [InlineData("adsbreak", true)]
    [InlineData("pause", true)]
    public void A_placement_is_ignored_only_when_it_is_listed_to_the_letter(string placement, bool isShown)
    {
        // Entries are split at the commas and compared untrimmed, so the listed " pause" keeps its
        // leading space and does not match "pause".
        using var host = new AdsHost("ignore_inter_by_log_name: 'win,AdsBreak, pause'");

        Assert.Equal(isShown, host.RequestInterstitial(placement: placement));
        Assert.Equal(isShown ? 0 : 1, host.Continuations);
    }

    [Theory]
    [InlineData("", false, 60)]
    [InlineData("by_level_condition_interstitial_time_gap", false, 10)]
    [InlineData("by_level_condition_inter_common_time_gap", false, 10)]
    [InlineData("by_level_condition_inter_rw_time_gap", false, 0)]
    [InlineData("by_level_condition_ads_ingame_time_gap", false, 60)]
    [InlineData("by_level_condition_ads_on_focus_time_gap", true, 60)]
    public void A_gap_by_level_replaces_the_plain_gap_or_adds_to_it(string table, bool isOnFocus, int seconds)
    {
        // At level 3 the entry with key 3 applies, giving 10 and not 99. Where an in-game or
        // on-focus gap holds beside the plain one, both must pass, so 10 beside 60 still means 60.
        using var host = new AdsHost(
            $"interstitial_time_gap: 60, '{table}': {{ data: [{{ key: 1, value: 99 }}, {{ key: 3, value: 10 }}] }}");
        host.RequestInterstitial(level: 3, isOnFocus: isOnFocus);
        host.WatchAd();

        Assert.Equal(seconds, host.RunUntil(() => host.Ads.CheckConditionTimeGap(3, isOnFocus), withinSeconds: 100), 0.1);
    }

    [Fact]
    public void Interstitials_in_the_game_and_on_returning_keep_their_own_gaps_and_thresholds()
    {
        using var host = new AdsHost(
            """
            ads_on_focus_time_gap: 50, by_level_condition_ads_ingame_time_gap: { data: [{ key: 0, value: 50 }] },
            start_level_show_interstitial: 2, level_start_show_on_focus_ads: 9
            """);
        // This ad starts only the in-game gap. A second later that gap refuses level 9, whereas on
        // returning level 8 falls short of the threshold of 9 and level 9 passes.
        Assert.True(host.RequestInterstitial(level: 2));
        host.WatchAd();
        host.Run(1);

        Assert.False(host.RequestInterstitial(level: 9));
        Assert.False(host.RequestInterstitial(level: 8, isOnFocus: true));
        Assert.True(host.RequestInterstitial(level: 9, isOnFocus: true));
    }

    [Fact]
    public void A_shortage_of_ads_is_reported_once_a_minute_and_only_when_online()
    {
        using var host = new AdsHost(scripted: true);
        int ReportsAfter(double seconds)
        {
            host.Run(seconds);
            host.RequestInterstitial();
            return host.Events("show_interstitial_fail_no_ads").Count;
        }

        // The counts are cumulative, at 50, 60, 90 and 121 seconds: the second report needs a full
        // minute after the first.
        Assert.Equal([0, 1, 1, 2], [ReportsAfter(50), ReportsAfter(10), ReportsAfter(30), ReportsAfter(31)]);
        host.Reachability = Reachability.None;
        Assert.Equal(2, ReportsAfter(61));
    }

    [Fact]
    public void The_shipped_rules_spare_a_new_player()
    {
        using var host = new AdsHost();
        host.Relaunch(options: host.Launch.Options with
        {
            Settings = Settings.Empty.WithFile(Path.Combine(host.Launch.Options.ContentFolder, "settings.json")),
        });
        // Clearing the saved values before the reboot makes the next launch that of a new player
        // under the shipped settings.
        Prefs.DeleteAll();
        host.Reboot();
        Assert.False(host.RequestInterstitial(level: 20));

        host.RunUntil(() => host.Ads.ValidTimePlayShowAds, withinSeconds: 600);
        host.SwitchAway(seconds: 120);
        host.Run(1);
        Assert.Null(host.AdOnScreen);
        Assert.False(host.Ads.IsAppOpenAdsReady());
        Assert.Empty(host.Events("RequestNewAds"));
        Assert.False(host.RequestInterstitial(level: 3));
        Assert.True(host.RequestInterstitial(level: 20));

        host.WatchAd();
        host.Run(60);
        // Level 21 is high enough, so it is the gap since the last ad that still refuses after 60
        // seconds.
        Assert.False(host.RequestInterstitial(level: 21));
    }
}
