namespace Velmo.Framework.Systems;

/// <summary>Delivers events of one type to their listeners, at once and in the order of registration.</summary>
public static class EventBus<T>
    where T : struct, IEvent
{
    private static readonly PerLaunch<List<IEventBinding<T>>> bindings = new(() => []);
    private static readonly PerLaunch<T> Last = new();

    /// <summary>The last event that reached every listener; all zeros before the first.</summary>
    public static T lastEvent => Last.Value;

    /// <param name="getLastData">Hand the binding's typed handlers <see cref="lastEvent"/> first.</param>
    public static void Register(IEventBinding<T> binding, bool getLastData = false)
    {
        if (getLastData)
        {
            binding.OnEvent?.Invoke(lastEvent);
        }

        if (!bindings.Value.Contains(binding))
        {
            bindings.Value.Add(binding);
        }
    }

    public static void Deregister(IEventBinding<T> binding) => bindings.Value.Remove(binding);

    /// <summary>A handler that throws ends the delivery, and the exception reaches the caller.</summary>
    public static void Raise(T raised)
    {
        // Handlers may change the list: one that joins waits for the next event, and one that leaves is not called.
        foreach (var binding in bindings.Value.ToArray().Where(bindings.Value.Contains))
        {
            binding.OnEvent?.Invoke(raised);
            binding.OnEventNoArgs?.Invoke();
        }

        Last.Value = raised;
    }

    internal static void Clear()
    {
        Log.Info($"Clearing {typeof(T).Name} bindings");
        bindings.Value.Clear();
    }
}
