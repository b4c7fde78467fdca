namespace Velmo.Engine;

/// <summary>
/// Takes slow work (disk, network) off the frame thread and hands its result back on a later frame. The work must not touch
/// the engine. A windowless host knows of it and can wait for it, which keeps runs repeatable.
/// </summary>
public static class Background
{
    /// <param name="work">Its token is cancelled when the launch ends.</param>
    public static Task<T> Run<T>(Func<CancellationToken, Task<T>> work) => Launch.Current.Jobs.Start(work);

    public static Task<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}

/// <summary>A launch's unfinished background work.</summary>
internal sealed class BackgroundJobs : IDisposable
{
    private static readonly TimeSpan GraceAtExit = TimeSpan.FromSeconds(3);

    private readonly List<(Task Work, Action Deliver)> jobs = [];
    private readonly CancellationTokenSource ending = new();

    public Task<T> Start<T>(Func<CancellationToken, Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var token = ending.Token;
        var task = Task.Run(() => work(token));
        jobs.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    public void Deliver()
    {
        var index = 0;
        for (var left = jobs.Count; left > 0; left--)
        {
            var (work, deliver) = jobs[index];
            if (work.IsCompleted)
            {
                jobs.RemoveAt(index);
                deliver();
            }
            else
            {
                index++;
            }
        }
    }

    public void WaitForAll(TimeSpan limit)
    {
        if (jobs.Count > 0)
        {
            Task.WaitAny([Task.WhenAll(jobs.Select(job => job.Work))], limit);
        }
    }

    public void Dispose()
    {
        ending.Cancel();
        WaitForAll(GraceAtExit);
    }
}
