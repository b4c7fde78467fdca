/*
 * Drives the developer cheats through their keys and the cheat panel, and checks the effect on the
 * level, the saved record and the events sent. OpenCheats presses F1 and waits for the panel,
 * which works only under the Development setup. Coin checks compare the balance with BookedCoins,
 * the sum of the earn and spend events, since a balance changed without an event would put the two
 * out of step.
 */
using Velmo.Sdk;

namespace Nestwick.Tests.UI;

public sealed class CheatTests
{
    private static readonly GameSetup Development = new() { IsDevelopment = true };

    [Fact]
    public void The_shortcuts_are_dead_outside_development()
    {
        using var game = Playing(level: 2);

        // The three keys whose effects are checked below: F1 opens the panel, X wins the level and
        // Space starts a freeze.
        Array.ForEach([Key.F1, Key.X, Key.Space], key => game.PressKey(key));

        Assert.False(game.IsOpen<PanelCheat>() || game.IsOpen<PopupWin>() || game.Hud.sliderFreeze.SceneObject.IsActive);
    }

    [Fact]
    public void The_shortcuts_work_in_development_but_not_while_typing()
    {
        using var game = Playing(level: 2, Development);
        var cheats = OpenCheats(game);
        // A second F1 while the panel is open must not stack another one on it.
        game.PressKey(Key.F1);
        Assert.Single(Scenes.FindAll<PanelCheat>());

        // The tap puts the focus in a text field, so the X that follows is typing and not the win
        // shortcut.
        game.Tap(cheats.inputCoin);
        game.PressKey(Key.X);
        Assert.False(game.IsOpen<PopupWin>());

        // Closing the panel ends the typing, after which the same keys act as shortcuts again.
        game.Tap(cheats.btnClose);
        game.PressKey(Key.Space);
        Assert.True(game.Hud.sliderFreeze.SceneObject.IsActive);
        game.PressKey(Key.Z);
        // Gives the indicator time to go after Z has ended the freeze.
        game.Run(1.1);
        Assert.False(game.Hud.sliderFreeze.SceneObject.IsActive);
        game.PressKey(Key.X);
        Assert.True(game.IsOpen<PopupWin>());
    }

    [Fact]
    public void Only_a_level_of_the_catalogue_and_a_time_within_three_minutes_can_be_submitted()
    {
        using var game = Playing(level: 1, Development);
        var cheats = OpenCheats(game);
        // One below the first level, one above the last, and a text that is not a whole number.
        foreach (var refused in (string[])["0", $"{GameManager.Instance.GetMaxLevel() + 1}", "2x"])
        {
            // A valid 2 is typed first and then replaced directly. If the button still acted on
            // the typed value, the level would leave 1 and the check below would fail.
            game.TypeInto(cheats.inputLevel, "2");
            cheats.inputLevel.Text = refused;
            game.Tap(cheats.btnLevel);
            Assert.Equal(Color.Red, cheats.inputLevel.Label!.Color);
            Assert.Equal((1, EGameplayState.Play), (game.Record.level, game.Gameplay.State));
        }

        game.TypeInto(cheats.inputLevel, "3");
        game.Tap(cheats.btnLevel);
        game.TypeInto(cheats.inputRemainingTime, "181");
        // Three minutes are 180 seconds, so 181 is the first whole number to disable the button.
        Assert.False(cheats.btnRemainingTime.Interactable);
        game.TypeInto(cheats.inputRemainingTime, "7");
        game.Tap(cheats.btnRemainingTime);

        Assert.Equal((3, 3, 7), (game.Record.level, game.Gameplay.currentLevel, game.TimeLeft));
    }

    [Fact]
    public void At_home_the_counters_can_be_set_and_whatever_needs_a_level_says_so()
    {
        using var game = AtHome(setup: Development);
        var cheats = OpenCheats(game);
        game.TypeInto(cheats.inputCoin, "950");
        game.TypeInto(cheats.inputStar, "12");
        game.TypeInto(cheats.inputVibration, "40");
        game.TypeInto(cheats.inputLevel, "2");
        // No button is pressed for the counters: typing alone changes them. The coins are read
        // from the label, the stars from the saved record.
        Assert.Equal(("950", 12, 40), (game.Home.textCoin.Label.Text, PlayerData.Load().star, SoundManager.vibrate));
        game.TypeInto(cheats.inputCoin, "90");
        // A new record holds 100 coins, so ending at 90 must book 10 fewer. The balances in
        // between cancel out: going through 9, 95, 950, 9 and 90 books -91, +86, +855, -941 and
        // +81, which is -10.
        Assert.Equal((90 - 100, 90), (BookedCoins(game), PlayerData.Load().coin));

        Action[] needALevel =
        [
            () => game.Tap(cheats.btnLevel),
            () => game.Tap(cheats.btnWin),
            () => game.PressKey(Key.X),
            () => game.TypeInto(cheats.inputZoomSpeed, "5"),
        ];
        foreach (var cheat in needALevel)
        {
            cheat();
            Assert.Equal("open gameplay!!!", game.Notification);
            // Waits the message out, so that the next cheat has to raise its own and cannot pass
            // on this one.
            game.RunUntil(() => game.Notification is null);
        }
    }

