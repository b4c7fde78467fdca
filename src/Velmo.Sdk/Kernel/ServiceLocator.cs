using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A registry of any objects by type, for a game's own use.</summary>
public static class ServiceLocator
{
    private static readonly PerLaunch<Dictionary<Type, object>> Services = new(() => []);

    public static void Register<T>(T instance)
        where T : notnull => Services.Value[typeof(T)] = instance;

    /// <exception cref="KeyNotFoundException">Nothing is registered under the type.</exception>
    public static T Resolve<T>() => (T)Services.Value[typeof(T)];

    public static void Reset() => Services.Value.Clear();
}
