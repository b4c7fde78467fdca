using System.Diagnostics;
using Nestwick.Desktop;

namespace Nestwick.Playtest;

/// <summary>
/// The real game in a real window, with a player at it and a stopwatch on its frames. Only the host's frame is timed, and never
/// the player's looking. A frame is a sixtieth of a second to the game, however fast frames come.
/// </summary>
internal sealed class Rig : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Half a second: nothing that the player reads or taps is on the screen for less.</summary>
    private const int FramesSkimmed = 30;

    private volatile string? firstError;
    private int frame;

    public Rig(LaunchOptions options)
    {
        Host = new DesktopHost(options);
        Host.ErrorLogged += error => firstError ??= error;
        Hand = new Hand(RunFrame);
        Player = new Player(Hand);
    }

    public DesktopHost Host { get; }

    public Hand Hand { get; }

    public Player Player { get; }

    public Arrivals Arrivals { get; } = new();

    public Pace Pace { get; set; }

    private Timings? Recording { get; set; }

    /// <summary>Times every frame that <paramref name="play"/> runs.</summary>
    public Timings Record(Action play)
    {
        var (outer, timings) = (Recording, Recording = new Timings());
        play();
        Recording = outer;
        return timings;
    }

    /// <summary>The managed bytes that all threads allocate during <paramref name="play"/>, which is not timed.</summary>
    public long Weigh(Action play)
    {
        (var outer, Recording) = (Recording, null);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        play();
        Recording = outer;
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    public void Dispose() => Host.Dispose();

    private void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Host.Step(FrameSeconds);
        Arrivals.Look();
        var isShown = Pace != Pace.Skimming || Arrivals.IsUnderWay || ++frame % FramesSkimmed == 0;
        if (isShown)
        {
            Host.Show();
        }

        var taken = Stopwatch.GetElapsedTime(start);
        Recording?.Add(taken);
        Arrivals.NoteFrame(start, isWhole: !Host.Launch.DrewWithGaps);
        if (firstError is { } error)
        {
            throw new PlaytestFailure($"an error was logged: {error.Split('\n')[0]}");
        }

        if (Pace == Pace.RealTime && taken.TotalSeconds < FrameSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds) - taken);
        }
    }
}

/// <summary>How a <see cref="Rig"/> runs its frames. None of them waits for the display.</summary>
internal enum Pace
{
    /// <summary>Sixty a second, so that work in the background gets the time that it gets from a player.</summary>
    RealTime,

    /// <summary>One straight after another.</summary>
    FlatOut,

    /// <summary>Flat out, and drawing only some of them, to get through hours of play in a minute.</summary>
    Skimming,
}
