/*
 * Fetches two ids from the analytics back-end and keeps them in properties. InitializeFirebase
 * starts both reads without awaiting them, so they may finish in either order, and revenue logged
 * before the first ends carries an empty instance id.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

// The ids by which the back-end knows this installation. A request that fails leaves its id empty.
public partial class FireBaseController
{
    /// <summary>Logs how a request ended.</summary>
    /// <returns>Whether it completed.</returns>
    protected static bool LogTaskCompletion(Task task, string operation)
    {
        Log.Info(operation + (task.IsCanceled ? " canceled." : task.IsFaulted ? " encounted an error." : " completed"));
        // Exception is null unless the task has faulted, so a canceled one logs no failures.
        // Flatten unpacks nested aggregates, giving each cause its own line.
        foreach (var failure in task.Exception?.Flatten().InnerExceptions ?? [])
        {
            Log.Info(failure is BackendException coded ? $"Error code={coded.ErrorCode}: {failure}" : failure.ToString());
        }

        return task.IsCompletedSuccessfully;
    }

    private async Task ReadInstallationId()
    {
        // Ended hands back the task itself, so its outcome can be inspected; Result is read only
        // after success, where it neither blocks nor throws.
        var request = await Backends.Analytics.GetInstallationIdAsync().Ended();
        if (LogTaskCompletion(request, "GetIdAsync"))
        {
            FirebaseInstanceId = request.Result;
            SetUserProperty(nameof(ParameterEnum.fb_instance_id), FirebaseInstanceId);
            Log.Info($"Installations {FirebaseInstanceId}");
        }
    }

    private async Task ReadInstanceId()
    {
        var request = await Backends.Analytics.GetInstanceIdAsync().Ended();
        if (LogTaskCompletion(request, "GetAnalyticsInstanceIdAsync"))
        {
            AnalyticsInstanceId = request.Result;
            Log.Info($"GetAnalyticsInstanceIdAsync {AnalyticsInstanceId}");
        }
    }
}
