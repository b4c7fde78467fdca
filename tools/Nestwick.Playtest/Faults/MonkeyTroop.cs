/*
 * Plays many seeds at once and gathers how they went. Worker threads take seeds off a shared queue
 * until it is empty and hand each to Monkey.Run. They also share the failures by seed and a
 * counter, which the calling thread reads only after joining them all. It then returns a summary,
 * or throws a failure that says how to replay the lowest failing seed.
 */
using System.Collections.Concurrent;

namespace Nestwick.Playtest;

/// <summary>The <c>monkey</c> command. Each seed is a launch on a thread and in a folder of its own.</summary>
internal static class MonkeyTroop
{
    public static string Run(LaunchOptions options, NumberRange seeds, double minutes)
    {
        // NaN fails the first test; infinity needs the second, or a run would never reach its time
        // limit.
        PlaytestFailure.Unless(minutes > 0 && double.IsFinite(minutes), "--minutes wants a number above 0");
        var waiting = new ConcurrentQueue<int>(seeds.All);
        var failures = new ConcurrentDictionary<int, string>();
        var withOddReports = 0;
        // 30 seeds on 8 processors start 8 threads; 3 seeds start 3.
        var workers =
            Enumerable.Range(0, Math.Min(seeds.Count, Environment.ProcessorCount)).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        if (failures.IsEmpty)
        {
            return $"{seeds.Count} seeds of {minutes} game minutes held, {withOddReports} of them with ads reported in odd orders.";
        }

        var (first, why) = failures.MinBy(failure => failure.Key);
        throw new PlaytestFailure(
            $"{failures.Count} of {seeds.Count} seeds; replay the first with --seeds {first} --minutes {minutes}: {why}");

        void Work()
        {
            while (waiting.TryDequeue(out var seed))
            {
                var folder = Path.Combine(options.DataFolder, $"seed-{seed}");
                try
                {
                    // What an earlier run of the seed saved would make this one go differently.
                    if (Directory.Exists(folder))
                    {
                        Directory.Delete(folder, recursive: true);
                    }

                    var (outcome, hasOddReports) = Monkey.Run(options with { DataFolder = folder, Seed = seed }, minutes);
                    Interlocked.Add(ref withOddReports, hasOddReports ? 1 : 0);
                    Console.WriteLine($"seed {seed}: {outcome}");
                }
                catch (Exception failure)
                {
                    // Caught here, a failing seed leaves its thread free to take the next one;
                    // uncaught, it would end the process.
                    failures[seed] = PlaytestFailure.Describe(failure);
                    Console.WriteLine($"seed {seed}: FAILED {failures[seed]}");
                }
            }
        }
    }
}
