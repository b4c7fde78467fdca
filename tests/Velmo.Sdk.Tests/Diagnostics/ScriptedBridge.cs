using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Diagnostics;

/// <summary>An Android runtime with just the classes that a test gives it.</summary>
internal sealed class ScriptedBridge : Dictionary<string, ScriptedObject>, IAndroidBridge
{
    public IAndroidObject CurrentActivity { get; init; } = new ScriptedObject();

    public string AnalyticsAppClass => "App";

    public IAndroidObject? FindClass(string name) => this.GetValueOrDefault(name);
}

/// <summary>Fields and methods by name. A method is its answer, or a function from its arguments to that.</summary>
internal sealed class ScriptedObject : Dictionary<string, object?>, IAndroidObject
{
    public object? Get(string field) => this[field];

    public object? Call(string method, params object?[] arguments) =>
        this[method] is Func<object?[], object?> answer ? answer(arguments) : this[method];
}
