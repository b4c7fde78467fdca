namespace Velmo.Framework.Tests;

/// <summary>Lets a test listen to the buses of its host's launch.</summary>
internal static class EventRecording
{
    /// <summary>A list that gathers every event of one type from now on.</summary>
    public static List<T> Record<T>(this TestHost host)
        where T : struct, IEvent
    {
        List<T> raised = [];
        _ = new EventBinding<T>(raised.Add);
        return raised;
    }
}
