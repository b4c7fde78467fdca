namespace Velmo.Sdk.Ports;

/// <summary>Helps callers that judge a service's answer by its task.</summary>
internal static class BackendTasks
{
    /// <summary>The request itself, once it has completed, failed or been cancelled.</summary>
    public static async Task<T> Ended<T>(this T request)
        where T : Task
    {
        await ((Task)request).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        return request;
    }
}
