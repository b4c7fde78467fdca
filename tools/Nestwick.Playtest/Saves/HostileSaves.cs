using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>
/// The <c>saves</c> command. Each case is a launch on a thread and in a folder of its own, which starts from a damaged save
/// and must still win the first level by pointer, log no exception, keep the damaged text and the rest of the record.
/// </summary>
internal static class HostileSaves
{
    public static string Run(LaunchOptions options, string? only)
    {
        var watch = Stopwatch.StartNew();
        var sound = SoundSave.Make(
            options with { DataFolder = Fresh(options, "sound") },
            options with { DataFolder = Fresh(options, "sound-framework") });
        var cases = SaveCases.From(sound)
            .Where(@case => only is null || @case.Name.Contains(only, StringComparison.Ordinal))
            .ToList();
        PlaytestFailure.Unless(cases.Count > 0, $"no case is named with \"{only}\"");
        Console.WriteLine(
            $"A sound save with {KeysIn(sound.Prefs)} saved keys and {sound.RemoteKeys.Count} remote keys, and the "
            + $"framework's with {KeysIn(sound.FrameworkPrefs)}, in {watch.Elapsed.TotalSeconds:0} s; {cases.Count} cases.");

        var waiting = new ConcurrentQueue<(int, SaveCase)>(cases.Select((@case, index) => (index + 1, @case)));
        var failures = new ConcurrentDictionary<int, string>();
        var workers =
            Enumerable.Range(0, Math.Min(cases.Count, Environment.ProcessorCount)).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        var took = $"{watch.Elapsed.TotalSeconds:0} s";
        if (failures.IsEmpty)
        {
            return $"All {cases.Count} cases held, in {took}.";
        }

        var (first, why) = failures.MinBy(failure => failure.Key);
        throw new PlaytestFailure($"{failures.Count} of {cases.Count} cases, in {took}; the first is case {first}, {why}");

        void Work()
        {
            while (waiting.TryDequeue(out var next))
            {
                var (number, @case) = next;
                try
                {
                    var outcome = SaveTrial.Run(options with { DataFolder = Fresh(options, $"case-{number}") }, sound, @case);
                    Console.WriteLine($"case {number}, {@case.Name}: {outcome}");
                }
                catch (Exception failure)
                {
                    failures[number] = $"{@case.Name}: {PlaytestFailure.Describe(failure)}";
                    Console.WriteLine($"case {number}, FAILED {failures[number]}");
                }
            }
        }
    }

    private static int KeysIn(JObject prefs) => prefs.Properties().Sum(section => ((JObject)section.Value).Count);

    /// <summary>An empty folder within the data folder, whatever an earlier run left there.</summary>
    private static string Fresh(LaunchOptions options, string name)
    {
        var folder = Path.Combine(options.DataFolder, name);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        return folder;
    }
}
