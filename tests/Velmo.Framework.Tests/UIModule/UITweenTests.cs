/*
 * Checks single tweens, sets of tweens and the entries that configure them, on a simulated clock.
 * UITween.Play returns a task and also takes a completion callback, so tests compare both with the
 * value the tween has written to its target. Sets are played through helpers that call back once,
 * after the last tween. Several tests stop the clock in the middle of a delay or curve, where the
 * expected value follows from simple arithmetic.
 */
using System.Numerics;
using Velmo.Engine.UI;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests.UIModule;

public sealed class UITweenTests
{
    [Theory]
    [InlineData(UITweenType.Scale)]
    [InlineData(UITweenType.Fade)]
    [InlineData(UITweenType.Move)]
    [InlineData(UITweenType.LocalMove)]
    [InlineData(UITweenType.RectLocalMove)]
    [InlineData(UITweenType.FadeGroup)]
    public void Each_kind_holds_its_start_through_the_delay_then_follows_the_curve(UITweenType kind)
    {
        using var host = new TestHost();
        // The left anchor and the parent at x = 30 make world, local and anchored position differ
        // for the same spot, so a tween that drives the wrong one reads a wrong number.
        var image = Widgets.Fill(Color.Red).With(new CanvasGroup()).At(0, 0, Anchor.Left);
        Widgets.Group().At(30, 0).Holding(image);
        // Single-number and vector ranges get equal values, so one set of expectations fits each
        // kind.
        var config = new TweenConfig { tweenType = kind, from = 0.2f, to = 0.6f, mFrom = new(0.2f), mTo = new(0.6f) };
        (config.delay, config.duration, config.curve) = (1, 1, Curve.Of(Ease.InQuad));
        var completions = 0;

        var playing = UITween.Play(new() { target = image.Transform, config = config, OnCompleted = () => completions++ });

        host.Run(0.5);
        Assert.Equal(0.2f, Read(), 3);
        host.Run(1);
        // Half a second into the curve, InQuad gives 0.5² = 0.25, so the value is 0.2 + 0.4 × 0.25
        // = 0.3.
        Assert.Equal(0.3f, Read(), 3);
        host.Run(0.5);
        Assert.Equal(0.6f, Read(), 3);
        Assert.Equal((true, 1), (playing.IsCompletedSuccessfully, completions));

        float Read() => kind switch
        {
            UITweenType.Scale => image.Transform.LocalScale.X,
            UITweenType.Fade => image.Alpha,
            UITweenType.Move => image.Transform.Position.X,
            UITweenType.LocalMove => image.Transform.LocalPosition.X,
            UITweenType.RectLocalMove => image.LayoutRect.AnchoredPosition.X,
            _ => image.SceneObject.Get<CanvasGroup>().Alpha,
        };
    }

    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 0.4)]
    public void A_set_lasts_as_long_as_its_longest_tween_and_a_preset_holds_unless_custom(bool custom, double seconds)
    {
        using var host = new TestHost();
        var preset = new TweenConfigSO { config = new() { delay = 0.2f, duration = 0.3f } };
        // The preset lasts 0.2 + 0.3 = 0.5 seconds and outlasts the other tween's 0.4. Marked
        // custom, the entry ignores the preset and has no values of its own, so 0.4 decides.
        TweenData[] tweens = [new() { configSO = preset, custom = custom }, new() { config = new() { duration = 0.4f } }];
        var done = false;

        VelmoUtils.PlayTweens(tweens, () => done = true);

        Assert.Equal(seconds, host.RunUntil(() => done), 3);
    }

    [Fact]
    public void No_list_calls_back_at_once_and_an_empty_one_on_the_next_frame()
    {
        using var host = new TestHost();
        List<int> frames = [];

        // The empty list is played first but calls back second: it waits for frame 1, while null
        // calls back within the call, in frame 0.
        Panel.PlayTweens([], () => frames.Add(Clock.Frame));
        Panel.PlayTweens(null, () => frames.Add(Clock.Frame));
        host.Step(3);

        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void An_unfit_target_fails_the_task_rather_than_the_caller()
    {
        using var host = new TestHost();
        var fade = new TweenConfig { tweenType = UITweenType.FadeGroup };

        Assert.True(UITween.Play(new() { config = fade }).IsFaulted);
        // This target exists but has no CanvasGroup to fade. As with the missing target above, the
        // error is held in the task and Play itself does not throw.
        Assert.True(UITween.Play(new() { config = fade, target = Widgets.Group() }).IsFaulted);
    }

    [Fact]
    public void A_copied_element_moves_itself_each_time_it_appears()
    {
        using var host = new TestHost();
        var grow = new TweenConfig { tweenType = UITweenType.Scale, duration = 1 };
        // No target is set, so the element has to move its own object. A copy must do the same and
        // not drive the model it came from.
        var model = new UITweenElement { tweenData = { config = grow } }.AsWidget();
        var copy = model.SceneObject.Copy();
        host.Run(1);

        copy.SetActive(false);
        // Switching on restarts the copy from scale 0 at once, while the model stays at 1.
        copy.SetActive(true);

        Assert.Equal((Vector3.One, Vector3.Zero), (model.Transform.LocalScale, copy.Transform.LocalScale));
    }

    [Fact]
    public void Nothing_to_play_ends_at_once_and_a_tween_of_no_length_ends_with_its_delay()
    {
        using var host = new TestHost();
        var image = Widgets.Fill(Color.Red);
        var completions = 0;

        var none = UITween.Play(new() { target = image.Transform, config = new() { from = 5 }, OnCompleted = () => completions++ });
        // With neither kind nor length the task is complete on return, but the callback is not run
        // and the target is left alone.
        Assert.Equal((true, 0, Vector3.One), (none.IsCompletedSuccessfully, completions, image.Transform.LocalScale));

        var jump = new TweenConfig { tweenType = UITweenType.Scale, from = 0, to = 2, delay = 0.5f };
        var jumping = UITween.Play(new() { target = image.Transform, config = jump, OnCompleted = () => completions++ });
        // With no duration the end value is set when the 0.5 second delay is over, and this time
        // the callback runs.
        Assert.Equal(0.5, host.RunUntil(() => jumping.IsCompleted), 3);
        Assert.Equal((1, new Vector3(2)), (completions, image.Transform.LocalScale));
    }

    [Fact]
    public void Clearing_the_preset_makes_its_last_values_the_entry_own()
    {
        var entry = new TweenData { configSO = new TweenConfigSO { config = new() { duration = 0.7f } } };
        entry.OnConfigSOValueChanged();
        Assert.Equal((false, 0.7f), (entry.custom, entry.config!.duration));

        entry.configSO = null;
        // Has to be called after each change of the preset. The first call copied the preset's
        // values into the entry; this one keeps them and marks them as its own.
        entry.OnConfigSOValueChanged();

        Assert.Equal((true, 0.7f), (entry.custom, entry.config!.duration));
    }
}
