/*
 * Measures the game's frame times, memory use and loading times, and holds some of them to limits.
 * Run builds a rig and a scorecard, and Measure takes the figures in a fixed order, since each
 * step starts from the game state and pace that the one before left. Frame times are kept only
 * while rig.Record runs, whereas the rig's Arrivals time level and list openings throughout.
 */
using System.Diagnostics;

namespace Nestwick.Playtest;

/// <summary>The <c>bench</c> command: one launch that browses the list, plays every level twice, and the last once more.</summary>
internal sealed class Bench(Rig rig, Scorecard card)
{
    private const double Megabyte = 1 << 20;

    private static int LastLevel => SOManager.Require<NestwickSO>().GetMaxLevel();

    public static string Run(LaunchOptions options)
    {
        using var rig = new Rig(options);
        var card = new Scorecard(Console.Out);
        new Bench(rig, card).Measure();
        // A missed limit doesn't stop the run: Hold only remembers it, and this throws a
        // PlaytestFailure that names all the misses.
        return card.Verdict();
    }

    private static (double Now, double Peak) ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / Megabyte, process.PeakWorkingSet64 / Megabyte);
    }

    private void Measure()
    {
        Open();
        BrowseLevelList();

        // The first level meets all code and art for the first time; the last has the fullest room.
        var first = PlayWhole(1);
        Skim(from: 2, to: LastLevel);
        var afterOnePass = ResidentMegabytes();
        card.Hold("peak_rss_mb", afterOnePass.Peak, atMost: 350);
        Skim(from: 1, to: LastLevel);
        // Compares current sizes, not peaks, once the same levels have been played again: 330
        // after 300 gives 1.1, which still passes.
        card.Hold("rss_growth_ratio", ResidentMegabytes().Now / afterOnePass.Now, atMost: 1.1);

        // FullRoom's own Record and Weigh calls replace this recording while they run, so its
        // idling and dragging frames stay out of these timings.
        var last = PlayWhole(LastLevel, new FullRoom(rig, card).Measure);
        card.Note("level_median_ms", last.Median);
        card.Note("level_slowest_ms", Math.Max(first.Slowest, last.Slowest));
        // Each level is held against its own median. Of 1000 frames, the 99th percentile is the
        // 990th shortest, so the ten slowest don't count.
        card.Hold("worst_frame_ratio", new[] { first, last }.Max(frames => frames.Percentile(99) / frames.Median), atMost: 5);

        var starts = rig.Arrivals.LevelStarts;
        card.Note("level_start_ms", starts.Slowest);
        // Counts the slowest start in typical frames: 200 ms against a median of 4 ms is 50, just
        // within the limit.
        card.Hold("level_start_frames", starts.Slowest / last.Median, atMost: 50);
        card.Note("home_open_ms", rig.Arrivals.HomeOpenings.Slowest);
    }

    private void Open()
    {
        using var process = Process.GetCurrentProcess();
        NestwickApp.Start();
        rig.Hand.Wait();
        // StartTime is local time, hence DateTime.Now.
        card.Note("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);
        rig.Hand.WaitUntil(() => Sight.TopPanel is UISelectLevel && !rig.Arrivals.IsUnderWay, "the level list");
    }

    /// <summary>Spins the wheel briskly to the end of the list and back, as soon as the list is there.</summary>
    private void BrowseLevelList()
    {
        var (hand, list, gaps) = (rig.Hand, Scenes.Find<ScrollView>()!, 0);
        hand.MoveTo(Screen.Bounds.Centre);
        var scrolling = rig.Record(() =>
        {
            Spin(-1, until: () => list.Offset > list.Range - 1);
            Spin(1, until: () => list.Offset < 1);
        });
        card.Note("home_scroll_ms", scrolling.Median);
        card.Note("home_scroll_slowest_ms", scrolling.Slowest);
        card.Note("home_frames_missing_a_preview", gaps);

        void Spin(int notches, Func<bool> until)
        {
            for (var frame = 0; !until(); frame++)
            {
                // Without this bound, a list that stopped short would keep the loop running for
                // ever.
                PlaytestFailure.Unless(frame < 3600, "the level list doesn't scroll to its end");
                hand.Scroll(frame % 4 == 0 ? notches : 0);
                gaps += rig.Host.Launch.DrewWithGaps ? 1 : 0;
            }
        }
    }

    /// <summary>Wins a level with every frame drawn and timed, from its story to its reward.</summary>
    private Timings PlayWhole(int level, Action? onceInside = null)
    {
        rig.Player.WantedLevel = level;
        // The way to the level is unrecorded and keeps the earlier pace, which is Skimming before
        // the last level.
        rig.Player.PlayUntil(() => Sight.Level is { State: EGameplayState.Start } it && it.currentLevel == level, "the level");
        rig.Pace = Pace.FlatOut;
        return rig.Record(() => Playthrough.Win(rig.Player, level, onceInside));
    }

    private void Skim(int from, int to)
    {
        rig.Pace = Pace.Skimming;
        for (var level = from; level <= to; level++)
        {
            Playthrough.Win(rig.Player, level);
        }
    }
}
