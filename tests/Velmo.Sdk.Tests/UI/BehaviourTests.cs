/*
 * Checks UI behaviours by running simulated time and comparing colours, angles, scales and screen
 * rectangles with worked values. The tests use a plain TestHost and add the components by hand,
 * without a kernel. Two of them add StopTime, to see which behaviours stand still with the game's
 * time and which go on.
 */
using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.UI;
using Velmo.Testing;

namespace Velmo.Sdk.Tests;

public sealed class BehaviourTests
{
    [Fact]
    public void A_blink_rises_rests_and_falls_and_stands_while_time_is_stopped()
    {
        using var host = new TestHost();
        var image = Widgets.Fill(Color.Red);
        image.With(new FadeScript { img = image });
        Assert.Equal(Color.Red.WithAlpha(0), image.Color);

        // The steps add up: the alpha is 0.55 on the way up at 0.5 s, full at 1.1 s, and 0.55
        // again on the way down at 1.7 s.
        Assert.All(new[] { (0.5, 0.55), (0.6, 1), (0.6, 0.55) }, step =>
        {
            host.Run(seconds: step.Item1);
            Assert.Equal(step.Item2, image.Color.A, tolerance: 0.04);
        });

        var frozen = image.Color;
        new SceneObject("Stop").Add<StopTime>();
        host.Run(seconds: 1);
        Assert.Equal(frozen, image.Color);
    }

    [Fact]
    public void Spinners_and_the_scale_in_run_under_nested_stops_which_then_restore_the_scale()
    {
        using var host = new TestHost();
        // A scale other than 1 shows that the stops restore the value they found and not a fixed
        // one.
        Clock.Scale = 2;
        var (outer, inner) = (new SceneObject("Outer").Add<StopTime>(), new SceneObject("Inner").Add<StopTime>());
        var smooth = new SceneObject("Smooth").Add<RotateScriptSmooth>().Transform;
        var snap = new SceneObject("Snap").Add<RotateScriptSnap>().Transform;
        var growing = new SceneObject("Growing").Add(new ActionScriptScaleIn { startOnEnable = true }).Transform;
        Assert.Equal(0, growing.LocalScale.X, tolerance: 0.001);

        host.Run(seconds: 0.55);
        inner.SceneObject.SetActive(false);
        outer.SceneObject.SetActive(false);

        // 66 degrees in 0.55 s is 120 degrees a second, reached although both stops were active
        // throughout.
        Assert.Equal(66, smooth.LocalAngle, tolerance: 0.01);
        Assert.Equal((-225, Vector3.One, 2), (snap.LocalAngle, growing.LocalScale, Clock.Scale));
    }

    /// <summary>
    /// The shape is 1080 by 1920, a ratio of 0.5625. On 1080 by 2400 the height decides: 2400 ×
    /// 0.5625 = 1350, wider than the screen. On 1440 by 1920 that would give only 1080, so the
    /// width decides: 1440 / 0.5625 = 2560.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1350, 2400)]
    [InlineData(1440, 1920, 1440, 2560)]
    public void A_background_covers_the_screen_and_keeps_its_shape(int width, int height, float coverWidth, float coverHeight)
    {
        using var host = new TestHost(options => options with { ScreenWidth = width, ScreenHeight = height });
        var background = Widgets.Group().With(new AspectFitter { Ratio = 1080f / 1920 }).With(new BackgroundFitter());
        Canvas.Create("Canvas", 0).Holding(background);
        host.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(coverWidth, coverHeight), background.ScreenRect.Size), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(Screen.Bounds.Centre, background.ScreenRect.Centre), tolerance: 0.1);
    }
}
