using System.Diagnostics;

namespace Nestwick.Playtest;

/// <summary>
/// Times each arrival in a level or at the level list: from the start of the frame that builds it, to the end of the first frame
/// that shows it with no picture missing.
/// </summary>
internal sealed class Arrivals
{
    private Component? place;
    private long? began;

    public Timings LevelStarts { get; } = new();

    public Timings HomeOpenings { get; } = new();

    public bool IsUnderWay { get; private set; }

    /// <summary>Call between a frame's step and its drawing.</summary>
    public void Look()
    {
        if (place?.IsAlive() != true && (Sight.Level?.CurrentZoom ?? (Component?)Sight.Panel<UISelectLevel>()) is { } next)
        {
            (place, IsUnderWay) = (next, true);
        }
    }

    public void NoteFrame(long frameStart, bool isWhole)
    {
        if (IsUnderWay)
        {
            began ??= frameStart;
            if (isWhole)
            {
                (place is Room ? LevelStarts : HomeOpenings).Add(Stopwatch.GetElapsedTime(began.Value));
                (began, IsUnderWay) = (null, false);
            }
        }
    }
}
