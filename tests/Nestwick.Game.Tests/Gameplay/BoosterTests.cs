/*
 * Plays the Hint, Magnet, Freeze and Compass boosters in small rooms, and checks the stock, the
 * clock, the room's progress and what is drawn. A test launches its own game, brings out the items
 * it needs, uses boosters through the HUD, and runs the game for a set time before it asserts.
 * Game state is read through static managers, so it has to be read while the test's game is still
 * running.
 */
namespace Nestwick.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The four zones differ, so no two items compete for a place. Tests vary the room through
    /// `with`, which copies it and leaves this shared one as it is.
    /// </summary>
    private static readonly TestRoom FourItems = new(0, 1, 2, 3);

    private static SceneObject Frost => EffectManager.Instance.freezeEffect.SceneObject;

    [Theory]
    [InlineData(EBoosterType.Hint)]
    [InlineData(EBoosterType.Magnet)]
    public void Nothing_is_spent_while_the_only_loose_things_are_waste_and_an_item_on_its_way(EBoosterType type)
    {
        using var game = ReadyIn(FourItems with { Waste = 1 });
        var item = game.Unpack();
        // No time is run after the drop, so the item is still on its way when the booster is used.
        game.DropAt(item, PlaceOf(item));

        game.UseBooster(type);

        Assert.Equal(1, DataManager.Record.GetNumBooster(type));
        Assert.Equal("Can't use without item", game.Notification);
    }

    [Fact]
    public void A_booster_is_offered_for_sale_before_play_while_it_is_active_and_when_it_has_run_out()
    {
        using var game = ReadyIn(FourItems);
        DataManager.Record.AddNumBooster(EBoosterType.Freeze, 1);
        // The player starts with one Freeze, so the stock goes from 2 before play to 1 after the
        // real use, and to 0 once the last is taken away.
        ExpectOffer(stock: 2);

        game.Unpack();
        game.UseBooster(EBoosterType.Freeze);
        ExpectOffer(stock: 1);

        // The freeze has to be over first, or the last offer could be due to the active booster
        // instead of the empty stock.
        game.RunUntil(() => game.Gameplay.BoosterFreeze is null);
        DataManager.Record.AddNumBooster(EBoosterType.Freeze, -1);
        ExpectOffer(stock: 0);
        Assert.True(game.Booster(EBoosterType.Freeze).pPlus.IsActive);
        // The booster was tapped four times, but the three taps that led to an offer don't count
        // as uses.
        Assert.Equal(1, NestwickTracking.UseBoosterCount);

        void ExpectOffer(int stock)
        {
            game.UseBooster(EBoosterType.Freeze);
            game.CloseTopPopup();
            game.Run(0.6);
            Assert.Equal(stock, DataManager.Record.GetNumBooster(EBoosterType.Freeze));
        }
    }

    [Fact]
    public void A_stock_at_its_limit_is_sold_no_more_and_charged_nothing()
    {
        using var game = ReadyIn(FourItems);
        (game.Record.numBoosters[(int)EBoosterType.Freeze], game.Record.coin) = (int.MaxValue, 1000);
        // One more Freeze would overflow the int, so neither way of buying may go through.
        var popup = game.Open<PopupBooster>(game.Booster(EBoosterType.Freeze).btnBooster);

        game.Tap(popup.btnUseCoin);
        game.Tap(popup.btnUseFree);
        // Gives an ad the time to open, so that finding none means something.
        game.Run(2);

        Assert.Equal((1000, int.MaxValue), (game.Record.coin, game.Record.GetNumBooster(EBoosterType.Freeze)));
        Assert.Equal((false, false, null), (popup.btnUseCoin.IsUsable, popup.btnUseFree.IsUsable, game.Ad));
        Assert.Empty(game.Events("spend_virtual_currency"));
    }

    [Fact]
    public void A_hint_takes_an_item_out_of_the_hand_and_needs_no_support_for_it()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var item = game.Unpack();
        // The item now rests on one that is still in the box, so it lacks its support.
        item.SceneObject.Get<DependencyChecker>().dependencyItems = [game.Room.Items[1]];
        game.PickUp(item);

        // A second pointer presses the button while the first still holds the item.
        const long Finger = 1;
        var button = ScriptedInput.ScreenPointOf(game.Booster(EBoosterType.Hint).btnBooster);
        game.Launch.Input.Press(button, Finger);
        game.Launch.Input.Release(button, Finger);
        // The first pointer moves on. An item still in its grip would follow it and miss its
        // place.
        game.GlideTo(new Vector2(900, 700), seconds: 1);
        game.Run(0.6);

        Assert.Equal((1, 2), game.Room.GetProcessValue());
        Assert.Equal(new Vector3(PlaceOf(item), 0), item.Transform.Position);
    }

    [Fact]
    public void A_freeze_outlasts_a_pause_and_then_lets_the_clock_run()
    {
        using var game = ReadyIn(FourItems);
        game.Unpack();
        game.UseBooster(EBoosterType.Freeze);
        var (left, lasts) = (game.TimeLeft, SOManager.Require<BoosterSO>().GetUseTime(EBoosterType.Freeze));

        game.Tap(game.Hud.btnPause);
        // The pause is as long as a whole freeze, which would be used up if paused time counted.
        game.Run(lasts);
        game.CloseTopPopup();
        // CloseTopPopup runs 0.4 seconds after its tap, so about one second of the freeze is left
        // here. Of the next three seconds, one is frozen and two come off the clock.
        game.Run(lasts - 1.4);
        Assert.Equal((left, true), (game.TimeLeft, Frost.IsActive));

        game.Run(3);
        Assert.Equal(left - 2, game.TimeLeft, 0.1f);
        Assert.False(Frost.IsActive);
    }

    [Fact]
    public void A_freeze_straight_after_another_keeps_its_frost()
    {
        using var game = ReadyIn(FourItems);
        DataManager.Record.AddNumBooster(EBoosterType.Freeze, 1);
        game.Unpack();
        game.UseBooster(EBoosterType.Freeze);
        game.RunUntil(() => game.Gameplay.BoosterFreeze is null);

        game.UseBooster(EBoosterType.Freeze);
        // Long enough for anything left over from the end of the first freeze to show itself.
        game.Run(2);

        Assert.True(Frost.IsActive);
    }

    [Fact]
    public void A_magnet_pulls_one_item_for_each_thing_that_the_player_puts_away()
    {
        using var game = ReadyIn(FourItems with { Waste = 1 });
        var items = game.UnpackAll();
        game.UseBooster(EBoosterType.Magnet);

        game.Place(game.Room.Wastes[0]);
        game.Run(3.5);
        // Binning the waste earned one pull. The item placed next earns a second, which makes one
        // waste and three items, or 4 of 5.
        Assert.Equal(1, items.Count(item => item.IsComplete));

        game.Place(items.First(item => !item.IsComplete));
        game.Run(3.5);
        Assert.Equal((4, 5), game.Room.GetProcessValue());
        Assert.Equal(Vector2.Zero, game.Booster(EBoosterType.Magnet).btnBooster.LayoutRect.AnchoredPosition);
    }

    [Fact]
    public void The_compass_closes_in_while_an_item_is_held_and_dims_all_but_the_loose_items()
    {
        using var game = ReadyIn(FourItems);
        game.Place(game.Unpack());
        var item = game.Unpack();
        game.UseBooster(EBoosterType.Compass);
        var circle = ((BoosterCompass)game.Booster(EBoosterType.Compass).boosterAction).Circle!;

        game.PickUp(item);
        Assert.Equal(2, Distance(), 0.02f);
        game.Run(5);
        game.Release();
        Assert.False(circle.IsLive);
        game.Run(2);
        game.PickUp(item);
        // Five seconds of holding shrink the distance from 2 to 2 / e, about 0.74. The two seconds
        // without a hold change nothing.
        Assert.Equal(2 / MathF.E, Distance(), 0.02f);
        Assert.True(circle.IsLive);

        using var picture = game.Photograph();
        Assert.Equal(255, Brightness(item));
        Assert.InRange(Brightness(game.Room.Items[0]), 80, 180);

        float Distance() => Vector2.Distance(circle.Transform.Position.XY, PlaceOf(item));

        int Brightness(Item thing)
        {
            // Screen points count upwards from the bottom and picture rows downwards from the top,
            // so y is flipped.
            var point = ScriptedInput.ScreenPointOf(thing);
            return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y).Red;
        }
    }

    [Fact]
    public void A_restart_ends_every_booster_and_leaves_the_new_room_alone()
    {
        using var game = ReadyIn(FourItems);
        game.Unpack();
        game.Unpack();
        // Two items are loose by now, so Hint and Magnet have something to work on.
        Array.ForEach([EBoosterType.Hint, EBoosterType.Freeze, EBoosterType.Compass, EBoosterType.Magnet], game.UseBooster);
        Assert.All(game.Hud.btnsBooster, button => Assert.True(button.boosterAction.IsActive));

        game.RestartLevel();

        Assert.All(game.Hud.btnsBooster, button => Assert.False(button.boosterAction.IsActive));
        Assert.False(Frost.IsActive);
        Assert.DoesNotContain(Scenes.FindAll<SpriteRenderer>(), sprite => sprite.SortingOrder == DrawOrder.Shade);
        Assert.Equal(TimeManager.Instance.totalTime, game.TimeLeft);
        Assert.Equal((0, 4), game.Room.GetProcessValue());
    }
}
