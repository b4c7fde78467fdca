/*
 * Checks that the display in a level follows the state behind it: clock, coins, stars, progress,
 * zoom buttons and the freeze indicator. The tests change that state or tap a button, let the game
 * run long enough for the animation, and then read the controls.
 */
namespace Nestwick.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void It_follows_the_clock_the_record_and_the_progress()
    {
        using var game = Playing(level: 2);
        var (hud, total) = (game.Hud, game.Room.GetProcessValue().Total);
        game.Place(game.Room.UnplacedItems[0]);
        game.Run(0.5);
        (game.Record.coin, game.Record.star) = (260, 31);
        // Part of a second counts as a whole one: 59.2 is shown as 01:00.
        TimeManager.Instance.SetRemaingTime(59.2f);
        game.Step();

        Assert.Equal(("01:00", "260", "31"), (hud.textTime.Label.Text, hud.textCoin.Label.Text, hud.textStar.Label.Text));
        Assert.Equal(($"1/{total}", 1f / total), (hud.gameProcessBar.textProgress.Text, hud.gameProcessBar.progressSlider.Value));
    }

    [Fact]
    public void The_zoom_buttons_take_turns_and_start_over_with_the_level()
    {
        using var game = Playing(level: 1);

        // A zoom button goes once it is used and leaves the other in its place: 9.5 is the far
        // camera size, 7.5 the near one.
        game.Tap(game.Hud.btnZoomOut);
        game.Run(1.1);
        Assert.Equal((9.5f, false), (Camera.Main!.Size, game.Hud.btnZoomOut.IsLive));
        game.Tap(game.Hud.btnZoomIn);
        game.Run(1.1);
        Assert.Equal((7.5f, false), (Camera.Main.Size, game.Hud.btnZoomIn.IsLive));

        // The level restarts while the camera is still zooming out. The old movement must not
        // carry on into the new attempt, which begins near with the zoom-out button showing.
        game.Tap(game.Hud.btnZoomOut);
        game.RestartLevel();
        game.SkipStory();
        game.Run(1.1);
        Assert.Equal((7.5f, true, false), (Camera.Main.Size, game.Hud.btnZoomOut.IsLive, game.Hud.btnZoomIn.IsLive));
    }

    [Fact]
    public void An_untimed_game_has_no_clock_and_no_freeze()
    {
        // Under this remote setting the clock is absent, and the second booster button, the
        // freeze, goes with it.
        using var game = Starting(level: 1, new GameSetup { Remote = """{ "enable_game_timer": true }""" });

        Assert.False(game.Hud.textTime.IsLive);
        Assert.Equal([true, false, true, true], game.Hud.btnsBooster.Select(button => button.IsLive));
    }

    [Fact]
    public void A_freeze_that_follows_another_at_once_keeps_its_indicator()
    {
        using var game = Playing(level: 1);

        // Hiding is under way when the new freeze begins. The two seconds afterwards give a
        // leftover fade time to spoil the indicator, which must end up active and fully opaque.
        game.Hud.DeactiveFreeze();
        game.Run(0.5);
        game.Hud.ActiveFreeze();
        game.Run(2);

        Assert.Equal((true, 1), (game.Hud.sliderFreeze.SceneObject.IsActive, game.Hud.imgFreezeTime.Alpha));
    }
}
