/*
 * Pins down when routines, awaited waits and background tasks go on, and what ends them. A test
 * starts its work on a Probe or through host.Await, lets the host step through frames, and
 * compares the recorded Clock.Frame values or flags. The expected numbers rest on 60 frames to a
 * real second, with the first step leading from frame 0 to frame 1.
 */
namespace Velmo.Engine.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_on_exact_frames()
    {
        using var host = new TestHost();
        List<int> frames = [];
        Clock.Scale = 0.5f;

        Probe.On().StartRoutine(Steps());
        host.Run(4);

        // Frame 0 is recorded inside StartRoutine. At half speed a game second takes 120 frames, 1
        // to 121, and a real one 60, up to 181. A condition that already holds costs no frame.
        Assert.Equal([0, 1, 1, 121, 181, 181, 200], frames);

        IEnumerable<Wait> Steps()
        {
            // The waits are made together but count from their own yield: otherwise the real
            // second would be over at frame 60, not 181.
            Wait[] waits =
            [
                Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.RealSeconds(1),
                Wait.Until(() => true), Wait.While(() => Clock.Frame < 200),
            ];
            frames.Add(Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Clock.Frame);
            }
        }
    }

    [Fact]
    public void Routines_end_by_name_and_with_their_object_and_a_failure_ends_only_its_own()
    {
        using var host = new TestHost();
        var probe = Probe.On();
        var other = Probe.On();
        Routine[] routines =
        [
            probe.StartRoutine(Forever(), "a"), probe.StartRoutine(Forever(), "b"),
            other.StartRoutine(Forever()), probe.StartRoutine(Failing()),
        ];

        probe.StopRoutines("a");
        // Switching the object off ends its routine for good, and switching it on again does not
        // revive it.
        other.SceneObject.SetActive(false);
        other.SceneObject.SetActive(true);
        host.Step(2);

        Assert.Equal([false, true, false, false], routines.Select(routine => routine.IsRunning));
        host.ExpectError("Oops");

        static IEnumerable<Wait> Forever() => Enumerable.Repeat(Wait.NextFrame, int.MaxValue);

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Oops");
        }
    }

    [Fact]
    public void Awaiting_resumes_on_the_frame_thread_and_never_on_a_destroyed_owner()
    {
        using var host = new TestHost();
        var doomed = Probe.On();
        var orphan = Wait.Seconds(0.1f).OwnedBy(doomed);
        doomed.SceneObject.Destroy();

        // 61 is the 60 frames of the second plus one more. That is far beyond the orphan's 0.1
        // seconds, so only its destroyed owner can have kept it from completing.
        Assert.Equal((61, 42), host.Await(Work()));
        Assert.False(orphan.IsCompleted);

        static async Task<(int, int)> Work()
        {
            await Wait.Seconds(1);
            var answer = await Background.Run(() => 42);
            return (Clock.Frame, answer);
        }
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure()
    {
        using var host = new TestHost();

        // Nobody awaits this task, so its exception would go unseen if Forget did not pass it on
        // to the log.
        Background.Run(() => throw new InvalidOperationException("Oops")).Forget();
        host.Step();

        host.ExpectError("Oops");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_ends_itself_does_not_go_on(bool byDeactivating)
    {
        using var host = new TestHost();
        var probe = Probe.On();
        var wentOn = false;

        probe.StartRoutine(Steps());
        host.Step(3);

        Assert.False(wentOn);

        IEnumerable<Wait> Steps()
        {
            // The routine is ended from within its own step, so its code still runs on to the next
            // yield. That wait must not be resumed, though three steps leave time for it.
            yield return Wait.NextFrame;
            if (byDeactivating)
            {
                probe.SceneObject.SetActive(false);
            }
            else
            {
                probe.StopRoutines();
            }

            yield return Wait.NextFrame;
            wentOn = true;
        }
    }

    [Fact]
    public void A_loop_that_awaits_the_end_of_the_frame_goes_round_once_a_frame()
    {
        using var host = new TestHost();
        List<int> frames = [];

        host.Await(Loop());

        Assert.Equal([1, 2, 3], frames);

        async Task Loop()
        {
            while (frames.Count < 3)
            {
                // Resuming happens at the end of a frame, so a wait that took the same end again
                // would give [1, 1, 1].
                await Wait.EndOfFrame;
                frames.Add(Clock.Frame);
            }
        }
    }
}
