/*
 * Drives whole games through scripted input and simulated time, and checks that a popup, an ad or
 * a win arriving at an awkward moment leaves the room, the record and the logged events in
 * agreement. Each test builds its own GameHost, often over a small TestRoom, brings two things
 * into conflict, runs time on and then asserts. Cover and Uncover open and dismiss the popup that
 * a test names by a string, using a second pointer so that the one holding an item stays down.
 * Managers such as TimeManager and PanelManager are reached statically, and only after the host
 * has been built.
 */
namespace Nestwick.Tests;

/// <summary>Wins, losses and popups that arrive while the player is in the middle of something.</summary>
public sealed class PopupRaceTests
{
    /// <summary>
    /// Pointer id for taps made while another pointer still holds an item.
    /// </summary>
    private const long Finger = 1;

    [Theory]
    [InlineData("out of time")]
    [InlineData("pause")]
    [InlineData("booster")]
    [InlineData("no ads")]
    [InlineData("ad break")]
    public void A_popup_over_the_room_takes_the_held_item_out_of_the_hand(string popup)
    {
        // Breaks come from level 30 on, to a player past the first ad-free minutes.
        var room = new TestRoom(0, 1);
        using var game = popup == "ad break" ? ReadyIn(room, level: 30, GameSetup.PastGracePeriod) : ReadyIn(room);
        // The test room allows 100 seconds and the wait for an ad break may take up to 130, so
        // without a higher limit the loss popup could come first.
        TimeManager.Instance.SetTotalTime(1000);
        var item = game.Unpack();
        game.Unpack();
        // The item is held over its own place, so if the popup or the later release counted as a
        // drop, the progress below would read (1, 2) instead of (0, 2).
        game.Carry(item, PlaceOf(item));
        var heldAt = item.Transform.Position.XY;

        Cover(game, popup);
        Assert.False(item.Draggable.IsDragging);
        game.Run(1);
        // A second later the item must still lie about where it was let go, not back where it was
        // unpacked or wherever the pointer is.
        Assert.True(Vector2.Distance(heldAt, item.Transform.Position.XY) < 0.5f, $"It went from {heldAt} to {item.Transform.Position}.");

        // The popup goes before the pointer that held the item lets go, and that is no drop either.
        Uncover(game, popup);
        game.Release();
        game.Run(0.5);
        Assert.False(item.IsComplete);
        Assert.Equal((0, 2), game.Room.GetProcessValue());
        // Having no target passes as well; only a place still reserved for the item fails.
        Assert.False(item.CurrentTargetInfo is { IsReserved: true });

        // An ordinary placement must still work, which shows that the interrupted drag left both
        // the item and its place usable.
        game.Place(item);
        Assert.Equal((1, 2), game.Room.GetProcessValue());
    }

