/*
 * Checks the timing of ad breaks during a level: a wait of about 119 seconds, a five-second
 * countdown in PopupWaitAdsBreak, then the PopupAdsBreak notice and its interstitial. The tests
 * move simulated time with RunUntil, which returns the seconds it took and throws TimeoutException
 * when the limit passes. They cover how a break affects the level's clock and state, and what
 * prevents or restarts the cycle.
 */
namespace Nestwick.Tests.Managers;

public sealed class AdBreakTests
{
    /// <summary>
    /// Looked up afresh at each use, and null while no countdown is on screen.
    /// </summary>
    private static PopupWaitAdsBreak? Countdown => Scenes.Find<PopupWaitAdsBreak>();

    /// <summary>A level begun where breaks come, to a player past the first minutes, with time to spare for them.</summary>
    private static GameHost PlayingWhereBreaksCome()
    {
        var game = ReadyIn(new TestRoom(0, 1), level: 30, GameSetup.PastGracePeriod);
        game.Unpack();
        // The room's own 100 seconds would run out before the first break at about 119.
        TimeManager.Instance.SetTotalTime(1000);
        return game;
    }

    [Fact]
    public void With_the_shipped_rules_level_thirty_counts_down_gives_notice_shows_an_ad_and_starts_over()
    {
        using var game = Starting(level: 30, GameSetup.PastGracePeriod);

        Assert.Equal(119, game.RunUntil(() => Countdown is not null, withinSeconds: 130), tolerance: 0.1);
        Assert.Equal("Ads break in 5s", Countdown!.txtTime.Text);
        // Five seconds of countdown and roughly half a second more until the notice is open.
        Assert.Equal(5.55, game.RunUntil(game.IsOpen<PopupAdsBreak>), tolerance: 0.1);
        Assert.Null(Countdown);
        game.WatchAd();
        game.Run(1);

        Assert.False(game.IsOpen<PopupAdsBreak>());
        Assert.Equal("AdsBreak", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);

        // The next check comes within the gap between two interstitials, so it is the one after that finds an ad.
        Assert.Equal(2 * 119, game.RunUntil(() => Countdown is not null, withinSeconds: 250), tolerance: 2);
    }

    [Fact]
    public void The_clock_stands_while_the_notice_of_a_break_keeps_the_player_from_the_room()
    {
        using var game = PlayingWhereBreaksCome();
        game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 130);
        var left = game.TimeLeft;

        game.Run(1);
        // The time left is compared exactly, since a paused clock must not move at all.
        Assert.Equal((left, EGameplayState.Pause), (game.TimeLeft, game.Gameplay.State));
        game.WatchAd();
        game.Run(2);

        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
        // More than one of the two seconds must have been played; the rest is allowed for the
        // notice to go away.
        Assert.True(game.TimeLeft < left - 1);
    }

    [Fact]
    public void A_break_that_comes_and_goes_over_the_pause_menu_leaves_the_level_paused_until_the_menu_closes()
    {
        using var game = PlayingWhereBreaksCome();
        game.RunUntil(() => Countdown is not null, withinSeconds: 130);
        game.Open<PopupSettings>(game.Hud.btnPause);
        var left = game.TimeLeft;

        game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 10);
        game.WatchAd();
        game.Run(2);
        // The end of the break must not resume play by itself, because the pause menu opened
        // during the countdown is still there.
        Assert.Equal((left, EGameplayState.Pause), (game.TimeLeft, game.Gameplay.State));

        game.CloseTopPopup();
        game.Run(1);
        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
        Assert.True(game.TimeLeft < left - 0.5f);
    }

    [Fact]
    public void A_notice_that_goes_during_the_move_onto_a_full_room_leaves_the_panels_shielded()
    {
        using var game = PlayingWhereBreaksCome();
        game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 130);

        game.Gameplay.HandleWinPhase1();
        game.Run(0.2);
        // Closing the notice mid-move must not lift the shield that the win has put up over the
        // panels.
        game.Panel<PopupAdsBreak>().Close();
        game.Run(0.2);

        Assert.True(CameraController.Main.blockLayer.IsActive);
        Assert.True(CameraController.Main.blockLayer.Get<Canvas>().Order > CameraController.UnderPanels);
    }

    /// <summary>
    /// Level 29 has ads on but lies below the first level with breaks; level 30 has breaks but the
    /// player turns ads off.
    /// </summary>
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

        // The timeout is the expected result: 130 seconds is longer than the 119 after which a
        // countdown would show.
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
        // Longer than the 5.55 seconds from countdown to notice, so a countdown that had survived
        // the restart would have opened it by now.
        game.Run(6.5);
        Assert.False(game.IsOpen<PopupAdsBreak>());
        // The wait counts from the restart: 119 less the 6.5 seconds just run leaves 112.5.
        Assert.Equal(119 - 6.5, game.RunUntil(() => Countdown is not null, withinSeconds: 130), tolerance: 0.1);
    }
}
