namespace Velmo.Engine;

/// <summary>The launch's clocks, in seconds.</summary>
public static class Clock
{
    /// <summary>Game time since the last frame: it follows <see cref="Scale"/>, and a stall counts as a short frame.</summary>
    public static float Delta => Current.Delta;

    /// <summary>Time since the last frame, whatever the scale.</summary>
    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>Game time since the launch began. It stands while the application is paused.</summary>
    public static float Time => (float)Current.Game;

    /// <summary>Real time since the launch began, as of this frame's start. It never stands.</summary>
    public static float RealTime => (float)Current.Real;

    /// <summary>How many frames have begun.</summary>
    public static int Frame => Current.Frame;

    /// <summary>Seconds of game time to a second of real time.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = Maths.NotNegative(value);
    }

    public static DateTime UtcNow => Launch.Current.Host.UtcNow;

    /// <summary>The date and time in the player's time zone.</summary>
    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);

    public static TimeZoneInfo TimeZone => Launch.Current.Host.TimeZone;

    private static FrameTime Current => Launch.Current.Time;
}

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this near counts as met.</summary>
    public const double Tolerance = 1e-5;

    private const double LongestFrame = 0.1;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Counts every step, also those of a paused application.</summary>
    public long Tick { get; private set; }

    public void Advance(double realSeconds, bool paused)
    {
        var unscaled = Math.Min(realSeconds, LongestFrame);
        var scaled = paused ? 0 : unscaled * Scale;
        UnscaledDelta = (float)unscaled;
        Delta = (float)scaled;
        Game += scaled;
        Real += realSeconds;
        Frame += paused ? 0 : 1;
        Tick++;
    }
}
