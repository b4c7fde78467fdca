/*
 * Makes the local ad network send its reports in unusual orders and checks that the game recovers
 * from each. The order is chosen through the oddReports entry of the settings JSON, and the tests
 * then show an app-open ad, an ad break or a rewarded video. Afterwards they check that the clock
 * runs at normal speed, that the app is not paused and that a reward is paid at most once.
 */
using Velmo.LocalServices;
using Velmo.Sdk;

namespace Nestwick.Tests.Managers;

/// <summary>What the player sees when the ad network reports on its ads out of the usual order.</summary>
public sealed class AdReportTests
{
    /// <summary>
    /// The name goes into the JSON as it stands, so it has to be one the ad network knows.
    /// </summary>
    private static GameSetup WithAppOpenAdsReported(string oddly) => GameSetup.WithInterstitials with
    {
        Settings = $$"""{ "ads": { "countDownFirstTime": 0 }, "adNetwork": { "oddReports": ["{{oddly}}"] } }""",
        Remote = """{ "show_app_open_ads": true }""",
    };

    [Theory]
    [InlineData("FailureAfterDisplay")]
    [InlineData("FailureAfterDisplayThenClose")]
    public void The_level_clock_runs_on_after_an_app_open_ad_that_failed_once_it_was_displayed(string oddly)
    {
        using var game = Playing(level: 1, WithAppOpenAdsReported(oddly));
        // Leaving the app and coming back is what calls up the app-open ad.
        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Run(0.5);
        // Proves that the ad was tried and failed; without it the test would also pass if no ad
        // had come at all.
        Assert.Contains(game.LogLines, line => line.Contains("HandleOnAppOpenAdFailedToShow"));

        var left = game.TimeLeft;
        game.Run(2);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal(left - 2, game.TimeLeft, tolerance: 0.1);
    }

    [Fact]
    public void A_video_loaded_before_the_level_moved_the_player_to_another_ad_unit_can_still_be_watched()
    {
        // The unit changes at level 3, the level being played, while the video at hand may have
        // been loaded under the entry for 0.
        const string units = """{ "data": [{ "key": 0, "value": "house-rewarded" }, { "key": 3, "value": "rewarded-from-three" }] }""";
        using var game = Playing(level: 3, GameSetup.WithInterstitials with
        {
            Remote = $$"""{ "by_level_condition_max_rewarded_id": {{units}} }""",
        });

        game.Tap(game.Lose().btnUseFree);
        game.WatchAd();
        // Another video must become ready after the first is watched, so loading goes on too.
        game.RunUntil(GameAds.Service.IsVideoAdsReady, withinSeconds: 3);

        Assert.Null(game.Notification);
        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
    }

    /// <summary>
    /// Takes in every value of the enum, so an order added later is tested without a change here.
    /// </summary>
    public static TheoryData<OddReport> Orders => [.. Enum.GetValues<OddReport>()];

    private static string Reported(OddReport oddly) => $$"""{ "adNetwork": { "oddReports": ["{{oddly}}"] } }""";

    // Failing after its display, the ad never comes into sight.
    private static bool IsSeen(OddReport oddly) =>
        oddly is not (OddReport.FailureAfterDisplay or OddReport.FailureAfterDisplayThenClose);

    [Theory]
    [MemberData(nameof(Orders))]
    public void An_ad_break_reported_in_any_order_gives_the_level_back_with_its_clock_running(OddReport oddly)
    {
        using var game = ReadyIn(new TestRoom(0, 1), level: 30, GameSetup.PastGracePeriod with { Settings = Reported(oddly) });
        game.Unpack();
        TimeManager.Instance.SetTotalTime(1000);
        game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 130);
        // An ad that never comes into sight cannot be watched, so for those orders the test only
        // lets time pass.
        if (IsSeen(oddly))
        {
            game.WatchAd();
        }

        // Longer than the network's longest silence.
        game.Run(25);
        var left = game.TimeLeft;
        game.Run(2);

        // A missing transition passes; only one that is still showing fails.
        Assert.False(game.IsOpen<PopupAdsBreak>() || LoadingTransition.Instance is { isShowing: true });
        Assert.Equal((EGameplayState.Play, 1f, false), (game.Gameplay.State, Clock.Scale, App.IsPaused));
        // Two seconds of running must cost two seconds of play, which a leftover pause or a
        // changed time scale would upset.
        Assert.Equal(left - 2, game.TimeLeft, tolerance: 0.1);
        Assert.Single(game.Events("show_interstitial"));
    }

    /// <summary>
    /// A seen video must return the level to play and log one reward. An unseen one must log none
    /// and leave PopupLoss open, so the player can choose again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void A_video_to_play_on_reported_in_any_order_pays_once_if_watched_and_otherwise_leaves_the_offer_open(OddReport oddly)
    {
        using var game = Playing(level: 3, new GameSetup { Settings = Reported(oddly) });
        var loss = game.Lose();
        game.Tap(loss.btnUseFree);
        if (IsSeen(oddly))
        {
            game.WatchAd();
        }

        // The same 25 seconds as for the ad break, so that late reports are in before anything is
        // checked.
        game.Run(25);

        Assert.Equal((1f, false), (Clock.Scale, App.IsPaused));
        Assert.Equal(IsSeen(oddly), game.Gameplay.State == EGameplayState.Play);
        Assert.Equal(!IsSeen(oddly), game.IsOpen<PopupLoss>());
        Assert.Equal(IsSeen(oddly) ? 1 : 0, game.Events("video_rewarded").Count);
    }
}
