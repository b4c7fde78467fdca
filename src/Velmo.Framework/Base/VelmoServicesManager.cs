using System.Diagnostics.CodeAnalysis;

namespace Velmo.Framework;

/// <summary>The registry: which services a game has, and the order in which they start.</summary>
public sealed class VelmoServicesManager : DataAsset
{
    public List<VelmoServiceSo?> servicesObject = [];

    private readonly OrderedDictionary<Type, object> services = [];

    private IEnumerable<VelmoServiceSo> Listed => servicesObject.OfType<VelmoServiceSo>();

    /// <summary>
    /// Registers every service, and only then starts them, so that each can look up any other as it starts. A service that
    /// fails to start is logged by name, and the others start all the same.
    /// </summary>
    public void Resolve()
    {
        foreach (var service in Listed)
        {
            Register(service);
        }

        foreach (var service in Listed)
        {
            Start(service);
        }
    }

    /// <summary>Lets handles find an object that is not listed, such as a feature manager. Its owner starts it.</summary>
    public void Register(object service)
    {
        if (!services.TryAdd(service.GetType(), service))
        {
            Log.Error($"ServiceManager.Register: ServiceInstance of type {service.GetType().FullName} already registered");
        }
    }

    public T? Get<T>()
        where T : class => TryGet<T>(out var service) ? service : null;

    /// <summary>Finds the service of exactly that type, or else the first one that derives from it or implements it.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? service)
        where T : class
    {
        service = services.GetValueOrDefault(typeof(T)) as T;
        return service is not null || TryGetDirty(out service) || TryGetRaw(out service);
    }

    /// <summary>Searches the list itself, by class only. This answers lookups made before <see cref="Resolve"/>.</summary>
    public bool TryGetRaw<T>([NotNullWhen(true)] out T? service)
        where T : class
    {
        service = typeof(T).IsInterface ? null : Listed.OfType<T>().FirstOrDefault();
        return service is not null;
    }

    private static void Start(VelmoServiceSo service)
    {
        try
        {
            (service as IServiceInitialize)?.Initialize();
        }
        catch (Exception failure)
        {
            ReportFailedStart(service, failure);
            return;
        }

        if (service is IServiceInitializeAsync starting)
        {
            StartAsync(service, starting).Forget();
        }
    }

    private static async Task StartAsync(VelmoServiceSo service, IServiceInitializeAsync starting)
    {
        try
        {
            await starting.InitializeAsync();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            ReportFailedStart(service, failure);
        }
    }

    private static void ReportFailedStart(VelmoServiceSo service, Exception failure) =>
        Log.Error($"The service {service.GetType().Name} failed to start, and the others start without it: {failure}");

    private bool TryGetDirty<T>([NotNullWhen(true)] out T? service)
        where T : class
    {
        service = services.Values.OfType<T>().FirstOrDefault();
        if (service is null)
        {
            return false;
        }

        services[typeof(T)] = service;
        return true;
    }
}
