namespace Nestwick.Tests.Managers;

/// <summary>What the player sees when the ad network reports on its ads out of the usual order.</summary>
public sealed class AdReportTests
{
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
        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Run(0.5);
        Assert.Contains(game.LogLines, line => line.Contains("HandleOnAppOpenAdFailedToShow"));

        var left = game.TimeLeft;
        game.Run(2);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal(left - 2, game.TimeLeft, tolerance: 0.1);
    }

    [Fact]
    public void A_video_loaded_before_the_level_moved_the_player_to_another_ad_unit_can_still_be_watched()
    {
        const string units = """{ "data": [{ "key": 0, "value": "house-rewarded" }, { "key": 3, "value": "rewarded-from-three" }] }""";
        using var game = Playing(level: 3, GameSetup.WithInterstitials with
        {
            Remote = $$"""{ "by_level_condition_max_rewarded_id": {{units}} }""",
        });

        game.Tap(game.Lose().btnUseFree);
        game.WatchAd();
        game.RunUntil(GameAds.Service.IsVideoAdsReady, withinSeconds: 3);

        Assert.Null(game.Notification);
        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
    }
}
