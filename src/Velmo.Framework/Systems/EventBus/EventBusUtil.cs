using System.Reflection;

namespace Velmo.Framework.Systems;

/// <summary>Works on the buses of all event types at once.</summary>
public static class EventBusUtil
{
    private static readonly PerLaunch<IReadOnlyList<Type>> Events = new(() => []);
    private static readonly PerLaunch<IReadOnlyList<Type>> Buses = new(() => []);

    public static IReadOnlyList<Type> EventTypes => Events.Value;

    public static IReadOnlyList<Type> EventBusTypes => Buses.Value;

    /// <summary>Lists the event types and their buses. A game calls it once, before its first scene loads.</summary>
    public static void Initialize()
    {
        Events.Value = PredefinedAssemblyUtil.GetTypes(typeof(IEvent));
        Buses.Value = [.. EventTypes.Select(InitializeBus)];
    }

    public static void ClearAllBuses()
    {
        Log.Info("Clearing all buses...");
        foreach (var bus in EventBusTypes)
        {
            bus.GetMethod(nameof(EventBus<>.Clear), BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null);
        }
    }

    private static Type InitializeBus(Type eventType)
    {
        Log.Info($"Initialized EventBus<{eventType.Name}>");
        return typeof(EventBus<>).MakeGenericType(eventType);
    }
}

/// <summary>Lists types by what they implement.</summary>
public static class PredefinedAssemblyUtil
{
    /// <summary>
    /// The types that implement an interface in the interface's own assembly, in the order of their declaration.
    /// </summary>
    public static List<Type> GetTypes(Type interfaceType) =>
    [
        .. interfaceType.Assembly.GetTypes()
            .Where(type => type != interfaceType && type.IsAssignableTo(interfaceType))
            .OrderBy(type => type.MetadataToken),
    ];
}
