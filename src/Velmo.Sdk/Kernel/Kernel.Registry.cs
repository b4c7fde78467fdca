using Velmo.Engine;

namespace Velmo.Sdk;

// Services and configuration databases, by type.
public partial class Kernel
{
    private static readonly PerLaunch<OrderedDictionary<Type, BaseService>> Registry = new(() => []);
    private static readonly PerLaunch<Dictionary<Type, DataAsset>> Dict = new(() => []);
    private static readonly PerLaunch<Dictionary<Type, BaseRemoteDatabaseScript>> RemoteDict = new(() => []);

    private static OrderedDictionary<Type, BaseService> Services => Registry.Value;

    /// <summary>The service registered under exactly this type, else what <see cref="ResolveDirty"/> finds.</summary>
    public static T? Resolve<T>()
        where T : BaseService => Services.TryGetValue(typeof(T), out var service) ? (T)service : ResolveDirty<T>();

    /// <summary>
    /// The first service registered under this type or a base of it, provided that it is a <typeparamref name="T"/>.
    /// </summary>
    public static T? ResolveDirty<T>()
        where T : BaseService
    {
        foreach (var (type, service) in Services)
        {
            if (type.IsAssignableFrom(typeof(T)))
            {
                return service as T;
            }
        }

        return null;
    }

    /// <summary>The database's remote override when there is one, else the local database.</summary>
    public static T? GetDatabase<T>()
        where T : DataAsset =>
        (T?)(RemoteDict.Value.GetValueOrDefault(typeof(T))?.GetDatabase() ?? Dict.Value.GetValueOrDefault(typeof(T)));

    /// <summary>The first local database that is a <typeparamref name="T"/>.</summary>
    public T? FindDatabase<T>()
        where T : DataAsset => databases.OfType<T>().FirstOrDefault();

    /// <summary>Told of every database that has an override, each time the overrides are loaded.</summary>
    protected virtual void OnUpdateRemote(Type type) { }

    private static bool AddFirst<T>(IDictionary<Type, T> registry, Type type, T entry, string kind)
    {
        var isFirst = registry.TryAdd(type, entry);
        if (!isFirst)
        {
            Log.Error($"The kernel has more than one {kind} of type {type.Name}; the first one stays.");
        }

        return isFirst;
    }

    private void RegisterDatabases()
    {
        Dict.Value.Clear();
        foreach (var database in databases)
        {
            AddFirst(Dict.Value, database.GetType(), database, "database");
        }
    }

    private void RegisterRemoteDatabases()
    {
        RemoteDict.Value.Clear();
        foreach (var script in remoteDatabases)
        {
            var type = script.GetDatabaseType();
            if (!Dict.Value.TryGetValue(type, out var local))
            {
                Log.Error($"{script.GetType().Name} overrides {type.Name}, which is not among the kernel's databases.");
            }
            else if (AddFirst(RemoteDict.Value, type, script, "remote database"))
            {
                script.Register(local);
                script.LoadRemote();
                if (script.GetDatabase() is not null)
                {
                    OnUpdateRemote(type);
                }
            }
        }
    }

    private void RegisterServices()
    {
        foreach (var service in SceneObject.FindBelow<BaseService>().ToArray())
        {
            var type = service.GetThisType();
            Log.Info(type.Name);
            if (AddFirst(Services, type, service, "service"))
            {
                Guard.Run(service.ForceInit);
            }
        }
    }
}
