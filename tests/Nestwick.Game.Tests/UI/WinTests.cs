/*
 * Follows a win from the full room to the paid reward, and checks that level progress and coins
 * are booked exactly once however the game is left in between. Winning saves the next level and an
 * owed reward at once; the reward screen, a return from the background or the next launch then
 * settles the debt. The tests interrupt that path by minimising, restarting or killing the host,
 * and compare the record with the reported events. Two helpers walk to a named moment and on from
 * it, so their cases must match the names in the test data.
 */
using Newtonsoft.Json;

namespace Nestwick.Tests.UI;

public sealed class WinTests
{
    [Fact]
    public void A_new_player_gets_from_the_first_card_to_the_second_level_by_pointer_alone()
    {
        using var game = AtHome();
        game.Open<PanelInGame>(game.Home.listButon[0].btn);
        game.BeginPlay();
        game.Furnish();
        game.Tap(game.WaitFor<PopupRenovate>().btnNo);
        var win = game.WaitForReward();

        game.Tap(win.btnCoin);
        game.Tap(win.btnCoin);
        // Once the reward is taken, neither a second tap nor the video button may add to it: one
        // event of 40 coins, and 100 + 40 = 140 after the restart.
        game.Tap(win.btnAds);
        game.Tap(game.WaitFor<PopupComplete>().btnNext);
        game.Run(0.5);

        Assert.Equal(("Level 2", EGameplayState.Start), (game.Hud.textLevel.Text, game.Gameplay.State));
        Assert.True(SoundManager.Instance.musicSource.IsPlaying);
        Assert.Equal(40, (int)Assert.Single(game.Events("earn_virtual_currency"))["value"]!);
        game.Restart();
        Assert.Equal((2, 1, 140, 1), (game.Record.level, game.Record.completeLevel, game.Record.coin, DataManager.tut));
    }

    /// <summary>
    /// Without coming back, the restart follows straight after the decoration is declined, so the
    /// unlock cannot depend on the reward popup having been shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_unlocks_the_next_level_though_the_player_leaves_before_its_popup(bool comesBack)
    {
        using var game = Playing(level: 2);
        game.Tap(game.SkipToDecoration().btnNo);

        if (comesBack)
        {
            game.Launch.Presence.SetMinimised(true);
            game.Launch.Presence.SetMinimised(false);
            game.Open<PopupComplete>(game.WaitForReward().btnCoin);
        }

        game.Restart();
        Assert.Equal(3, game.Record.level);
    }

    /// <summary>
    /// Each moment is tried twice: closed for good there, or put away and resumed. Both ways must
    /// end with the same level, coins and events.
    /// </summary>
    [Theory]
    [InlineData("camera leaning in", false)]
    [InlineData("camera leaning in", true)]
    [InlineData("decorate asked", false)]
    [InlineData("decorate asked", true)]
    [InlineData("decorating", false)]
    [InlineData("decorating", true)]
    [InlineData("closing story", false)]
    [InlineData("closing story", true)]
    [InlineData("reward", false)]
    [InlineData("reward", true)]
    public void A_full_room_is_won_once_whenever_the_game_is_closed_or_put_away_before_its_reward(string moment, bool comesBack)
    {
        using var game = ReadyIn(new TestRoom(0, 1) { Spots = 1 }, level: 2);
        // Gives the level a line to tell after the room is full, without which the closing story
        // might not be there to interrupt.
        SOManager.Require<NestwickSO>().GetStory(2).Add(new StoryData { isBefore = false, content = "All done." });
        var coins = game.Record.coin;
        // Losses from earlier tries, which the win has to reset to 0.
        Prefs.SetInt("num_loss_2", 2);
        game.Place(game.Unpack());
        game.Place(game.Unpack());
        ReachWhileTheRoomIsFull(game, moment);

        // Saved already, so that a game killed now, with no pause to save it, keeps the win too.
        Assert.Equal((3, 40), (PlayerData.Load().level, OwedReward.Coins));
        if (comesBack)
        {
            game.Launch.Presence.SetMinimised(true);
            game.Launch.Presence.SetMinimised(false);
            GoOnToTheReward(game, moment);
            game.Open<PopupComplete>(game.Panel<PopupWin>().btnCoin);
        }

        // If the player did not come back, the 40 coins are still owed here and this launch pays
        // them. Otherwise they are paid already and must not be paid again.
        game.Restart();
        Assert.Equal((3, 2, coins + 40), (game.Record.level, game.Record.completeLevel, game.Record.coin));
        Assert.True(game.Home.listButon[2].objNext.IsActive);
        AssertBookedAsAWin(game, level: 2, coins: 40);

        // A second launch catches a debt that was paid but not cleared, which would add another
        // 40.
        game.Restart();
        Assert.Equal(coins + 40, game.Record.coin);
        AssertBookedAsAWin(game, level: 2, coins: 40);
    }

