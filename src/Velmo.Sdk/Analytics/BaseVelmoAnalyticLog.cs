using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// An analytics event: made for one occurrence, filled in, and posted. It is queued while the back-end is not ready.
/// </summary>
public abstract class BaseVelmoAnalyticLog
{
    private const string QueuedMessage = "Firebase not ready : VelmoAnalyticTracker.FirebaseReady, push to queued";

    private LogParameter[] _extra = [];

    // Building the parameters counts and saves, so a queued event shows them in the debug log only once they are built.
    private int queuedDebugLog;

    public abstract string EventName { get; }

    /// <summary>Whether a queued event was posted with a copy to attribution.</summary>
    public bool PostAf { get; private set; }

    /// <summary>True while the queue posts the event for the second time.</summary>
    protected bool IsReplay { get; private set; }

    /// <summary>
    /// The event's own parameters. Some events count and set user properties here, so it runs when they are sent.
    /// </summary>
    public abstract List<LogParameter>? GetParameters();

    /// <param name="logAf">Also send a copy to the attribution service.</param>
    /// <param name="debugLog">1 also writes the event to the logs; 2 forces it into the SDK's.</param>
    public virtual void Post(bool logAf = false, int debugLog = 0)
    {
        if (VelmoAnalyticTracker.FirebaseReady)
        {
            var own = Send(logAf);
            if (debugLog >= 1)
            {
                WriteDebugLog(debugLog, own);
            }
        }
        else
        {
            OnScreenLog("firebase_not_ready", [new("message", QueuedMessage)]);
            (PostAf, queuedDebugLog) = (logAf, debugLog);
            VelmoTrackingHelper.Enqueue(this);
        }
    }

    /// <summary>Sends the attribution copy. Of parameters with one name, the first counts.</summary>
    public virtual void LogAf(List<LogParameter> parameters) => Backends.Attribution.SendEvent(
        EventName,
        parameters.DistinctBy(entry => entry.stringKey)
            .ToDictionary(entry => entry.stringKey, entry => entry.GetValueAsString()));

    /// <summary>Sets the parameters that follow the event's own and the connection type.</summary>
    public BaseVelmoAnalyticLog SetExtraParameter(LogParameter[]? extra)
    {
        _extra = extra ?? [];
        return this;
    }

    public void OnScreenLog(string name, List<LogParameter> parameters) => VelmoTrackingHelper.ShowOnScreen(
        $"LogEvent: {name}\t {string.Join('-', parameters.Select(entry => entry.GetDisplayMinify()))}");

    public network_connect_type GetConnectionType() => Device.Reachability switch
    {
        Reachability.None => network_connect_type.none,
        Reachability.Carrier => network_connect_type.mobile,
        Reachability.LocalNetwork => network_connect_type.wifi,
        _ => network_connect_type.other,
    };

    public bool IsInternetConnection() => GetConnectionType() is network_connect_type.mobile or network_connect_type.wifi;

    internal void Replay()
    {
        IsReplay = true;
        Guard.Run(() => Post(PostAf, queuedDebugLog));
        IsReplay = false;
    }

    /// <summary>For a parameter list: the parameter when the condition holds, else nothing.</summary>
    protected static LogParameter[] When(bool condition, LogParameter parameter) => condition ? [parameter] : [];

    /// <summary>For a parameter list: the text, unless it is empty.</summary>
    protected static LogParameter[] IfAny(ParameterEnum name, string? text) => When(!string.IsNullOrEmpty(text), new(name, text));

    /// <summary>For a parameter list: the number, if it is set.</summary>
    protected static LogParameter[] IfSet(string name, int? number) => number is { } value ? [new(name, value)] : [];

    /// <returns>The event's own parameters, as they were built for this send.</returns>
    private List<LogParameter> Send(bool logAf)
    {
        var own = GetParameters() ?? [];
        List<LogParameter> parameters =
            [.. own, new(nameof(network_connect_type), GetConnectionType().ToString()), .. _extra];
        Backends.Analytics.LogEvent(EventName, parameters.Select(entry => entry.Param));
        if (logAf)
        {
            LogAf(parameters);
        }

        OnScreenLog(EventName, parameters);
        return own;
    }

    private void WriteDebugLog(int debugLog, List<LogParameter> own)
    {
        var text = $"Log: {EventName}\n{string.Join('\n', own.Select(entry => entry.GetDisplay()))}";
        Log.Info("Velmo " + text);
        if (debugLog <= 2)
        {
            UIDebugLog.LogError(text, force: debugLog == 2);
        }
    }
}
