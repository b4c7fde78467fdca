/*
 * Checks what the box does with taps: the order in which items come out, shots that overlap,
 * presses that are no taps, and the nudge for an idle player. Tests tap or drag on the box, run
 * the game until shots land, and read the result from the room's list of unplaced items.
 */
namespace Nestwick.Tests;

public sealed class BoxTests
{
    /// <summary>
    /// Zone ids equal item indexes, so the ids of the unpacked items spell out their order.
    /// </summary>
    private static readonly TestRoom TenItems = new(0, 1, 2, 3, 4, 5, 6, 7, 8, 9);

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void From_level_four_the_middle_items_are_shuffled_and_the_last_closes_the_box(int level, bool shuffled)
    {
        using var game = ReadyIn(TenItems, level);

        var order = game.UnpackAll().Select(item => item.TargetZoneId).ToArray();
        game.Run(1);

        // Both levels keep the first five and the last in order, so a shuffle can touch only
        // positions 5 to 8.
        Assert.Equal([0, 1, 2, 3, 4], order[..5]);
        Assert.Equal(9, order[^1]);
        Assert.Equal(shuffled, !order.SequenceEqual(order.Order()));
        Assert.Equal(10500, game.Room.Items[9].SceneObject.Get<SpriteRenderer>().SortingOrder);
        Assert.Equal(-0.1f, game.Room.Items[9].Transform.Position.Z, 0.001f);
        Assert.False(game.Room.Box.SceneObject.IsActive);
    }

    [Fact]
    public void Taps_quicker_than_a_shot_each_bring_another_item()
    {
        using var game = ReadyIn(new TestRoom(0, 1, 2, 3));
        game.Unpack();

        // Three items are left for five taps, so the two spare taps must not bring anything twice.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(game.Room.Box);
        }

        game.Run(1);
        Assert.Equal([0, 1, 2, 3], game.Room.UnplacedItems.Select(item => item.TargetZoneId).Order());
    }

    [Fact]
    public void An_item_caught_in_flight_counts_as_landed()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var item = game.Room.Items[0];
        game.Tap(game.Room.Box);
        game.RunUntil(() => item.SceneObject.IsActive);
        game.Run(0.2);
        // The item is out of the box but still flying, so it isn't listed yet.
        Assert.Empty(game.Room.UnplacedItems);

        game.DropAt(item, new Vector2(2, 0));
        // Runs past the end of the flight, which must not list the caught item a second time.
        game.Run(1);

        Assert.Equal([item], game.Room.UnplacedItems);
    }

    [Fact]
    public void A_press_that_slides_off_the_box_onto_a_button_is_no_tap()
    {
        using var game = ReadyIn(new TestRoom(0, 1));

        game.Drag(ScriptedInput.ScreenPointOf(game.Room.Box), ScriptedInput.ScreenPointOf(game.Hud.btnPause));
        game.Run(0.3);

        Assert.Equal(EGameplayState.Start, game.Gameplay.State);
        Assert.Equal(Vector3.One, game.Room.Box.Transform.LocalScale);
    }

    [Fact]
    public void Only_an_open_box_nudges_an_idle_player()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var animation = game.Room.Box.boxAnimation;
        // Longer than the 8 to 10 seconds after which an open box nudges.
        game.Run(11);
        Assert.Equal("Idle_closed", animation.Playing()!.Clip.Name);

        game.Unpack();
        var shot = animation.Playing();
        // Waits for a different playing animation than the shot's, and returns the seconds that
        // took.
        var waited = game.RunUntil(() => animation.Playing() != shot);

        Assert.InRange(waited, 8, 10);
        Assert.Equal("Open2", animation.Playing()!.Clip.Name);
    }
}
