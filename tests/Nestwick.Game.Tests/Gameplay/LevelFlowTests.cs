/*
 * Follows a level from the home screen through furnishing and decorating to its win, loss or
 * restart. The tests watch the gameplay state, the clock, the number of open popups and the saved
 * level, and disturb the flow at awkward moments with pauses, restarts and repeated checks.
 * Several run on for seconds after the expected result, so that a second popup or a late ending
 * would show.
 */
namespace Nestwick.Tests;

public sealed class LevelFlowTests
{
    private static readonly TestRoom TwoItems = new(0, 1);

    [Fact]
    public void No_frame_shows_the_scene_without_its_room()
    {
        using var game = AtHome();

        game.Tap(game.Home.listButon[0]);
        // Stops on the first frame of the new scene, so the room must already be there.
        game.RunUntil(() => Scenes.ActiveName == "Gameplay");

        Assert.True(game.Gameplay.HasRoom);
    }

    [Fact]
    public void The_clock_waits_for_the_first_move_and_two_pauses_end_as_one()
    {
        using var game = ReadyIn(TwoItems);
        var limit = game.TimeLeft;
        Assert.Equal(SOManager.Require<NestwickSO>().GetTime(2), limit);

        game.Tap(game.Room.Box);
        game.Run(2);
        game.Gameplay.SetPause(true);
        game.Gameplay.SetPause(true);
        game.Run(5);
        // One call ends both pauses, so they don't nest. The clock has then run for 2 + 1 seconds,
        // and the five paused ones don't count.
        game.Gameplay.SetPause(false);
        game.Run(1);

        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
        Assert.Equal(limit - 3, game.TimeLeft, 0.05f);
    }

    [Fact]
    public void A_restart_from_the_settings_rebuilds_the_level_and_a_missing_limit_gives_three_minutes()
    {
        using var game = ReadyIn(TwoItems, level: 7);
        var levels = SOManager.Require<NestwickSO>();
        // The limit is cleared while the level runs, so the restart is what has to fall back to
        // 180 seconds.
        levels.roomSOs[levels.GetId(7)].time = 0;
        // Kept to show that the restart destroys this room instead of reusing it.
        var first = game.Room;
        game.Place(game.Unpack());

        game.Tap(game.Open<PopupSettings>(game.Hud.btnPause).btnRestart);
        game.Run(2);

        Assert.False(first.IsAlive());
        Assert.Equal((7, (0, 2)), (game.Gameplay.currentLevel, game.Room.GetProcessValue()));
        Assert.Equal((180f, 180f, EGameplayState.Start), (TimeManager.Instance.totalTime, game.TimeLeft, game.Gameplay.State));
    }

    [Fact]
    public void An_untimed_level_runs_out_of_time_without_being_lost()
    {
        using var game = Playing(level: 2, new GameSetup { Remote = """{ "enable_game_timer": true }""" });
        TimeManager.Instance.SetRemaingTime(0.2f);
        game.Run(2);

        Assert.Equal((EGameplayState.Play, 0f, 0), (game.Gameplay.State, game.TimeLeft, OpenCount<PopupLoss>()));
        // Play goes on at zero, so the room can still be finished.
        game.Furnish();
        game.WaitFor<PopupRenovate>();
    }

    [Fact]
    public void Nothing_restarts_the_clock_of_a_full_room()
    {
        using var game = ReadyIn(TwoItems);
        var (first, last) = (game.Unpack(), game.Unpack());
        game.Place(first);
        game.UseBooster(EBoosterType.Freeze);
        game.UseBooster(EBoosterType.Hint);
        game.UseBooster(EBoosterType.Compass);
        game.UseBooster(EBoosterType.Compass);
        // The hint has claimed the last place, so the clock stops before the item lands.
        Assert.Equal(EGameplayState.Pause, game.Gameplay.State);
        var left = game.TimeLeft;

        // The target is filled only on landing. After that, the decorating, the pause menu and the
        // end of the freeze each get a chance to restart the clock.
        game.RunUntil(() => last.CurrentTargetInfo is { isEmpty: false });
        game.Tap(game.WaitFor<PopupRenovate>().btnYes);
        game.Run(1);
        game.Tap(game.Hud.btnPause);
        game.CloseTopPopup();
        game.Run(30);

        Assert.Null(game.Gameplay.BoosterFreeze);
        Assert.Equal(left, game.TimeLeft);
    }

    [Fact]
    public void A_last_item_that_lands_after_time_is_up_brings_the_question_once_after_the_continue()
    {
        using var game = ReadyIn(TwoItems);
        DataManager.Record.coin = 400;
        game.FillTheRoomAsTimeRunsOut();
        Assert.True(game.Room.CheckWin());
        // The room is full, but the loss stands and holds the question back until the player
        // continues.
        Assert.Equal((EGameplayState.Loss, 0), (game.Gameplay.State, OpenCount<PopupRenovate>()));

        game.Tap(game.WaitFor<PopupLoss>().btnUseCoin);
        // An extra check must not bring up a second question.
        game.Gameplay.CheckWin();
        game.Run(5);
        Assert.Equal(1, OpenCount<PopupRenovate>());
        // The continue leaves 60 seconds, and none pass while the question is open.
        Assert.Equal(60, game.TimeLeft);
    }

