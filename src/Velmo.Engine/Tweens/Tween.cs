using System.Runtime.CompilerServices;

namespace Velmo.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself, runs in game time unless told otherwise, and dies with its
/// owner. One of no length completes the next time that tweens advance.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of laps that never ends.</summary>
    public const int Forever = -1;

    private TaskCompletionSource? ended;
    private double elapsed;
    private bool begun;
    private bool over;
    private int lap;

    private protected Tween(Entity? owner)
    {
        Owner = owner;
        BornAt = Launch.Current.Time.Tick;
        Launch.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !over && Owner is not { IsDestroyed: true };

    internal Entity? Owner { get; }

    internal long BornAt { get; }

    internal float StartDelay { get; set; }

    internal int Laps { get; set; } = 1;

    internal bool IgnoresTimeScale { get; set; }

    internal string? Tag { get; set; }

    /// <summary>A sequence drives it.</summary>
    internal bool IsNested { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalLength => Laps == Forever ? float.PositiveInfinity : StartDelay + (LapLength * Laps);

    private protected abstract float LapLength { get; }

    /// <summary>Kills every tween and delayed call that was given this tag.</summary>
    public static void KillTagged(string tag) => Launch.Current.Tweens.Kill(static (tween, tag) => tween.Tag == tag, tag);

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill()
    {
        var wasActive = IsActive;
        over = true;
        if (wasActive)
        {
            ended?.TrySetResult();
        }
    }

    /// <summary>Ends when the tween completes or is killed; never, when its owner is destroyed first.</summary>
    public Task AsTask() => over ? Task.CompletedTask : (ended ??= new TaskCompletionSource()).Task;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        var running = time - StartDelay + FrameTime.Tolerance;
        if (!IsActive || running < 0)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var finished = LapLength <= 0 || (Laps != Forever && running >= (double)LapLength * Laps);
        for (var reached = finished ? Laps - 1 : (int)(running / LapLength); lap < reached && IsActive; lap++)
        {
            EndLap();
        }

        Show(finished ? 1 : Maths.Clamp01((float)(((time - StartDelay) / LapLength) - lap)), lap);
        if (finished && IsActive)
        {
            over = true;
            Guard.Run(Completed);
            ended?.TrySetResult();
        }
    }

    /// <summary>Readies a part of a sequence for the sequence's next lap. It keeps the start that it first found.</summary>
    internal virtual void Rewind()
    {
        over = false;
        lap = 0;
        if (begun && IsActive)
        {
            Show(0, 0);
        }
    }

    /// <summary>Runs once, when the delay is over: the moment to read where things start from.</summary>
    private protected virtual void Begin() { }

    private protected virtual void EndLap() { }

    private protected abstract void Show(float fraction, int lapIndex);
}