    /// <summary>What a win leaves in the books, whenever the game was left: one end, no losses, and the coins as earned.</summary>
    private static void AssertBookedAsAWin(GameHost game, int level, int coins)
    {
        // Single fails on a missing event as well as on a doubled one, and the events from before
        // a restart are counted too.
        var end = Assert.Single(game.Events("level_end"));
        Assert.Equal((level, true), ((int)end["level"]!, (bool)end["success"]!));
        // The fallback of -1 makes a missing key fail, so the counter must really have been
        // written as 0.
        Assert.Equal(0, Prefs.GetInt($"num_loss_{level}", -1));
        var earned = Assert.Single(game.Events("earn_virtual_currency"));
        Assert.Equal(
            (level, 3, coins, "win"),
            ((int)earned["level"]!, (int)earned["phase"]!, (int)earned["value"]!, (string?)earned["placement"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_paid_once_when_the_player_leaves_while_it_is_counted_up(bool comesBack)
    {
        using var game = Playing(level: 2);
        game.Tap(game.Win().btnCoin);
        // Long enough to be in the middle of the count, before the popup that follows it.
        game.Run(1);

        if (comesBack)
        {
            game.Launch.Presence.SetMinimised(true);
            game.Launch.Presence.SetMinimised(false);
            game.WaitFor<PopupComplete>();
        }

        game.Restart();
        Assert.Equal((3, 140), (game.Record.level, game.Record.coin));
        Assert.Single(game.Events("earn_virtual_currency"));
    }

    /// <summary>
    /// Adding 40 to a balance 10 below the largest int would overflow. The balance stops at the
    /// limit, and the event has to report the 10 coins that were really added, so that the books
    /// agree with the balance.
    /// </summary>
    [Fact]
    public void A_balance_near_its_limit_books_only_the_coins_that_it_took()
    {
        using var game = Playing(level: 2);
        game.Record.coin = int.MaxValue - 10;

        game.Open<PopupComplete>(game.Win().btnCoin);

        Assert.Equal(int.MaxValue, game.Record.coin);
        Assert.Equal(10, (int)Assert.Single(game.Events("earn_virtual_currency"))["value"]!);
    }

    /// <summary>
    /// The slider is split into five equal fields worth 2, 3, 5, 3 and 2. A boundary belongs to the
    /// field that starts there, so 0.4 already pays 5 times, and the far end at 1 stays in the last
    /// field.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.2f, 3)]
    [InlineData(0.4f, 5)]
    [InlineData(0.6f, 3)]
    [InlineData(0.8f, 2)]
    [InlineData(1, 2)]
    public void Each_multiplier_begins_at_its_own_boundary(float arrow, int times) =>
        Assert.Equal(times, PopupWin.MultiplierAt(arrow));

    [Fact]
    public void A_replay_pays_what_the_arrow_showed_for_a_video_and_goes_home_without_an_interstitial()
    {
        using var game = Playing(level: 1, GameSetup.WithInterstitials, frontier: 3);
        var win = game.Win();
        // Waits for the middle of the field from 0.4 to 0.6, away from its edges, so that a small
        // movement before the tap cannot change the multiplier. The reward is then 40 * 5 = 200 on
        // top of the first 100.
        game.RunUntil(() => win.arrowSlider.Value is > 0.47f and < 0.53f);

        game.Tap(win.btnAds);
        game.WatchAd();
        game.RunUntil(() => Scenes.ActiveName == "Home", withinSeconds: 4);

        Assert.Equal((300, 3), (game.Record.coin, game.Record.level));
        Assert.Empty(game.Events("show_interstitial"));
    }

    [Fact]
    public void Without_a_video_the_plain_reward_is_still_there_and_a_replay_ends_with_an_interstitial()
    {
        // The with expression replaces the whole settings text and does not merge keys, so this
        // text has to hold all that the test needs from it.
        var setup = GameSetup.WithInterstitials with
        {
            Settings = """{ "ads": { "countDownFirstTime": 0 }, "adNetwork": { "rewarded": { "failsToLoad": true } } }""",
        };
        using var game = Playing(level: 1, setup, frontier: 3);
        var win = game.Win();

        game.Tap(win.btnAds);
        // The failed video must clear the flag and leave the popup usable, because the plain
        // reward is taken from it next.
        Assert.Equal(("Ads is not ready!!!", false), (game.Notification, GameManager.checkPreShowAds));
        game.Tap(win.btnCoin);
        game.WatchAd();
        game.WaitFor<UISelectLevel>();

        Assert.Equal(140, game.Record.coin);
        Assert.Equal("win", (string?)Assert.Single(game.Events("show_interstitial"))["placement"]);
    }

    [Fact]
    public void Replay_tapped_twice_before_its_interstitial_starts_the_level_once()
    {
        using var game = Playing(level: 2, GameSetup.WithInterstitials);
        var complete = game.Open<PopupComplete>(game.Win().btnCoin);
        var starts = 0;
        // Subscribed after the win, so it counts only what the replay taps set off. The level ends
        // once for each start over, and two taps must give one.
        game.Gameplay.OnEndGame += () => starts++;

        game.Tap(complete.btnReplay);
        game.Tap(complete.btnReplay);
        game.WatchAd();
        game.Run(2);

        Assert.Equal((1, 2), (starts, game.Gameplay.currentLevel));
        Assert.False(game.IsOpen<PopupComplete>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_multiplied_reward_that_is_being_counted_is_paid_once_however_the_game_ends(bool killed)
    {
        using var game = Playing(level: 2);
        var coins = game.Record.coin;
        var win = game.Win();
        game.Tap(win.btnAds);
        // Read after the tap, when the arrow shows what was chosen. An arrow at 0.3, for example,
        // gives 40 * 3 = 120 coins.
        var taken = PopupWin.BaseCoin * PopupWin.MultiplierAt(win.arrowSlider.Value);
        game.WatchAd();
        game.Run(0.5);

        if (killed)
        {
            Kill(game);
        }
        else
        {
            game.Launch.Presence.SetMinimised(true);
            game.Launch.Presence.SetMinimised(false);
            game.WaitFor<PopupComplete>();
            // Coming back finishes the payment, so the event is there before the restart. After a
            // kill the next launch has to pay instead.
            Assert.Equal(taken, (int)Assert.Single(game.Events("earn_virtual_currency"))["value"]!);
            game.Restart();
        }

        Assert.Equal((3, coins + taken), (game.Record.level, game.Record.coin));
        game.Restart();
        Assert.Equal(coins + taken, game.Record.coin);
    }

    [Fact]
    public void Until_the_reward_screen_a_full_room_is_reported_on_the_frontier_as_it_stood()
    {
        using var game = Playing(level: 4);
        game.Tap(game.SkipToDecoration().btnYes);
        game.Run(1);
        game.Tap(MiddleOf(game.Room.selectors[0]));
        game.Tap(game.WaitFor<UIDecorateSelector>().btnsSelectItem[1].button);
        game.WatchAd();
        game.Tap(game.Open<PopupNoAds>(game.Hud.btnNoAds).btnUse);

        // The saved level has already moved on to 5, while the events sent before the reward
        // screen still carry 4. Reading the level for a report straight from the saved record
        // would break this.
        Assert.Equal(5, PlayerData.Load().level);
        Assert.Equal(4, (int)Assert.Single(game.Events("video_rewarded"))["level"]!);
        Assert.Equal(4, (int)Assert.Single(game.Events("earn_virtual_currency"))["level"]!);
    }

    /// <summary>Takes a room that the player has just filled on to a moment before its reward is paid.</summary>
    private static void ReachWhileTheRoomIsFull(GameHost game, string moment)
    {
        switch (moment)
        {
            case "camera leaning in":
                // No waiting is needed, as placing the last item has already set the camera
                // moving.
                Assert.True(CameraController.Main.IsMoving);
                break;
            case "decorate asked":
                game.WaitFor<PopupRenovate>();
                break;
            case "decorating":
                game.Tap(game.WaitFor<PopupRenovate>().btnYes);
                game.Run(0.5);
                game.Tap(MiddleOf(game.Room.selectors[0]));
                game.WaitFor<UIDecorateSelector>();
                break;
            case "closing story":
                game.Tap(game.WaitFor<PopupRenovate>().btnNo);
                game.RunUntil(() => game.IsTellingStory, withinSeconds: 2);
                break;
            // Stands for the reward moment, but a misspelt name would end up here as well.
            default:
                game.Tap(game.WaitFor<PopupRenovate>().btnNo);
                game.WaitForReward();
                break;
        }
    }

    /// <summary>Goes on from that moment as a player would, as far as the reward.</summary>
    private static void GoOnToTheReward(GameHost game, string moment)
    {
        // The reward moment has no case because its popup is already open. The other cases must
        // start from exactly where the walk to that moment stopped.
        switch (moment)
        {
            case "camera leaning in":
            case "decorate asked":
                game.Tap(game.WaitFor<PopupRenovate>().btnNo);
                game.WaitForReward();
                break;
            case "decorating":
                var picker = game.Panel<UIDecorateSelector>();
                game.Tap(picker.btnsSelectItem[0].button);
                game.Tap(picker.btnClose[0]);
                game.WaitForReward();
                break;
            case "closing story":
                game.WaitForReward();
                break;
        }
    }

    [Fact]
    public void Next_after_the_last_level_goes_home()
    {
        using var game = Playing(level: 2);
        var rooms = SOManager.Require<NestwickSO>();
        // Leaves two levels, so that level 2 is the last one and there is no third to go on to.
        rooms.roomTemplates = rooms.roomTemplates[..2];

        var home = game.Open<UISelectLevel>(game.Open<PopupComplete>(game.Win().btnCoin).btnNext);

        Assert.All(home.listButon, card => Assert.True(card.objDone.IsActive));
    }

    /// <summary>
    /// Ends the game with no pause to save or pay anything, and starts it again. The store writes all that it holds within a
    /// second, so the disk holds what the store held.
    /// </summary>
    private static void Kill(GameHost game)
    {
        // These values are read before the restart, since closing the game may pay the debt and
        // change the store.
        var ints = new Dictionary<string, int> { [DataManager.VersionKey] = DataManager.Version };
        // The key is written only when something is owed, so the file matches a store without a
        // debt.
        if (Prefs.Has(OwedReward.Key))
        {
            ints[OwedReward.Key] = OwedReward.Coins;
        }

        var strings = new Dictionary<string, string> { [PlayerData.Key] = Prefs.GetString(PlayerData.Key) };
        // The callback runs between the closing and the new start, so the file replaces whatever
        // the closing saved.
        game.Restart(whileClosed: () => File.WriteAllText(
            Path.Combine(game.DataFolder, "prefs.json"),
            JsonConvert.SerializeObject(new { ints, floats = new { }, strings })));
    }
}
