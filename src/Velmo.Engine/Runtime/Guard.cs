namespace Velmo.Engine;

/// <summary>Runs other people's code so that a failure is logged with its stack and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(static action => action(), callback);
        }
    }

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Lets a task run on by itself. A failure is logged; a cancellation is not a failure.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception is { } failure)
        {
            Log.Exception(failure.InnerException ?? failure);
        }
    }
}
