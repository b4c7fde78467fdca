namespace Velmo.Framework;

/// <summary>Where a <see cref="Service{T}"/> gets its service from.</summary>
public enum ReferenceType
{
    Manual,
    Automatic,
}

/// <summary>A handle on a framework service: the registry's, or in manual mode the one that it was given.</summary>
public sealed class Service<T>(ReferenceType referenceType)
    where T : class
{
    public ReferenceType referenceType = referenceType;
    public T? reference;

    private static readonly PerLaunch<T?> instance = new();

    public Service()
        : this(ReferenceType.Automatic)
    {
    }

    public T? Instance => referenceType == ReferenceType.Manual ? reference : Get();

    /// <summary>The service, for code that can't work without it.</summary>
    public T Required => Instance ?? throw Missing();

    /// <summary>The registry's service. It is looked up until it is found, and never again.</summary>
    public static T? Get() => instance.Value ??= VelmoSystem.GetService<T>();

    /// <summary>The registry's service, for code that has no handle and can't work without it.</summary>
    public static T Require() => Get() ?? throw Missing();

    private static InvalidOperationException Missing() => new($"There is no {typeof(T).Name} service.");
}
