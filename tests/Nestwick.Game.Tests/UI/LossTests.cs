/*
 * Covers what follows when time runs out: buying another minute with coins or a video, or giving
 * up. A continue is checked by the game state, the time left and the level_start event that names
 * how it was paid. Giving up goes from the loss popup to the broken popup, and raises the count
 * saved under num_loss_ plus the level, which decides when an interstitial is shown and is cleared
 * by a win.
 */
namespace Nestwick.Tests.UI;

public sealed class LossTests
{
    // On every level, the interstitial comes once the level has been given up twice.
    private static readonly GameSetup InterstitialAfterTwoLosses = GameSetup.WithInterstitials with
    {
        Remote = """
            {
              "start_level_show_interstitial": 1,
              "by_level_times_lose_show_interstitial": { "data": [{ "key": 0, "value": 2 }] }
            }
            """,
    };

    [Fact]
    public void Four_hundred_coins_buy_one_more_minute_and_one_coin_less_does_not()
    {
        using var game = Playing(level: 2);
        game.Record.coin = 399;
        var loss = game.Lose();
        game.Tap(loss.btnUseCoin);
        Assert.Equal((399, EGameplayState.Loss), (game.Record.coin, game.Gameplay.State));

        game.Record.coin = 400;
        // One step lets the open popup take in the new balance before the button is tapped again.
        game.Step();
        game.Tap(loss.btnUseCoin);
        game.Run(2);

        Assert.Equal((0, EGameplayState.Play), (game.Record.coin, game.Gameplay.State));
        // The minute bought less the two seconds run since.
        Assert.Equal(58, game.TimeLeft, tolerance: 0.05);
        Assert.Equal(1, SoundManager.Instance.musicSource.Volume);
        Assert.Equal("coin", (string?)game.Events("level_start")[^1]["continue_with"]);
        var spent = Assert.Single(game.Events("spend_virtual_currency"));
        Assert.Equal((400, "revive"), ((int)spent["value"]!, (string?)spent["placement"]));
        // Placing an item shows that the room takes input again, beyond the state having changed.
        game.Place(game.Room.UnplacedItems[0]);
        Assert.Equal(1, game.Room.GetProcessValue().Placed);
    }

    [Fact]
    public void A_paid_continue_that_finds_the_room_full_is_booked_before_the_win_it_brings()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        game.Record.coin = 400;
        // The last item lands as the time ends, so the level counts as lost while the room already
        // meets the win condition.
        game.FillTheRoomAsTimeRunsOut();
        Assert.True(game.Room.CheckWin());

        game.Tap(game.WaitFor<PopupLoss>().btnUseCoin);
        game.WaitFor<PopupRenovate>();

        // The continue reopens the level and the win closes it: read the other way round, a funnel sees it left open.
        Assert.Equal(
            ["level_start", "spend_virtual_currency", "level_end"],
            game.EventNames().Where(name => name is "level_start" or "level_end" or "spend_virtual_currency").TakeLast(3));
        Assert.Equal("coin", (string?)game.Events("level_start")[^1]["continue_with"]);
        // The level has two ends: the loss when time ran out, then the win after the continue.
        Assert.Equal([false, true], game.Events("level_end").Select(end => (bool)end["success"]!));
    }

    [Fact]
    public void A_video_buys_the_minute_only_when_it_is_watched_to_its_end()
    {
        using var game = Playing(level: 2);
        var loss = game.Lose();

        game.Tap(loss.btnUseFree);
        game.Run(1);
        // Closed after one second, the video earns nothing, and the three further seconds show
        // that no reward follows late.
        game.Tap(game.Ad!.CloseButton);
        game.Run(3);
        Assert.Equal(EGameplayState.Loss, game.Gameplay.State);

        game.Tap(loss.btnUseFree);
        game.WatchAd();

        // The coins are still the 100 a new record starts with, so the video was the whole price.
        Assert.Equal((100, EGameplayState.Play), (game.Record.coin, game.Gameplay.State));
        Assert.Equal(60, game.TimeLeft, tolerance: 0.1);
        Assert.Equal("ads", (string?)game.Events("level_start")[^1]["continue_with"]);
    }

    [Fact]
    public void Losses_are_counted_until_a_win_and_bring_an_interstitial_from_the_remote_number_on()
    {
        using var game = Playing(level: 2, InterstitialAfterTwoLosses);

        // The first loss stays below the remote number of 2, so the level restarts without an ad.
        game.Tap(GiveUp().btnRetry);
        Assert.Equal((EGameplayState.Start, 1), (game.Gameplay.State, Prefs.GetInt("num_loss_2")));
        game.BeginPlay();
        game.Tap(GiveUp().btnRetry);
        // The second loss reaches 2, and the ad has to be watched before the level starts over.
        game.WatchAd();
        game.Run(2);
        Assert.Equal((EGameplayState.Start, 2), (game.Gameplay.State, Prefs.GetInt("num_loss_2")));
        Assert.Equal("popupbroken", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);

        game.BeginPlay();
        game.Win();
        // The default of -1 tells a saved zero from a missing key: the win writes 0 and does not
        // remove the entry.
        Assert.Equal(0, Prefs.GetInt("num_loss_2", -1));

        PopupBroken GiveUp() => game.Open<PopupBroken>(game.Lose().btnsClose[0]);
    }

    [Fact]
    public void A_loss_count_saved_below_zero_counts_from_none_so_the_interstitial_comes_when_the_remote_number_says()
    {
        // Counted on from -5, two losses would give -3 and no ad. Taken as none, they give 2,
        // which meets the remote number.
        var setup = InterstitialAfterTwoLosses with { Saved = () => Prefs.SetInt("num_loss_2", -5) };
        using var game = Playing(level: 2, setup);

        game.Tap(game.Open<PopupBroken>(game.Lose().btnsClose[0]).btnRetry);
        game.BeginPlay();
        game.Tap(game.Open<PopupBroken>(game.Lose().btnsClose[0]).btnRetry);
        game.WatchAd();

        Assert.Equal(2, Prefs.GetInt("num_loss_2"));
        Assert.Equal("popupbroken", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);
        // The bad value is reported once, although the count is used on both losses.
        Assert.Single(game.LogLines, line => line.Contains("\"num_loss_2\" is a count below zero", StringComparison.Ordinal));
    }

    [Fact]
    public void A_loss_count_saved_at_its_limit_stays_there_and_still_brings_the_interstitial()
    {
        // One more than int.MaxValue would wrap round to a negative number, which is below any
        // threshold, and the ad would not come. The count therefore has to stay where it is.
        var setup = GameSetup.WithInterstitials with { Saved = () => Prefs.SetInt("num_loss_2", int.MaxValue) };
        using var game = Playing(level: 2, setup);

        game.Tap(game.Open<PopupBroken>(game.Lose().btnsClose[0]).btnRetry);
        game.WatchAd();

        Assert.Equal(int.MaxValue, Prefs.GetInt("num_loss_2"));
        Assert.Equal("popupbroken", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);
    }
}
