/*
 * Checks tweens by running the host to a chosen moment and comparing the value with one worked out
 * by hand. Tweens are started on a Probe or its Transform, which owns them, and advance only while
 * the host runs. Most of the tests look once midway, where a wrong start, ease or lap shows, and
 * once at the end, where the value must be exact.
 */
namespace Velmo.Engine.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// Worked examples: OutQuad at 0.5 is 1 - 0.5² = 0.75, and InOutQuad at 0.25 is 2 × 0.25² =
    /// 0.125. The back eases leave the range 0 to 1, so progress must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.75f, 1.0997f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), 1e-4f);

    [Fact]
    public void A_back_ease_overshoots_by_the_amount_given_and_a_curve_takes_the_place_of_the_ease()
    {
        using var host = new TestHost();
        var owner = Probe.On();
        var (usual, strong, curved) = (0f, 0f, 0f);
        owner.TweenValue(0, 10, 1, value => usual = value, Ease.OutBack);
        owner.TweenValue(0, 10, 1, value => strong = value, Ease.OutBack).Overshoot(4);
        owner.TweenValue(0, 10, 1, value => curved = value, Ease.OutBack)
            .Along(new Curve((0, 0), (0.5f, 1, Ease.Linear), (1, 0, Ease.Linear)));

        // Halfway, OutBack with overshoot s is 1 + (s - 1) / 8, so 4 gives 1.375 and the value
        // 13.75. The curve is at its peak of 1 there and returns to 0, so that tween ends where it
        // began.
        host.Run(0.5);
        Assert.Equal(10.877f, usual, 1e-2f);
        Assert.Equal(13.75f, strong, 1e-2f);
        Assert.Equal(10, curved, 1e-2f);

        host.Run(0.5);
        Assert.Equal((10f, 10f, 0f), (usual, strong, curved));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_thing_then_is_and_completes_once()
    {
        using var host = new TestHost();
        var thing = Probe.On().Transform;
        var completions = 0;
        thing.MoveTo(new Vector3(10, 0, 0), 1, Ease.Linear).Delay(1).OnComplete(() => completions++);
        host.Run(0.5);
        // Moved during the delay, so the tween runs from 6 to 10 and is at 8 halfway. A start
        // taken at the call would give 5.
        thing.Position = new Vector3(6, 0, 0);

        host.Run(1);
        Assert.Equal(8, thing.Position.X, 1e-3f);

        host.Run(0.5);
        Assert.Equal((10f, 1), (thing.Position.X, completions));
        host.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Laps_go_back_and_forth_or_add_up()
    {
        using var host = new TestHost();
        var thing = Probe.On().Transform;
        thing.MoveYTo(4, 1, Ease.Linear).Yoyo();
        thing.RotateBy(100, 1, Ease.Linear).Accumulate();

        // Three laps and a quarter. The fourth lap of the yoyo runs back from 4, so it is at 3,
        // while the turn has added up 3 × 100 + 25.
        host.Run(3.25);

        Assert.Equal(3, thing.Position.Y, 1e-3f);
        Assert.Equal(325, thing.LocalAngle, 1e-2f);
    }

    [Fact]
    public void A_repeated_sequence_replays_from_its_first_start_and_makes_its_calls_every_lap()
    {
        using var host = new TestHost();
        var thing = Probe.On().Transform;
        var calls = 0;
        // The scaling runs beside the first move and the wait follows the longer of the two, so a
        // lap lasts 1 + 0.5 + 0.5 = 2 seconds. At 2.5 the second lap is halfway from 0 to 2;
        // starting from the 10 reached before, it would be at 6.
        var sequence = new Sequence(thing)
            .Then(thing.MoveYTo(2, 1, Ease.Linear)).With(thing.ScaleTo(3, 0.5f))
            .ThenWait(0.5f).Then(thing.MoveYTo(10, 0.5f)).Then(thing.After(0, () => calls++))
            .Repeat(2);

        host.Run(2.5);
        Assert.Equal(1, thing.Position.Y, 1e-3f);
        Assert.Equal(1, calls);

        host.Run(1.5);
        Assert.Equal((10f, 3f, 2, false), (thing.Position.Y, thing.LocalScale.X, calls, sequence.IsActive));
    }

    [Fact]
    public void Calls_die_with_their_owner_or_tag_and_only_real_time_ones_outrun_a_stopped_clock()
    {
        using var host = new TestHost();
        var owner = Probe.On();
        var doomed = Probe.On();
        var calls = new List<string>();
        doomed.After(0.1f, () => calls.Add("orphan")).InRealTime();
        owner.After(0.1f, () => calls.Add("tagged")).InRealTime().Tagged("tag");
        // Owned by the Transform and not by the probe, so KillTweens on the Transform ends this
        // call and spares "real".
        owner.Transform.After(0.1f, () => calls.Add("killed")).InRealTime();
        owner.After(0.1f, () => calls.Add("game"));
        owner.After(0.1f, () => calls.Add("real")).InRealTime();
        // A negative delay counts as none, so this call is made although the clock stands still.
        owner.After(-1, () => calls.Add("instant"));

        Clock.Scale = 0;
        doomed.SceneObject.Destroy();
        Tween.KillTagged("tag");
        owner.Transform.KillTweens();
        host.Run(1);

        Assert.Equal(["instant", "real"], calls);
    }

    [Fact]
    public void A_turn_goes_the_short_way_and_jumps_and_shakes_end_where_they_should()
    {
        using var host = new TestHost();
        var jumper = Probe.On().Transform;
        var shaker = Probe.On().Transform;
        jumper.LocalAngle = 350;
        // From 350 to 20 the short way is 30 degrees forward, so halfway is 365, read as 5. The
        // long way would pass 185.
        jumper.RotateTo(20, 1, Ease.Linear);
        jumper.JumpTo(new Vector3(2, 0, 0), height: 3, seconds: 1);
        shaker.Shake(1, strength: 5);

        host.Run(0.5);
        Assert.Equal(5, jumper.LocalAngle, 1e-3f);
        Assert.Equal(3, jumper.Position.Y, 1e-3f);
        Assert.NotEqual(Vector3.Zero, shaker.Position);

        host.Run(0.5);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.Zero), (jumper.Position, shaker.Position));
    }

    [Fact]
    public void A_long_sequence_makes_its_last_call_however_its_length_was_rounded()
    {
        using var host = new TestHost();
        var owner = Probe.On();
        var calls = 0;

        // A float near 1000 can't hold 1000.1 exactly, so the length may be rounded to just before
        // the call. At this speed a frame covers over 16 seconds and leaps past the end, and the
        // call must still be made.
        new Sequence(owner).ThenWait(1000).Then(owner.After(0.1f, () => calls++));
        Clock.Scale = 1000;
        host.Run(2);

        Assert.Equal(1, calls);
    }
}
