/*
 * Checks where a dragged item ends up: on a place of its zone, back within reach of the player, or
 * in the bin. Tests pick items up and drop them at world points, run the game while they settle,
 * then read the room's progress, the item's position and the opacity of the marks on the places.
 */
namespace Nestwick.Tests;

public sealed class DragAndDropTests
{
    [Theory]
    [InlineData(0.4f, 0f, 0)]
    [InlineData(0.6f, 0f, 1)]
    [InlineData(0f, -0.75f, 0)]
    [InlineData(0f, -0.85f, null)]
    [InlineData(2f, 0f, null)]
    public void A_drop_takes_the_nearest_place_of_its_own_zone_within_reach(float x, float y, int? expected)
    {
        // Places 0 and 1 belong to the item's zone and lie 1 apart. An offset of 0.6 is therefore
        // nearer to place 1, and one of 2 is a full unit from it, out of reach. Downwards, 0.75 is
        // still within reach and 0.85 isn't.
        using var game = ReadyIn(new TestRoom(7, 7, 8) { Spacing = 1 });
        var item = game.Unpack();

        game.DropAt(item, PlaceOf(item) + new Vector2(x, y));
        game.Run(0.25);

        Assert.Equal((expected is null ? 0 : 1, 3), game.Room.GetProcessValue());
        if (expected is { } index)
        {
            Assert.Equal(new Vector3(PlaceOf(item, index), 0), item.Transform.Position);
            Assert.Equal(100 + (10 * index), item.SceneObject.Get<SpriteRenderer>().SortingOrder);
            // The mark of the taken place is gone, while the other place of the zone keeps its
            // own.
            Assert.Equal([index == 0 ? 0 : 1, index == 0 ? 1 : 0], Settled(game, traces => traces.mark.Alpha)[..2]);
        }
    }

    [Fact]
    public void An_item_waits_for_what_it_rests_on_and_so_does_its_mark()
    {
        using var game = ReadyIn(new TestRoom(0, 1) { IsStacked = true });
        var (table, lamp) = (game.Unpack(), game.Unpack());

        game.DropAt(lamp, PlaceOf(lamp));
        Assert.False(lamp.IsComplete);
        // The table's mark shows and the lamp's doesn't, until the table stands.
        Assert.Equal([1, 0], Settled(game, traces => traces.mark.Alpha));

        game.Place(table);
        Assert.Equal([0, 1], Settled(game, traces => traces.mark.Alpha));
        Assert.Equal([1, 0], Settled(game, traces => traces.shadow!.Alpha));
        game.Place(lamp);
    }

    [Fact]
    public void A_place_that_an_item_is_flying_to_cannot_be_taken_by_its_twin()
    {
        using var game = ReadyIn(new TestRoom(7, 7) { Spacing = 3 });
        var items = game.UnpackAll();
        game.UseBooster(EBoosterType.Hint);
        // The hinted item counts as complete while it still flies, so just one is left.
        var twin = items.Single(item => !item.IsComplete);
        game.Run(0.2);

        game.DropAt(twin, PlaceOf(twin, 0));
        Assert.False(twin.IsComplete);

        game.Run(1);
        // Place looks up the first free target, which is now the twin's own.
        game.Place(twin);
        Assert.True(game.Room.CheckWin());
    }

    [Fact]
    public void An_item_dropped_out_of_reach_comes_to_rest_where_it_can_be_grabbed()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var item = game.Unpack();
        var buttons = game.Hud.SceneObject.FindBelow<Button>().Select(ScriptedInput.ScreenPointOf);
        // Points beyond the screen, near its lower and upper edges, and on the HUD's buttons.
        Vector2[] drops = [new(-400, 900), new(1500, 2500), new(540, 40), new(540, 1900), .. buttons];

        foreach (var drop in drops)
        {
            game.DropAt(item, Camera.Main!.ScreenToWorld(drop));
            game.Run(1.3);
            var rest = ScriptedInput.ScreenPointOf(item);

            Assert.True(Screen.Bounds.Contains(rest) && rest.Y > Theme.BannerHeight, $"Dropped at {drop}, it rests at {rest}.");
            // A graphic over the item would take the press meant for it.
            Assert.Null(Canvas.GraphicAt(rest));
        }
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_item()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var item = game.Unpack();
        game.PickUp(item);

        // No release is sent, so the loss of focus alone has to end the drag.
        game.SetFocus(false);

        Assert.False(item.Draggable.IsDragging);
    }

    [Fact]
    public void Waste_starts_the_clock_counts_as_progress_and_takes_the_bin_away_with_it()
    {
        using var game = ReadyIn(new TestRoom(0, 1) { Waste = 2 });
        var (room, bin) = (game.Room, game.Room.trashCan!.SceneObject);

        // Dropped away from the bin, the waste starts play but isn't progress.
        game.DropAt(room.Wastes[0], Vector2.Zero);
        Assert.Equal(EGameplayState.Play, game.Gameplay.State);
        Assert.Equal((0, 4), room.GetProcessValue());
        Assert.Empty(room.UnplacedItems);

        game.Place(room.Wastes[0]);
        game.Run(1.1);
        // One waste is left, so the bin stays.
        Assert.True(bin.IsActive);

        game.Place(room.Wastes[1]);
        game.Run(1.1);
        Assert.Equal((2, 4), room.GetProcessValue());
        Assert.False(bin.IsActive || room.Wastes.Any(waste => waste.SceneObject.IsActive));
    }

    private static float[] Settled(GameHost game, Func<PlaceTraces, float> opacity)
    {
        // Gives the fades time to finish. The values follow the order of Room.Items, not that of
        // unpacking.
        game.Run(0.4);
        return [.. game.Room.Items.Select(item => opacity(item.place!))];
    }
}
