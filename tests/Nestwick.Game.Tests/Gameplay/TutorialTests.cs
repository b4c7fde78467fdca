/*
 * Follows the tutorial's hand and ghost through a first level, and checks that they stay away once
 * that level is won. The tests act as a player would and, after each step, compare the hands and
 * spawnedHint of TutorialManager with the object the player should touch next. The short runs
 * between steps give a hand time to appear or settle before AssertPointsAt measures it.
 */
namespace Nestwick.Tests;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void A_new_player_is_led_to_the_box_to_the_place_and_to_the_spots()
    {
        using var game = ReadyIn(new TestRoom(0, 1), level: 1);
        AssertPointsAt(game.Room.Box);

        var item = game.Unpack();
        Assert.Empty(Tutorial.Hands);
        game.Run(0.2);
        // Dropping the item away from its place is what brings up the ghost there.
        game.DropAt(item, Vector2.Zero);
        var ghost = Tutorial.spawnedHint!;
        Assert.Equal(new Vector3(PlaceOf(item), 0), ghost.Position);
        // The ghost must not be hit by taps, or it would cover the place it points out.
        Assert.Null(PolygonCollider.FrontMostAt(ScriptedInput.ScreenPointOf(ghost)));

        game.Place(item);
        Assert.False(ghost.IsAlive());
        game.Run(0.3);
        AssertPointsAt(game.Room.Box);

        game.Furnish();
        game.Tap(game.WaitFor<PopupRenovate>().btnYes);
        game.Run(1.2);
        AssertPointsAt(game.Room.selectors[0]);

        game.Tap(game.Room.selectors[0]);
        var picker = game.WaitFor<UIDecorateSelector>();
        Assert.Empty(Tutorial.Hands);
        game.Tap(picker.btnsSelectItem[0]);
        game.Tap(picker.btnClose[0]);
        game.Run(1.5);
        AssertPointsAt(game.Room.selectors[1]);
    }

    [Fact]
    public void After_the_first_win_nothing_is_shown()
    {
        // With no spots there is nothing to decorate, so PopupWin comes without the question
        // first.
        using var game = ReadyIn(new TestRoom(0, 1) { Spots = 0 }, level: 1);
        game.Furnish();
        game.WaitFor<PopupWin>().Close();

        game.RestartLevel();
        Assert.Empty(Tutorial.Hands);
        game.Unpack();
        game.Run(2);

        Assert.Null(Tutorial.spawnedHint);
    }

    [Fact]
    public void A_room_won_by_leaving_the_decoration_keeps_no_hand_on_its_spots()
    {
        using var game = ReadyIn(new TestRoom(0, 1), level: 1);
        game.Furnish();
        game.Tap(game.WaitFor<PopupRenovate>().btnYes);
        game.Run(1.2);
        AssertPointsAt(game.Room.selectors[0]);

        game.Tap(game.Open<PopupSettings>(game.Hud.btnPause).btnHome);
        game.Run(1.5);

        Assert.Equal((EGameplayState.Win, false), (game.Gameplay.State, game.IsOpen<PopupWin>()));
        Assert.Empty(Tutorial.Hands);
    }

    /// <summary>
    /// Fails on no hand or several, as well as on one more than 0.6 units away.
    /// </summary>
    private static void AssertPointsAt(Component thing) =>
        Assert.InRange(Vector3.Distance(Assert.Single(Tutorial.Hands).Position, thing.Transform.Position), 0, 0.6f);
}
