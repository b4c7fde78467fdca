namespace Velmo.Engine;

/// <summary>Code spread over frames: it runs at once up to its first <see cref="Wait"/>, and goes on when that is over.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long firstTick;
    private double deadline;
    private bool stopped;

    internal Routine(IEnumerable<Wait> steps, Entity? owner)
    {
        this.steps = steps.GetEnumerator();
        Owner = owner;
    }

    public bool IsRunning => !stopped && Owner is not { IsDestroyed: true };

    internal Entity? Owner { get; }

    internal string? Name { get; init; }

    /// <summary>Set on a component's own routines, which end when its object is deactivated.</summary>
    internal bool NeedsActiveOwner { get; init; }

    internal Action<Exception> Failed { get; init; } = Log.Exception;

    /// <summary>Starts a routine that belongs to no object, and so lasts until it ends or the launch does.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Launch.Current.Routines.Start(new Routine(steps, null));

    public void Stop() => stopped = true;

    internal void Advance(FrameTime time, bool endOfFrame)
    {
        try
        {
            if (IsDue(time, endOfFrame))
            {
                RunToNextWait(time);
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            Failed(exception);
        }
    }

    private bool IsDue(FrameTime time, bool endOfFrame)
    {
        if (endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
        {
            return false;
        }

        return wait.Kind switch
        {
            WaitKind.EndOfFrame => true,
            _ when time.Tick < firstTick => false,
            WaitKind.GameTime => time.Game >= deadline,
            WaitKind.RealTime => time.Real >= deadline,
            WaitKind.Condition => wait.Condition!(),
            _ => true,
        };
    }

    private void RunToNextWait(FrameTime time)
    {
        do
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
        }
        while (IsRunning && wait.Kind == WaitKind.Condition && wait.Condition!());

        firstTick = time.Tick + 1;
        deadline = (wait.Kind == WaitKind.RealTime ? time.Real : time.Game) + wait.Length - FrameTime.Tolerance;
    }
}
