using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>An event for the attribution service alone. It is sent at once, whatever is or is not ready.</summary>
public abstract class BaseVelmoAnalyticLogAppflyer
{
    public abstract string EventName { get; }

    public abstract Dictionary<string, string?> GetParameters();

    public void Post()
    {
        Backends.Attribution.SendEvent(EventName, GetParameters());
        var text = string.Join('-', GetParameters().Select(entry => $"{entry.Key}:{entry.Value}"));
        VelmoTrackingHelper.ShowOnScreen($"LogEvent:{EventName}\t {text}");
        UIDebugLog.Log(EventName);
        UIDebugLog.Log(text);
    }
}
