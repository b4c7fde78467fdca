/*
 * Kills a saving process over and over, and checks that the data folder it leaves can still be
 * read. Run is the judging side: through KillWhileSaving it starts this program again as a child
 * that does the saving in SaveUntilKilled, then opens a host of its own on the same folder. The
 * two sides share only that folder and one line of the child's output, which tells when the
 * killing may begin. The folder is carried over from kill to kill, so the coins must keep growing.
 */
using System.Diagnostics;
using System.Text.Json;
using Velmo.LocalServices;

namespace Nestwick.Playtest;

/// <summary>
/// The <c>kill</c> command. A second process saves without pause, each time with as many stars as coins, and notes each
/// save in the event log.
/// </summary>
internal static class KillTest
{
    public const string VictimCommand = "save-until-killed";

    /// <summary>
    /// An exclusive bound: the wait drawn is 0 to 39 milliseconds, counted from the child's line of
    /// output.
    /// </summary>
    private const int LongestLifeMilliseconds = 40;

    private const string Service = "playtest";

    public static string Run(LaunchOptions options, int times)
    {
        PlaytestFailure.Unless(times > 0, "--times wants a number above 0");
        var dice = new Random(options.Seed);
        var events = Path.Combine(options.DataFolder, EventLog.FileName);
        var reached = 0;
        var midWrite = 0;
        var midEvent = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            KillWhileSaving(options.DataFolder, dice.Next(LongestLifeMilliseconds));
            // Both traces are counted before this process logs its launch, which would give the
            // event log a new end.
            midWrite += Directory.EnumerateFiles(options.DataFolder, "prefs.json.tmp").Count();
            midEvent += EndsMidLine(events) ? 1 : 0;

            using var host = new WindowlessHost(options);
            new EventLog(Service).Record("launch", ("kill", kill));
            EventLog.Flush();
            // A launch event joined to a torn line would not parse as one JSON object.
            var isOnItsOwnLine = IsWholeRecord(File.ReadLines(events).Last());
            PlaytestFailure.Unless(isOnItsOwnLine, $"kill {kill} cost the next launch its first event");

            var record = PlayerData.Load();
            var isWhole = host.TakeErrors().Count == 0 && !Directory.EnumerateFiles(options.DataFolder, "*.damaged-*").Any();
            PlaytestFailure.Unless(isWhole && record.coin == record.star, $"kill {kill} left a damaged save");
            // The child speaks only once a save has changed the file, so each round must add a
            // coin: after 120, 120 fails and 121 passes.
            PlaytestFailure.Unless(record.coin > reached, $"kill {kill} lost what had been saved");
            reached = record.coin;
        }

        return $"{times} kills, {midWrite} of them in the middle of a save and {midEvent} in the middle of an event: every next "
            + "launch found a whole record and began its events on a line of their own.";
    }

    public static string SaveUntilKilled(LaunchOptions options)
    {
        using var host = new WindowlessHost(options);
        var record = PlayerData.Load();
        var events = new EventLog(Service);
        var file = Path.Combine(options.DataFolder, "prefs.json");
        var startedWith = File.GetLastWriteTimeUtc(file);
        var announced = false;
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalMinutes < 1; host.Step())
        {
            record.star = ++record.coin;
            record.Save();
            events.Record("save", ("coin", record.coin));
            // A missing file gives a fixed early date and no exception, so the very first save
            // counts as a change too.
            if (!announced && File.GetLastWriteTimeUtc(file) != startedWith)
            {
                announced = true;
                Console.WriteLine("Saved once.");
            }
        }

        throw new PlaytestFailure("nobody killed it");
    }

    private static void KillWhileSaving(string dataFolder, int afterMilliseconds)
    {
        var program = Path.ChangeExtension(typeof(KillTest).Assembly.Location, ".dll");
        var start = new ProcessStartInfo("dotnet", [program, VictimCommand, "--data", dataFolder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        // Returns null if the child ends without a word, which the next check is there to catch.
        victim.StandardOutput.ReadLine();
        PlaytestFailure.Unless(!victim.WaitForExit(afterMilliseconds), "the saving process ended by itself");
        victim.Kill();
        // Kill does not wait for the process to be gone, and the folder is inspected next.
        victim.WaitForExit();
    }

    private static bool EndsMidLine(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0)
        {
            return false;
        }

        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }

    private static bool IsWholeRecord(string line)
    {
        try
        {
            using var record = JsonDocument.Parse(line);
            return record.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
