namespace Velmo.Framework;

/// <summary>Marks a configuration.</summary>
public interface IConfig;

/// <summary>The base of every configuration asset.</summary>
public abstract class ConfigSo : DataAsset, IConfig;

/// <summary>Where a <see cref="Config{T}"/> gets its configuration from.</summary>
public enum LoadConfigFrom : byte
{
    Manual,
    Automatic,
}

/// <summary>A handle on a configuration: the configuration service's, or in manual mode the one that it was given.</summary>
public sealed class Config<T>
    where T : class, IConfig
{
    public LoadConfigFrom loadConfigFrom = LoadConfigFrom.Automatic;
    public T? manualConfig;

    private static readonly PerLaunch<T?> configCache = new();

    public T? config => loadConfigFrom == LoadConfigFrom.Manual ? manualConfig : configCache.Value ??= VelmoSystem.GetConfig<T>();

    /// <summary>The configuration, for code that can't work without it.</summary>
    public T Required => config ?? throw new InvalidOperationException($"There is no {typeof(T).Name} configuration.");
}
