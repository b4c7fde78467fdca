using System.Runtime.CompilerServices;

namespace Velmo.Engine;

/// <summary>Something to wait for on the frame loop. A routine yields it; an async method awaits it.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Length = Maths.NotNegative(seconds);
        Condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>Until every update of this frame has run; begun after that, until the end of the next frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until the condition holds. It is tested at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>The wait as a task that never ends once its owner is destroyed, so no code resumes on a dead object.</summary>
    public Task OwnedBy(Entity? owner)
    {
        var done = new TaskCompletionSource();
        Launch.Current.Routines.Start(new Routine(Then(this, done), owner) { Failed = done.SetException });
        return done.Task;
    }

    public Task AsTask() => OwnedBy(null);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    private static IEnumerable<Wait> Then(Wait wait, TaskCompletionSource done)
    {
        yield return wait;
        done.SetResult();
    }
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
}
