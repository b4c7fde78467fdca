/*
 * Imitates the few Java classes and methods listed here with objects that map a method name to a
 * function. FindClass returns such an object or null, and each Call runs the function found under
 * the name, which may return a further object to call. Unknown fields and methods throw instead of
 * returning null.
 */
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>
/// As much of Android as a desktop can honestly answer for: a stable device id, and the local analytics project. No other
/// class resolves.
/// </summary>
public sealed class DesktopAndroidBridge : IAndroidBridge
{
    private const int AndroidIdLength = 16;

    public IAndroidObject CurrentActivity { get; } = Offering("getContentResolver", _ => new Members());

    public string AnalyticsAppClass => "com.velmo.analytics.AnalyticsApp";

    public IAndroidObject? FindClass(string name) =>
        name == "android.provider.Settings$Secure" ? Offering("getString", SecureSetting)
        : name == AnalyticsAppClass ? Offering("getInstance", _ => AnalyticsApp())
        : null;

    /// <summary>
    /// Takes exactly two arguments and ignores the first. A fresh id has 32 hex digits, of which
    /// the first 16 are returned; any other setting gives null.
    /// </summary>
    private static string? SecureSetting(object?[] arguments) =>
        arguments is [_, "android_id"] ? LocalIds.Kept("device")[..AndroidIdLength] : null;

    /// <summary>
    /// The project id is looked up when getProjectId is called, not when the class is found.
    /// </summary>
    private static Members AnalyticsApp() =>
        Offering("getOptions", _ => Offering("getProjectId", _ => Backends.Analytics.App.ProjectId));

    private static Members Offering(string method, Func<object?[], object?> answer) => new() { [method] = answer };

    private sealed class Members : Dictionary<string, Func<object?[], object?>>, IAndroidObject
    {
        public object? Get(string field) => throw new MissingFieldException($"There is no field {field}.");

        public object? Call(string method, params object?[] arguments) =>
            TryGetValue(method, out var answer)
                ? answer(arguments)
                : throw new MissingMethodException($"There is no method {method}.");
    }
}
