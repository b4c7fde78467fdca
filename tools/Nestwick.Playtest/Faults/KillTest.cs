using System.Diagnostics;

namespace Nestwick.Playtest;

/// <summary>The <c>kill</c> command. A second process saves without pause, each time with as many stars as coins.</summary>
internal static class KillTest
{
    public const string VictimCommand = "save-until-killed";

    private const int LongestLifeMilliseconds = 40;

    public static string Run(LaunchOptions options, int times)
    {
        PlaytestFailure.Unless(times > 0, "--times wants a number above 0");
        var dice = new Random(options.Seed);
        var reached = 0;
        var midWrite = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            KillWhileSaving(options.DataFolder, dice.Next(LongestLifeMilliseconds));
            midWrite += Directory.EnumerateFiles(options.DataFolder, "prefs.json.tmp").Count();

            using var host = new WindowlessHost(options);
            var record = PlayerData.Load();
            var isWhole = host.TakeErrors().Count == 0 && !Directory.EnumerateFiles(options.DataFolder, "*.damaged-*").Any();
            PlaytestFailure.Unless(isWhole && record.coin == record.star, $"kill {kill} left a damaged save");
            PlaytestFailure.Unless(record.coin > reached, $"kill {kill} lost what had been saved");
            reached = record.coin;
        }

        return $"{times} kills, {midWrite} of them in the middle of a write: every next launch found a whole record.";
    }

    public static string SaveUntilKilled(LaunchOptions options)
    {
        using var host = new WindowlessHost(options);
        var record = PlayerData.Load();
        var file = Path.Combine(options.DataFolder, "prefs.json");
        var startedWith = File.GetLastWriteTimeUtc(file);
        var announced = false;
        for (var life = Stopwatch.StartNew(); life.Elapsed.TotalMinutes < 1; host.Step())
        {
            record.star = ++record.coin;
            record.Save();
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
        victim.StandardOutput.ReadLine();
        PlaytestFailure.Unless(!victim.WaitForExit(afterMilliseconds), "the saving process ended by itself");
        victim.Kill();
        victim.WaitForExit();
    }
}
