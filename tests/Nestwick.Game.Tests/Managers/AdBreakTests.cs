namespace Nestwick.Tests.Managers;

public sealed class AdBreakTests
{
    private static PopupWaitAdsBreak? Countdown => Scenes.Find<PopupWaitAdsBreak>();

    [Fact]
    public void With_the_shipped_rules_level_thirty_counts_down_gives_notice_shows_an_ad_and_starts_over()
    {
        using var game = Starting(level: 30, GameSetup.PastGracePeriod);

        Assert.Equal(119, game.RunUntil(() => Countdown is not null, withinSeconds: 130), tolerance: 0.1);
        Assert.Equal("Ads break in 5s", Countdown!.txtTime.Text);
        Assert.Equal(5.55, game.RunUntil(game.IsOpen<PopupAdsBreak>), tolerance: 0.1);
        Assert.Null(Countdown);
        game.WatchAd();
        game.Run(1);

        Assert.False(game.IsOpen<PopupAdsBreak>());
        Assert.Equal("AdsBreak", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);

        // The next check comes within the gap between two interstitials, so it is the one after that finds an ad.
        Assert.Equal(2 * 119, game.RunUntil(() => Countdown is not null, withinSeconds: 250), tolerance: 2);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void No_break_comes_on_an_earlier_level_or_once_ads_are_off(int level, bool turnsAdsOff)
    {
        using var game = Starting(level, GameSetup.WithInterstitials);
        if (turnsAdsOff)
        {
            game.SkipStory();
            game.Tap(game.Open<PopupNoAds>(game.Hud.btnNoAds).btnUse);
        }

        Assert.Throws<TimeoutException>(() => game.RunUntil(() => Countdown is not null, withinSeconds: 130));
    }

    [Fact]
    public void A_restart_calls_off_the_countdown_even_of_a_cycle_that_followed_a_break_without_an_ad()
    {
        var setup = GameSetup.WithInterstitials with
        {
            Remote = """{ "start_level_show_interstitial": 1, "ignore_inter_by_log_name": "AdsBreak" }""",
        };
        using var game = Starting(level: 30, setup);
        game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 130);
        game.RunUntil(() => Countdown is not null, withinSeconds: 130);

        game.Gameplay.StartLevel(0);

        Assert.Null(Countdown);
        game.Run(6.5);
        Assert.False(game.IsOpen<PopupAdsBreak>());
        Assert.Equal(119 - 6.5, game.RunUntil(() => Countdown is not null, withinSeconds: 130), tolerance: 0.1);
    }
}
