/*
 * Renders small scenes and compares single pixels, so that draw order, shapes, masks, skeletons
 * and text are tested by what is seen. Most tests create a host with a camera, add objects and
 * read colours through a helper that takes world positions with y pointing up. On a canvas 128
 * units match one world unit, which the expected positions rely on. Two tests need no picture and
 * check an animated position and a particle count instead.
 */
using SkiaSharp;
using Velmo.Engine.UI;

namespace Velmo.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Order_depth_canvases_and_the_effect_camera_decide_what_is_in_front()
    {
        using var host = WithCamera();
        Square(Color.Red, order: 2);
        Square(Color.Green, order: 1);
        Assert.Equal(SKColors.Red, PixelAt(host, 0, 0));

        // Same order as the red square but further away, so depth decides between the two.
        Square(Color.Blue, order: 2).Transform.Position = new Vector3(0, 0, 1);
        Assert.Equal(SKColors.Red, PixelAt(host, 0, 0));

        Canvas.Create("Canvas", 10).Holding(Widgets.Fill(Color.White));
        // The main camera's view stays below the canvas, so this square is covered until a camera
        // for its layer draws later, at order 50 against the canvas's 10.
        Square(Color.Cyan, order: -5).Layer = Layer.Effects;
        Assert.Equal(SKColors.White, PixelAt(host, 0, 0));

        new SceneObject("Effects").Add(new Camera { Layer = Layer.Effects, Order = 50 });
        Assert.Equal(SKColors.Cyan, PixelAt(host, 0, 0));
    }

    [Fact]
    public void Up_is_up_and_an_outline_shows_around_the_silhouette()
    {
        using var host = WithCamera();
        var square = Square(Color.Red, order: 0);
        square.Transform.Position = new Vector3(0, 2, 0);
        square.Material = new Material(Color.Blue, OutlineWidth: 16);

        // The point at 0.56 lies just outside the square but within its outline. The black point
        // at -2 would be red if the picture were upside down.
        Assert.Equal(
            (SKColors.Red, SKColors.Blue, SKColors.Black), (PixelAt(host, 0, 2), PixelAt(host, 0.56f, 2), PixelAt(host, 0, -2)));
    }

    [Fact]
    public void A_line_grows_with_its_object_but_keeps_its_width()
    {
        using var host = WithCamera();
        var line = new SceneObject("Line")
            .Add(new LineRenderer { Points = [new(-1, 0), new(1, 0)], Width = 0.5f, Color = Color.Red });
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(host, 0, 0), PixelAt(host, 3, 0)));

        line.Transform.LocalScale = new Vector3(4);

        // The line now reaches from -4 to 4. Its half width is still 0.25, so 0.5 above it is
        // black; a scaled width would reach 1 and cover that point.
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(host, 3, 0), PixelAt(host, 0, 0.5f)));
    }

    [Fact]
    public void A_plate_keeps_its_corners_outline_and_lip_however_far_it_is_stretched()
    {
        using var host = WithCamera();
        var plate = new Plate(Radius: 96, Outline: 32, OutlineColor: Color.Blue, Lip: 96, LipColor: Color.Red);
        // Six by eight world units, so the edges lie at 3 and 4. The outline takes 0.25 of a unit
        // and the lip 0.75. Downwards the face ends in an outline from -3 to -3.25, then comes the
        // red lip, and a last outline from -3.75 to -4. The point at 2.9, 3.9 falls outside the
        // rounded corner.
        Canvas.Create("Canvas", 1).Holding(Widgets.Fill(Color.White, plate).Sized(6 * 128, 8 * 128));
        (float X, float Y, SKColor Color)[] expected =
        [
            (2.6f, 0, SKColors.White), (2.88f, 0, SKColors.Blue), (3.1f, 0, SKColors.Black), (2.9f, 3.9f, SKColors.Black),
            (0, 3.88f, SKColors.Blue), (0, -3.12f, SKColors.Blue), (0, -3.5f, SKColors.Red), (0, -3.88f, SKColors.Blue),
        ];

        Assert.All(expected, at => Assert.Equal(at.Color, PixelAt(host, at.X, at.Y)));
    }

    [Fact]
    public void A_frame_goes_on_without_a_slow_sprite_and_a_sprite_is_painted_once_until_it_is_unloaded()
    {
        using var host = WithCamera();
        using var mayFinish = new ManualResetEventSlim();
        using var window = SKSurface.Create(new SKImageInfo(270, 480));
        var (square, paintings) = (Square(Color.White, order: 0), 0);
        var slow = square.Sprite = new Sprite("Slow", new Vector2(128), canvas =>
        {
            // Blocks the painting until the first frame is drawn. The event stays set afterwards,
            // so the second painting does not wait.
            mayFinish.Wait();
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        })
        { IsSlow = true };

        // If this call waited for the sprite, the test would hang, because the event is set only
        // after it returns.
        host.Launch.Draw(window.Canvas, scale: 0.25f, complete: false);
        mayFinish.Set();
        Assert.True(host.Launch.DrewWithGaps);

        Assert.Equal(SKColors.Red, PixelAt(host, 0, 0));
        // The square still shows the sprite, so it must survive this: the count of paintings stays
        // at 1.
        Assets.UnloadUnused();
        Assert.Equal((SKColors.Red, 1, false), (PixelAt(host, 0, 0), paintings, host.Launch.DrewWithGaps));

        square.Sprite = null;
        host.Step();
        // Draws a frame without the sprite before the unloading, so that it is no longer in use
        // and has to be painted again later.
        PixelAt(host, 0, 0);
        Assets.UnloadUnused();
        square.Sprite = slow;
        Assert.Equal((SKColors.Red, 2), (PixelAt(host, 0, 0), paintings));
    }

    [Fact]
    public void Groups_fade_and_masks_cut_their_children()
    {
        using var host = WithCamera();
        Canvas.Create("Canvas", 1).Holding(
            Widgets.Group().Sized(128, 128)
                .With(new Mask()).With(new CanvasGroup { Alpha = 0.2f }).Holding(Widgets.Fill(Color.White).Sized(900, 900)));

        // White at an alpha of 0.2 over black gives 255 * 0.2 = 51. The mask ends 64 units from
        // the middle, so the point 128 units out is black although the child reaches 450.
        Assert.Equal((new SKColor(51, 51, 51), SKColors.Black), (PixelAt(host, 0, 0), PixelAt(host, 1, 0)));
    }

    [Fact]
    public void A_canvas_that_fails_inside_a_mask_does_not_cut_the_sheets_above_it()
    {
        using var host = WithCamera();
        // An image without a rectangle makes its canvas fail while the mask's clip is in force. If
        // that clip were left behind, the next canvas would be cut to 10 by 10 units and the point
        // at 2, 2 would stay black.
        var misbuilt = new SceneObject("No rectangle").Add<Image>();
        Canvas.Create("Failing", 1).Holding(Widgets.Group().Sized(10, 10).With(new Mask()).Holding(misbuilt));
        Canvas.Create("Above", 2).Holding(Widgets.Fill(Color.Red).Stretched());

        Assert.Equal(SKColors.Red, PixelAt(host, 2, 2));
        host.ExpectError(misbuilt.SceneObject.Name);
    }

    [Fact]
    public void A_skeleton_moves_its_bones_wears_its_skins_and_reports_the_end_once()
    {
        using var host = WithCamera();
        var (completions, red) = (0, Sprite.FromPixels("Red", 32, 32, Enumerable.Repeat(Color.Red, 1024)));
        var player = new SceneObject("Figure").Add(new SkeletonPlayer
        {
            Speed = 2,
            Skeleton = new(
                [new Bone("root"), new Bone("arm", "root", new Vector2(256, 0))],
                [new Slot("hand", "arm", Sprite.Blank)],
                [new Clip("Raise", 1, new Channel("root", Aspect.Angle, (0, 0), (1, 90)))])
            {
                Skins = [new Skin("red", new Dictionary<string, Sprite?> { ["hand"] = red })],
            },
        });
        Assert.Equal(SKColors.White, PixelAt(host, 2, 0));

        player.Play("Raise", loop: false).Completed += () => completions++;
        player.SetSkin("red");
        // At double speed the clip of one second ends here. It does not loop, so two more seconds
        // must not report a second end.
        host.Run(0.5);
        Assert.Equal(1, completions);

        host.Run(2);
        // The arm sits 256 units, or 2 world units, to the right of the root. Turning the root by
        // 90 degrees carries the hand to the top, where it stays after the end.
        Assert.Equal((1, SKColors.Red, SKColors.Black), (completions, PixelAt(host, 0, 2), PixelAt(host, 2, 0)));
    }

    [Fact]
    public void A_skeleton_in_the_UI_is_drawn_in_the_canvas_units_and_plays_its_animation()
    {
        using var host = WithCamera();
        var dot = Sprite.FromPixels("Dot", 64, 64, Enumerable.Repeat(Color.Red, 64 * 64));
        var player = new SkeletonPlayer
        {
            Skeleton = new(
                [new Bone("root")],
                [new Slot("body", "root", dot)],
                [new Clip("Step", 1, new Channel("root", Aspect.X, (0, 0), (1, 256, Ease.Linear)))]),
        }.AsWidget();
        Canvas.Create("Canvas", 1).Holding(player);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(host, 0, 0), PixelAt(host, 2, 0)));

        player.Play("Step", loop: false);
        host.Run(1);

        // The channel moves the body by 256 canvas units, which is 2 world units to the right.
        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(host, 0, 0), PixelAt(host, 2, 0)));
    }

    /// <summary>
    /// A name works with or without quotes, while an unknown one must draw nothing, not even the
    /// tag itself.
    /// </summary>
    [Theory]
    [InlineData("<sprite name=\"dot\">", true)]
    [InlineData("<sprite=dot>", true)]
    [InlineData("<sprite name=\"missing\">", false)]
    public void Rich_text_shows_an_inline_sprite_by_its_name(string text, bool shows)
    {
        using var host = WithCamera();
        var dot = Sprite.FromPixels("Dot", 8, 8, Enumerable.Repeat(Color.Red, 64));
        Assets.Register($"{Label.InlineSpriteFolder}/dot", () => dot);
        Canvas.Create("Canvas", 1).Holding(new Label { Text = text, FontSize = 200 }.AsWidget().Sized(600, 300));

        Assert.Equal(shows ? SKColors.Red : SKColors.Black, PixelAt(host, 0, 0));
    }

    [Fact]
    public void An_animator_moves_on_to_its_next_state_from_the_pose_at_rest()
    {
        using var host = new TestHost();
        var chest = new SceneObject("Chest");
        var lid = new SceneObject("Lid", chest.Transform).Transform;
        lid.LocalPosition = new Vector3(0, 5, 0);
        var open = new Clip("Open", 1, new Channel("Lid", Aspect.Y, (0, 0), (1, 2)));
        chest.Add(new StateAnimator { States = [new(open, Next: "Idle"), new(new Clip("Idle", 1), Loops: true)] });

        host.Run(0.5);
        // The channel is added to the pose at rest: 5 plus half of 2 gives 6.
        Assert.Equal(6, lid.LocalPosition.Y, 1e-3f);

        host.Run(1);
        // The next state has no channel for the lid, so the lid returns to 5 instead of staying at
        // the 7 where the first clip ended.
        Assert.Equal(5, lid.LocalPosition.Y);
    }

    [Fact]
    public void An_emitter_throws_its_burst_and_its_rate_and_then_runs_out()
    {
        using var host = new TestHost();
        var emitter = new SceneObject("Burst").Add(new ParticleEmitter { Burst = 5, Rate = 60, Duration = 0.49f });
        emitter.Play();

        host.Run(0.75);
        // The burst gives 5 and the rate 60 * 0.49 = 29.4, which comes to 30 over whole frames.
        // None has died yet, and a second later none is left.
        Assert.Equal(35, emitter.ParticleCount);

        host.Run(1);
        Assert.Equal(0, emitter.ParticleCount);
    }

    /// <summary>
    /// Pixel checks need this camera, as they convert positions through the main one.
    /// </summary>
    private static TestHost WithCamera()
    {
        var host = new TestHost();
        new SceneObject("Camera").Add<Camera>();
        return host;
    }

    private static SpriteRenderer Square(Color color, int order) =>
        new SceneObject("Square").Add(new SpriteRenderer { Sprite = Sprite.Blank, Color = color, SortingOrder = order });

    private static SKColor PixelAt(TestHost host, float worldX, float worldY)
    {
        const float Scale = 0.25f;
        using var picture = host.Photograph(Scale);
        // Rows of a picture count downwards, so y is negated to let callers count upwards. This
        // mirrors around height zero and fits only while the camera stays at that height. The
        // position is scaled like the picture.
        var pixel = Camera.Main!.WorldToScreen(new Vector2(worldX, -worldY)) * Scale;
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
