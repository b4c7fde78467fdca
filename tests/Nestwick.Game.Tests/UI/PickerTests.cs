/*
 * Checks the picker that sets the look of a decoration spot: choosing, ticking, unlocking by
 * video, and the win when the last spot is done. Decorating brings a level to the point where
 * spots can be tapped, and OpenPicker opens one of them. Up to three looks are told apart by
 * index, and their icons are compared with the spot and the record, since the picker has to agree
 * with both.
 */
namespace Nestwick.Tests.UI;

public sealed class PickerTests
{
    [Fact]
    public void The_level_is_won_once_when_the_picker_closes_on_the_last_spot()
    {
        using var game = Decorating(level: 2);
        foreach (var spot in game.Room.selectors)
        {
            // Checked before every spot, the last included, so a win that came too early would be
            // caught here.
            Assert.NotEqual(EGameplayState.Win, game.Gameplay.State);
            var picker = OpenPicker(game, spot);
            game.Tap(picker.btnsSelectItem[2].button);
            Assert.Equal([false, false, true], picker.btnsSelectItem.Select(look => look.iconUse.IsLive));
            Assert.Equal(2, spot.currentItemIdx);
            game.Tap(picker.btnClose[0]);
            // Switches the mode at once, while the picker is still closing. After the last spot
            // this falls together with the win, which must still be counted a single time.
            game.Gameplay.SwitchMode(EGameModeType.Main);
            game.Run(0.45);
        }

        Assert.True(game.Hud.gameProcessBar is { phase1Checkmark.IsLive: true, phase2Checkmark.IsLive: true });
        game.WaitForReward();
        // A win triggered by both the closing picker and the mode switch would send two of these
        // events.
        Assert.Single(game.Events("level_end"));
    }

    [Fact]
    public void From_level_four_on_a_look_costs_one_video_and_stays_unlocked()
    {
        using var game = Decorating(level: 4);
        var spot = game.Room.selectors[0];
        var looks = OpenPicker(game, spot).btnsSelectItem;
        Assert.Equal([false, true, true], looks.Select(look => look.iconAds.IsLive));

        game.Tap(looks[1].button);
        // The tap only starts the video: the spot stays undecorated until the reward comes.
        Assert.False(spot.IsComplete);
        game.WatchAd();

        Assert.Equal((true, 1), (spot.IsComplete, spot.currentItemIdx));
        Assert.Equal($"selectedItem_{spot.type}", (string?)Assert.Single(game.Events("video_rewarded"))["item_type"]);
        game.Restart();
        // The first look was free and the second is now paid for, which the record keeps across a
        // restart. Index 3 stands for level 4.
        Assert.Equal([1, 1, 0], game.Record.unlockItemsByLevel[3][spot.type]);
    }

    [Fact]
    public void The_picker_ticks_only_a_look_that_the_room_shows()
    {
        using var game = Decorating(level: 2);
        var spot = game.Room.selectors[0];
        var picker = OpenPicker(game, spot);
        // The spot starts without a chosen look, so no look may be ticked, not even the first by
        // default.
        Assert.DoesNotContain(picker.btnsSelectItem, look => look.iconUse.IsLive);

        game.Tap(picker.btnsSelectItem[1].button);
        game.Tap(picker.btnClose[0]);
        game.Run(0.5);

        Assert.Equal([false, true, false], OpenPicker(game, spot).btnsSelectItem.Select(look => look.iconUse.IsLive));
    }

    [Fact]
    public void The_mode_button_closes_the_picker_and_without_a_spot_opens_none()
    {
        using var game = Decorating(level: 2);
        OpenPicker(game, game.Room.selectors[0]);

        // The first tap leaves decoration mode with the picker open and the second returns to it.
        // The old picker must not come back, as no spot has been tapped since.
        game.Tap(game.Hud.btnMode);
        game.Tap(game.Hud.btnMode);
        game.Run(0.5);

        Assert.Empty(Scenes.FindAll<UIDecorateSelector>());
        // Opening one afterwards shows that the spots still answer after the two switches.
        OpenPicker(game, game.Room.selectors[0]);
    }

    /// <summary>
    /// Furnishes the room, accepts the renovation offer and waits for the change of mode. The
    /// caller disposes of the game that is returned.
    /// </summary>
    private static GameHost Decorating(int level)
    {
        var game = Playing(level);
        game.Furnish();
        game.Tap(game.WaitFor<PopupRenovate>().btnYes);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// The wait covers the opening animation, so the buttons can be tapped as soon as this returns.
    /// </summary>
    private static UIDecorateSelector OpenPicker(GameHost game, DecorateSelector spot)
    {
        game.Tap(MiddleOf(spot));
        game.Run(0.8);
        return game.Panel<UIDecorateSelector>();
    }
}
