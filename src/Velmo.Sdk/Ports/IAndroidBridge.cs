namespace Velmo.Sdk.Ports;

/// <summary>The way into the Android runtime, by the names of its classes, fields and methods.</summary>
public interface IAndroidBridge
{
    IAndroidObject CurrentActivity { get; }

    /// <summary>The full name of the application class of the analytics back-end's Android library.</summary>
    string AnalyticsAppClass { get; }

    /// <summary>The class of that full name, whose members are the static ones; nothing when it was not packaged.</summary>
    IAndroidObject? FindClass(string name);
}

/// <summary>
/// An Android class or object. Values cross as texts, booleans, integers, arrays and further objects; asking for a member
/// that is not there throws.
/// </summary>
public interface IAndroidObject
{
    object? Get(string field);

    object? Call(string method, params object?[] arguments);
}

/// <summary>Bridge calls for which no answer is a failure.</summary>
public static class AndroidCalls
{
    /// <exception cref="TypeLoadException">The class was not packaged.</exception>
    public static IAndroidObject GetClass(this IAndroidBridge bridge, string name) =>
        bridge.FindClass(name) ?? throw new TypeLoadException($"There is no class {name}.");

    /// <exception cref="InvalidCastException">The method gave no object.</exception>
    public static IAndroidObject CallForObject(this IAndroidObject target, string method, params object?[] arguments) =>
        target.Call(method, arguments) as IAndroidObject ?? throw new InvalidCastException($"{method} gave no object.");
}
