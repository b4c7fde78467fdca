using System.Collections.Concurrent;
using Velmo.Engine;
using Velmo.Engine.Hosting;

namespace Velmo.Testing;

/// <summary>
/// A windowless launch in a temporary folder. It fails its test, when disposed, if an error was logged that the test did
/// not take. Make it inside the test method: a launch belongs to the thread that runs it.
/// </summary>
public class TestHost : WindowlessHost
{
    private readonly ConcurrentQueue<LogEntry> log = new();

    /// <param name="configure">Changes the options: the settings, the screen, the seed.</param>
    public TestHost(Func<LaunchOptions, LaunchOptions>? configure = null)
        : base((configure ?? (options => options))(new LaunchOptions(Directory.CreateTempSubdirectory("velmo-").FullName)))
    {
    }

    public string DataFolder => Launch.Options.DataFolder;

    /// <summary>Everything logged so far, in every launch of this host.</summary>
    public IReadOnlyList<LogEntry> LogEntries => [.. log];

    public IReadOnlyList<string> LogLines => [.. log.Select(entry => entry.Message)];

    /// <summary>Runs frames until the task has ended, and gives its result or throws its failure.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Runs frames until the task has ended, and throws its failure.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Takes the errors logged so far, which must be exactly one that contains the text.</summary>
    public void ExpectError(string containing)
    {
        if (TakeErrors() is var errors && !(errors is [var only] && only.Contains(containing, StringComparison.Ordinal)))
        {
            throw new InvalidOperationException(
                $"Expected one error with \"{containing}\", got {errors.Count}:\n{string.Join('\n', errors)}");
        }
    }

    public override void OnLog(LogEntry entry)
    {
        log.Enqueue(entry);
        base.OnLog(entry);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"Unexpected errors were logged:\n{string.Join('\n', errors)}");
        }
    }
}
