using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// Calls an event's listeners one at a time, in the order in which they were added. One that throws is logged under the
/// event's name, and those after it still hear the event: a subscriber's mistake must not cost the others their news.
/// </summary>
internal static class Listeners
{
    public static void Notify(Action? listeners, string eventName)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Report(eventName, exception);
            }
        }
    }

    public static void Notify<T>(Action<T>? listeners, T value, string eventName)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Report(eventName, exception);
            }
        }
    }

    private static void Report(string eventName, Exception exception) =>
        Log.Error($"A listener of {eventName} failed: {exception}");
}