    [Fact]
    public void Counters_typed_in_below_zero_leave_none_and_book_the_coins_that_went()
    {
        using var game = AtHome(setup: Development);
        var coins = game.Record.coin;
        var cheats = OpenCheats(game);

        // Both counters stop at zero, so the booked change is minus the coins held before, without
        // a further 5.
        game.TypeInto(cheats.inputCoin, "-5");
        game.TypeInto(cheats.inputStar, "-5");
        game.Restart();

        // Saved below zero, the record would be read back as damaged: kept aside, logged, and pulled up to none unbooked.
        Assert.Equal((0, 0, -coins), (game.Record.coin, game.Record.star, BookedCoins(game)));
    }

    [Fact]
    public void In_a_level_it_sets_the_zoom_speed_ends_the_furnishing_and_opens_the_console()
    {
        using var game = Playing(level: 1, Development);
        var cheats = OpenCheats(game);

        // The field takes hundredths: 25 becomes a speed of 0.25.
        game.TypeInto(cheats.inputZoomSpeed, "25");
        // On a level with spots to decorate, the win button finishes the furnishing and so leads
        // to the renovation offer, not straight to the win.
        game.Open<PopupRenovate>(cheats.btnWin);
        game.Tap(cheats.btnShowLog);

        Assert.Equal(0.25f, CameraController.Main.ZoomSpeed);
        Assert.NotNull(Scenes.Find<OnScreenDebugLog>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_away_from_a_full_room_pays_its_reward_once_and_leaves_the_next_win_its_own(bool whileCounted)
    {
        using var game = Playing(level: 2, Development);
        var coins = game.Record.coin;
        var cheats = OpenCheats(game);
        game.Open<PopupRenovate>(cheats.btnWin);
        // The reward of level 2 is open in two ways: not yet claimed, with the renovation offer
        // still on screen, or claimed, with the jump coming half a second after the tap on the
        // coin button.
        if (whileCounted)
        {
            game.Tap(cheats.btnClose);
            game.Run(0.5);
            game.Tap(game.Panel<PopupRenovate>().btnNo);
            game.Tap(game.WaitForReward().btnCoin);
            game.Run(0.5);
            cheats = OpenCheats(game);
        }

        game.TypeInto(cheats.inputLevel, "4");
        game.Tap(cheats.btnLevel);
        // Leaving and returning to the game right after the jump must not pay the reward a second
        // time.
        game.Launch.Presence.SetMinimised(true);
        game.Launch.Presence.SetMinimised(false);
        game.Tap(cheats.btnClose);
        // Exactly one base reward has arrived by now, whichever way the jump was made.
        Assert.Equal((4, coins + PopupWin.BaseCoin), (game.Gameplay.currentLevel, game.Record.coin));
        game.BeginPlay();
        // Level 4 is then won in the ordinary way, to show that the reward settled by the jump
        // does not use up this one.
        game.Open<PopupComplete>(game.Win().btnCoin);

        game.Restart();
        Assert.Equal((5, coins + (2 * PopupWin.BaseCoin)), (game.Record.level, game.Record.coin));
        // One event for each of the two levels, so the reward of level 2 is booked under 2
        // although the player was by then on 4.
        Assert.Equal(
            [(2, PopupWin.BaseCoin), (4, PopupWin.BaseCoin)],
            game.Events("earn_virtual_currency").Select(earned => ((int)earned["level"]!, (int)earned["value"]!)));
    }

    /// <summary>The coins earned less the coins spent, by the events sent so far: each keystroke sets the balance anew.</summary>
    private static int BookedCoins(GameHost game) =>
        game.Events("earn_virtual_currency").Sum(earned => (int)earned["value"]!)
        - game.Events("spend_virtual_currency").Sum(spent => (int)spent["value"]!);

    /// <summary>
    /// Leaves the panel open for the caller. Outside development F1 does nothing and the wait would
    /// not be met.
    /// </summary>
    private static PanelCheat OpenCheats(GameHost game)
    {
        game.PressKey(Key.F1);
        return game.WaitFor<PanelCheat>();
    }
}