    /// <summary>
    /// The question about decorating is answered while the pause menu is still open, and only then
    /// is the menu left. Whichever way that happens, level 2 must be won exactly once.
    /// </summary>
    [Theory]
    [InlineData("not now", "home")]
    [InlineData("not now", "restart")]
    [InlineData("not now", "close")]
    [InlineData("decorate", "home")]
    [InlineData("decorate", "restart")]
    public void A_room_finished_under_the_pause_menu_is_won_once_however_the_menu_is_left(string answer, string leaveBy)
    {
        using var game = Playing(level: 2);
        var coins = game.Record.coin;
        var settings = game.Open<PopupSettings>(game.Hud.btnPause);
        // Starting the win directly, with no item placed, lets it begin while the pause menu stays
        // open.
        game.Gameplay.HandleWinPhase1();
        var question = game.WaitFor<PopupRenovate>();
        game.Tap(answer == "decorate" ? question.btnYes : question.btnNo);
        game.Run(1);
        Assert.True(CameraController.Main.blockLayer.IsActive, "The room takes taps under the pause menu.");

        // The "close" case falls to the last arm.
        game.Tap(leaveBy switch
        {
            "home" => settings.btnHome,
            "restart" => settings.btnRestart,
            _ => settings.btnsClose[0],
        });
        game.Run(1);
        Assert.True(game.IsTellingStory);
        game.Tap(game.WaitForReward().btnCoin);
        game.WaitFor<PopupComplete>();

        // One win takes level 2 to 3 and adds 40 coins. Handling the win twice would show as a
        // further level, more coins or a second event of either kind.
        Assert.Equal((3, coins + 40), (game.Record.level, game.Record.coin));
        Assert.Single(game.Events("level_end"));
        Assert.Single(game.Events("earn_virtual_currency"));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("restart")]
    public void Leaving_by_the_pause_menu_while_decorating_takes_the_picker_away_and_wins_the_room_first(string leaveBy)
    {
        using var game = ReadyIn(new TestRoom(0, 1), level: 2);
        var coins = game.Record.coin;
        game.Tap(game.SkipToDecoration().btnYes);
        game.Run(0.5);
        // Opens the picker, which is the panel that must be gone once the menu has been left.
        game.Tap(game.Room.selectors[0]);

        var settings = game.Open<PopupSettings>(game.Hud.btnPause);
        game.Tap(leaveBy == "home" ? settings.btnHome : settings.btnRestart);
        game.Run(1);
        // Checked before the reward is touched, so the picker cannot be going away merely because
        // the reward was taken.
        Assert.Equal(0, OpenCount<UIDecorateSelector>());
        game.Tap(game.WaitForReward().btnCoin);
        game.WaitFor<PopupComplete>();

        Assert.Equal((3, coins + 40), (game.Record.level, game.Record.coin));
        Assert.Single(game.Events("level_end"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("no ads")]
    public void A_popup_left_open_under_the_win_does_not_stay_over_the_next_level(string popup)
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        // The popup is opened and deliberately not closed, so it is still there when the room is
        // completed beneath it.
        game.Tap(popup == "pause" ? game.Hud.btnPause : game.Hud.btnNoAds);
        game.Run(0.5);
        game.Tap(game.SkipToDecoration().btnNo);
        game.Tap(game.WaitFor<PopupWin>().btnCoin);
        game.Tap(game.WaitFor<PopupComplete>().btnNext);
        game.Run(1);
        Assert.Equal((3, false), (game.Gameplay.currentLevel, game.IsOpen<PopupSettings>() || game.IsOpen<PopupNoAds>()));

        game.BeginPlay();
        // A leftover popup could also show by holding the clock, so one second of running must
        // cost one second of play, within 0.05.
        var left = game.TimeLeft;
        game.Run(1);
        Assert.Equal(left - 1, game.TimeLeft, 0.05f);
    }

    [Fact]
    public void A_room_finished_while_the_pause_menu_readies_its_interstitial_is_won_first()
    {
        // Three seconds leave the hint's item time to land and the win to begin before the ad
        // shows, so the question about decorating is still asked. With 1.5 seconds, as in the next
        // test, it is not.
        using var game = HomeByThePauseMenuAsAHintFillsTheRoom(adDelay: "3");
        game.WatchAd();
        game.Tap(game.WaitFor<PopupRenovate>().btnNo);
        game.WaitForReward();

        Assert.Equal((3, false), (game.Record.level, game.IsOpen<PopupSettings>()));
    }

    [Fact]
    public void An_interstitial_that_ends_while_the_camera_leans_in_on_the_full_room_wins_it_without_asking_to_decorate()
    {
        // The delay has to end after the room is full but before the camera settles. Changing the
        // hint's flight or the camera's move may call for another value, and the assertion on
        // IsMoving tells when it does.
        using var game = HomeByThePauseMenuAsAHintFillsTheRoom(adDelay: "1.5");
        game.RunUntil(() => game.Ad is not null, withinSeconds: 5);
        Assert.True(CameraController.Main.IsMoving, "The ad came before the room was full, or after the camera settled.");
        game.WatchAd();
        game.Run(2);

        Assert.Equal(0, OpenCount<PopupRenovate>());
        Assert.Equal(EGameplayState.Win, game.Gameplay.State);
        game.WaitForReward();
        // The question is counted again after the reward, as it must not turn up late either.
        Assert.Equal((3, 0), (game.Record.level, OpenCount<PopupRenovate>()));
        Assert.Single(game.Events("level_end"));
    }

    /// <summary>
    /// The magnet is left waiting with its guide text up while a hint is sent off, and then the
    /// level ends in one of two ways.
    /// </summary>
    [Theory]
    [InlineData(EGameplayState.Win)]
    [InlineData(EGameplayState.Loss)]
    public void The_magnet_neither_guides_nor_pulls_once_the_level_is_decided(EGameplayState outcome)
    {
        using var game = ReadyIn(new TestRoom(0, 1, 2));
        game.UnpackAll();
        game.UseBooster(EBoosterType.Magnet);
        var guide = ((BoosterMagnet)game.Booster(EBoosterType.Magnet).boosterAction).textGuide!;
        Assert.True(guide.IsLive);

        game.UseBooster(EBoosterType.Hint);
        if (outcome == EGameplayState.Loss)
        {
            // A tenth of a second is left, so time runs out while the hint is still under way.
            TimeManager.Instance.SetRemaingTime(0.1f);
            game.WaitFor<PopupLoss>();
        }
        else
        {
            // The hint's item brings the magnet's, and the player places the last.
            game.Run(5);
            // Single throws unless exactly one item is left, so this also checks that the hint and
            // the magnet have placed one each.
            game.Place(game.Room.UnplacedItems.Single());
            game.WaitFor<PopupRenovate>();
        }

        game.Run(4);
        // A win has all three items placed. After a loss only the hint's item counts, giving (1,
        // 3); a magnet that still pulled would make it (2, 3).
        Assert.Equal((outcome == EGameplayState.Win ? 3 : 1, 3), game.Room.GetProcessValue());
        Assert.False(guide.IsLive);
    }

    /// <summary>
    /// Sends a hint to fill the room's last place, and asks the pause menu for home as it flies: the menu's interstitial
    /// comes after the overlay's delay, in seconds.
    /// </summary>
    private static GameHost HomeByThePauseMenuAsAHintFillsTheRoom(string adDelay)
    {
        // Only Remote differs from the shared setup. In a raw string with two dollar signs, single
        // braces are plain JSON and the doubled ones insert adDelay, which has to be a valid JSON
        // number such as 1.5.
        var setup = GameSetup.WithInterstitials with
        {
            Remote = $$"""
                {
                  "start_level_show_interstitial": 1, "interstitial_time_gap": 0,
                  "delay_after_in_load_before_ads": {{adDelay}}
                }
                """,
        };
        var game = ReadyIn(new TestRoom(0, 1), setup: setup);
        // One of the two items is placed by hand, so the hint can only go to the last place. It
        // must be on its way before the menu opens, and the tap on home then starts the ad's
        // delay. The caller disposes of the returned game.
        game.Place(game.Unpack());
        game.Unpack();
        game.UseBooster(EBoosterType.Hint);
        game.Tap(game.Open<PopupSettings>(game.Hud.btnPause).btnHome);
        return game;
    }

    /// <summary>
    /// Brings up the named popup and returns once it is open. A name that no case matches is taken
    /// as "no ads", so a misspelt one would quietly test that popup.
    /// </summary>
    private static void Cover(GameHost game, string popup)
    {
        if (popup == "out of time")
        {
            TimeManager.Instance.SetRemaingTime(0.1f);
            game.WaitFor<PopupLoss>();
            return;
        }

        if (popup == "ad break")
        {
            game.RunUntil(game.IsOpen<PopupAdsBreak>, withinSeconds: 130);
            game.Run(0.5);
            return;
        }

        if (popup == "booster")
        {
            // Adding the negative of the count leaves none, for example 2 + (-2) = 0, so that
            // tapping the booster opens a popup instead of using it up.
            DataManager.Record.AddNumBooster(EBoosterType.Freeze, -DataManager.Record.GetNumBooster(EBoosterType.Freeze));
        }

        Button button = popup switch
        {
            "pause" => game.Hud.btnPause,
            "booster" => game.Booster(EBoosterType.Freeze).btnBooster,
            _ => game.Hud.btnNoAds,
        };
        TapWithFinger(game, ScriptedInput.ScreenPointOf(button));
        game.Run(0.5);
        // Derived popup types are accepted. This catches a tap that opened nothing, which would
        // let the calling test pass without a popup.
        Assert.IsAssignableFrom<GamePopup>(PanelManager.Instance.GetTopScreen());
    }

    /// <summary>Taps with a finger, beside the pointer that is holding something.</summary>
    private static void TapWithFinger(GameHost game, Vector2 point)
    {
        game.Launch.Input.Press(point, Finger);
        // Press and release each get a step of their own, so the game handles the press before the
        // release arrives.
        game.Step();
        game.Launch.Input.Release(point, Finger);
        game.Step();
    }

    /// <summary>
    /// Dismisses what Cover opened, given the same name, and checks that no popup is left on top.
    /// The pointer holding the item is not released here; the caller does that afterwards.
    /// </summary>
    private static void Uncover(GameHost game, string popup)
    {
        if (popup == "out of time")
        {
            // Sets the coins outright, so that paying to play on does not depend on what the
            // player had.
            DataManager.Record.coin = 400;
            TapWithFinger(game, ScriptedInput.ScreenPointOf(game.Panel<PopupLoss>().btnUseCoin));
        }
        else if (popup == "ad break")
        {
            // The ad is waited out and dismissed with the finger, since the other pointer is still
            // down.
            game.RunUntil(() => game.Ad is { HasPlayedOut: true }, withinSeconds: 10);
            game.Step();
            TapWithFinger(game, ScriptedInput.ScreenPointOf(game.Ad!.ContinueButton));
        }
        else
        {
            TapWithFinger(game, ScriptedInput.ScreenPointOf(((GamePopup)PanelManager.Instance.GetTopScreen()!).btnsClose[0]));
        }

        game.Run(0.5);
        Assert.False(PanelManager.Instance.GetTopScreen() is GamePopup or PopupAdsBreak);
    }
}