    [Fact]
    public void A_room_without_spots_is_won_without_the_question()
    {
        using var game = ReadyIn(TwoItems with { Spots = 0 });
        Assert.True(game.Hud.objTimeSlider.IsActive);

        game.Furnish();
        game.WaitFor<PopupWin>();

        // Winning level 2 moves the player on to level 3.
        Assert.Equal(3, DataManager.Record.level);
        Assert.Equal(9, Camera.Main!.Size);
    }

    [Fact]
    public void The_level_is_won_once_when_the_picker_closes_on_the_last_spot()
    {
        using var game = ReadyIn(TwoItems with { HasRestyledItem = true });
        game.Furnish();
        game.Tap(game.WaitFor<PopupRenovate>().btnYes);
        game.Run(1);
        var (restyled, floor) = (game.Room.selectors[0], game.Room.selectors[1]);

        // Tapping the other spot closes the picker and doesn't open one for that spot.
        Decorate(game, restyled, look: 2, closeWith: floor);
        Assert.Equal(restyled.item!.SceneObject.Get<ItemAnimationController>().skinNames[2], restyled.item.animation!.Skin?.Name);
        // The item wears its look as a skin, so none of the spot's sprites may show.
        Assert.DoesNotContain(restyled.sprites, look => look.IsLive);
        // One of the two spots is still undecorated.
        Assert.NotEqual(EGameplayState.Win, game.Gameplay.State);

        Decorate(game, floor, look: 1, closeWith: floor);
        Assert.Equal([false, true, false], floor.sprites.Select(look => look.IsLive));
        game.Tap(floor);
        // The tap and the extra check come after the last spot is done, and must neither reopen
        // the picker nor win the level again.
        game.Gameplay.CheckCompletePhase1();
        game.Run(6);

        Assert.Equal((1, 0), (OpenCount<PopupWin>(), OpenCount<UIDecorateSelector>()));
        Assert.Single(game.LogLines, line => line.Contains(" - Win - ", StringComparison.Ordinal));
        Assert.Equal(3, DataManager.Record.level);
    }

    [Fact]
    public void Without_a_spot_the_picker_does_not_open()
    {
        using var game = ReadyIn(TwoItems);

        game.Gameplay.SwitchMode(EGameModeType.Select);

        Assert.Equal(0, OpenCount<UIDecorateSelector>());
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.2)]
    [InlineData(2.5)]
    public void A_restart_calls_off_an_ending_that_is_under_way_but_not_its_win(double secondsIntoTheEnding)
    {
        using var game = ReadyIn(TwoItems with { Spots = 0 });
        game.Furnish();
        game.Run(secondsIntoTheEnding);

        game.RestartLevel();
        // Long enough for the old ending to have opened its popup, had it gone on.
        game.Run(4);
        // Shows that the new room can be played, while the saved level keeps the win.
        game.Unpack();

        Assert.Equal((EGameplayState.Play, 0, 3), (game.Gameplay.State, OpenCount<PopupWin>(), DataManager.Record.level));
    }

    [Fact]
    public void Only_the_first_attempt_is_a_first_play_and_each_reports_its_phases_and_its_end()
    {
        using var game = ReadyIn(TwoItems with { Spots = 0 });
        game.Unpack();
        game.RestartLevel();

        game.Unpack();
        // The freeze holds the clock still while the room is furnished, so the play time stays at
        // 42.7 seconds and is reported as 42.
        game.UseBooster(EBoosterType.Freeze);
        TimeManager.Instance.SetRemaingTime(TimeManager.Instance.totalTime - 42.7f);
        game.Furnish();
        game.WaitFor<PopupWin>();

        var starts = game.Events("level_start").Select(start => $"{start["phase"]} {start["is_first_play"]}");
        // The second attempt passes through three phases, since one item of two is 0.5 and both
        // are 1. The first never got beyond its opening phase.
        Assert.Equal(["1 true", "1 false", "2 false", "3 false"], starts);
        Assert.Contains("2 - 42 - Win - 1", game.LogLines);
        Assert.Equal(42, (int)Assert.Single(game.Events("level_end"))["play_time"]!);
    }

    [Theory]
    [InlineData(10, 3, 8)]
    [InlineData(9, 3, 7)]
    public void The_phases_begin_above_three_and_seven_tenths(int items, int phase2At, int phase3At)
    {
        // Of ten items, the third (0.3) already begins phase 2, but the seventh (0.7) doesn't
        // begin phase 3; the eighth does. Of nine, 3 / 9 is 0.33 and 7 / 9 is 0.78.
        using var game = ReadyIn(new TestRoom([.. Enumerable.Range(0, items)]));

        // Leaves the last item in the box, so the room is never full.
        for (var placed = 1; placed < items; placed++)
        {
            game.Place(game.Unpack());
            Assert.Equal(placed >= phase3At ? 3 : placed >= phase2At ? 2 : 1, game.Room.Phase);
        }
    }

    /// <summary>
    /// Gives a spot the look at an index of the picker, then closes the picker by tapping
    /// `closeWith`, and returns once it is gone. The spot must be ready to be tapped, with no
    /// picker open.
    /// </summary>
    private static void Decorate(GameHost game, DecorateSelector spot, int look, Component closeWith)
    {
        game.Tap(spot);
        game.Tap(game.WaitFor<UIDecorateSelector>().btnsSelectItem[look]);
        game.Tap(closeWith);
        game.Run(0.45);
        game.RunUntil(() => OpenCount<UIDecorateSelector>() == 0, withinSeconds: 1);
    }
}
