/*
 * Checks the camera's fit and zoom, the effects that fly over the room or the popups, and what an
 * idle frame allocates. Flights are caught at a chosen moment by running the game until a counter
 * changes or for a fixed time. Where layering matters, two photographs of one frame are compared,
 * with and without the effects.
 */
namespace Nestwick.Tests;

public sealed class CameraAndEffectTests
{
    [Theory]
    [InlineData(1920, 7.5f)]
    [InlineData(2520, 8.1667f)]
    public void The_view_its_background_and_the_frost_fit_the_screen_and_the_wheel_zooms_within_bounds(int height, float size)
    {
        using var game = Playing(2, new GameSetup { Screen = (1080, height) });
        var (camera, background) = (Camera.Main!, game.Gameplay.spritesBg[0]);
        Assert.Equal(size, camera.Size, 0.001f);

        // Scrolls far past the limit, so the size stops 2 above where it began: 7.5 becomes 9.5.
        // Scrolling back stops at the starting size, which is the other bound.
        game.Scroll(-20);
        Assert.Equal(size + 2, camera.Size, 0.001f);
        Assert.Equal(camera.View.Width, background.Sprite!.Bounds.Width * background.Transform.WorldScale.X, 0.001f);
        game.Scroll(20);
        Assert.Equal(size, camera.Size, 0.001f);

        EffectManager.Instance.ShowFreezeEffect();
        // The second call must not scale the effect again on top of the first.
        EffectManager.Instance.ShowFreezeEffect();
        Assert.Equal(Screen.Size, EffectManager.Instance.freezeEffect.psScaleBy3DSize[0].StartSize);
    }

    [Fact]
    public void On_a_narrow_screen_the_furnished_room_is_whole_when_the_camera_leans_in()
    {
        using var game = Playing(1, new GameSetup { Screen = (1080, 2340) });

        game.Furnish();
        game.WaitFor<PopupRenovate>();

        var outerEdgeOfWall = game.Room.Transform.ToWorld(new Vector2(3.42f, 0));
        // The lower bound proves that the point really lies far out. The upper one is the right
        // edge of a view centred on x = 0.
        Assert.InRange(outerEdgeOfWall.X, 3, Camera.Main!.View.Width / 2);
    }

    [Fact]
    public void Each_star_that_flies_is_earned_as_it_reaches_the_counter()
    {
        using var game = ReadyIn(new TestRoom(0, 1, 2, 3, 4, 5, 6, 7, 8, 9));
        // Zooms the main camera out, so that a star aimed for the unzoomed view would miss the
        // counter.
        game.Scroll(-1);
        // Remembers the stars already seen, so that one still in the scene isn't counted again.
        HashSet<Transform> stars = [];

        while (!game.Room.Box.IsClosed)
        {
            game.Place(game.Unpack());
            var earned = game.Record.star;
            if (Scenes.FindAll<Transform>().SingleOrDefault(it => it.SceneObject.Name == "Star") is { } star && stars.Add(star))
            {
                // Stops on the frame in which the star is credited, when it must be within a pixel
                // of the counter's icon.
                game.RunUntil(() => DataManager.Record.star > earned);
                var arrival = EffectManager.Instance.cameraEffect.WorldToScreen(star.Position.XY);
                Assert.InRange(Vector2.Distance(arrival, ScriptedInput.ScreenPointOf(game.Hud.imgStar)), 0, 1);
            }
        }

        // At least one star must have flown, or the checks in the loop never ran.
        Assert.InRange(stars.Count, 1, 9);
        Assert.Equal(stars.Count, DataManager.Record.star);
    }

    [Fact]
    public void A_hint_that_lands_as_the_pause_menu_opens_celebrates_under_the_menu()
    {
        using var game = ReadyIn(new TestRoom(0, 1, 2));
        game.Unpack();
        game.Unpack();
        game.UseBooster(EBoosterType.Hint);
        // Stops as the item lands, so that the menu opens over effects that are still playing.
        game.RunUntil(() => game.Room.GetProcessValue().Placed == 1, withinSeconds: 5);

        game.Tap(game.Hud.btnPause);
        game.Run(0.5);

        var card = game.Panel<PopupSettings>().card.ScreenRect;
        var landing = game.Room.Items.Single(item => item.IsComplete);
        // Without this, a landing beside the card would let the pixel check pass for nothing.
        Assert.True(card.Contains(ScriptedInput.ScreenPointOf(landing)), "The place lies outside the card.");
        Assert.Equal(0, PixelsThatEffectsChange(game, card));
    }

    [Fact]
    public void The_coins_of_a_reward_fly_over_its_card()
    {
        using var game = ReadyIn(new TestRoom(0, 1));
        var win = game.Win();
        game.Tap(win.btnCoin);
        game.Run(0.6);

        Assert.InRange(PixelsThatEffectsChange(game, win.card.ScreenRect), 50, int.MaxValue);
    }

    [Fact]
    public void Ten_coins_arrive_and_leave_nothing_behind()
    {
        using var game = Playing(2);
        var (arrived, sprites) = (0, Scenes.FindAll<SpriteRenderer>().Count());

        // The callback runs once for each coin, so ten calls are expected, all between 1.7 and 1.8
        // seconds.
        EffectManager.Instance.PlayReceiveCoin(Vector3.Zero, Vector3.One, () => arrived++);
        game.Run(1.7);
        Assert.Equal(0, arrived);
        game.Run(0.1);

        // An unchanged number of sprites shows that the coins were removed.
        Assert.Equal((10, sprites), (arrived, Scenes.FindAll<SpriteRenderer>().Count()));
    }

    [Fact]
    public void A_frame_in_which_the_player_does_nothing_allocates_nothing()
    {
        using var game = ReadyIn(new TestRoom(0, 1, 2) { Waste = 1 }, level: 1);
        game.Place(game.Unpack());
        game.Unpack();
        // Lets the movement of placing and unpacking die down before anything is measured.
        game.Run(7);
        TimeManager.Instance.SetPauseTime(true);
        game.Step(2);

        // Counts the frames of one second that allocate, not the bytes.
        var allocating = Enumerable.Range(0, WindowlessHost.FramesPerSecond).Count(_ =>
        {
            // This total for the thread only grows, so a difference across the step belongs to
            // that frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // Once a second the ads count the time played, and once that count is saved.
        Assert.InRange(allocating, 0, 2);
    }

    /// <summary>How many pixels of a popup's card look otherwise without the effects, in one and the same frame.</summary>
    private static int PixelsThatEffectsChange(GameHost game, Rect card)
    {
        const float Scale = 0.25f;

        // The card's rounded corners let the dimmed room show through.
        var area = card.Inset(Insets.All(64));
        // Has to come before the effects are switched off. They stay off afterwards, so call this
        // at the end of a test.
        using var with = game.Photograph(Scale);
        foreach (var effect in Scenes.FindAll<Renderer>().Where(renderer => renderer.Layer != Layer.World).ToList())
        {
            effect.SceneObject.SetActive(false);
        }

        using var without = game.Photograph(Scale);
        // Picture rows count down from the top, so the first row comes from the area's upper edge:
        // with a screen 1920 high and an edge at 1500, it is row 105.
        var (left, top) = ((int)(area.Min.X * Scale), (int)((Screen.Height - area.Max.Y) * Scale));
        return Enumerable.Range(left, (int)(area.Width * Scale))
            .SelectMany(x => Enumerable.Range(top, (int)(area.Height * Scale)).Select(y => (x, y)))
            .Count(pixel => with.GetPixel(pixel.x, pixel.y) != without.GetPixel(pixel.x, pixel.y));
    }
}
