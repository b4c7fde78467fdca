namespace Velmo.Framework.Systems;

/// <summary>Finds configuration assets by their exact type.</summary>
public abstract class ConfigService : VelmoServiceSo
{
    public abstract T? Get<T>()
        where T : class, IConfig;
}

/// <summary>Answers from its list, and loads a configuration that is not listed under the name of its class.</summary>
public sealed class VelmoConfigService : ConfigService, IServiceInitialize
{
    public Service<LoadObjectService> loadObjectService = new();
    public List<ConfigSo?> configsSo = [];

    private readonly Dictionary<Type, IConfig> configs = [];

    public void Initialize()
    {
        foreach (var config in configsSo.OfType<ConfigSo>())
        {
            configs.TryAdd(config.GetType(), config);
        }
    }

    public override T? Get<T>()
        where T : class => configs.GetValueOrDefault(typeof(T)) as T ?? LoadConfig<T>();

    private T? LoadConfig<T>()
        where T : class, IConfig
    {
        var config = loadObjectService.Instance?.LoadObject<T>(typeof(T).Name);
        if (config is not null)
        {
            configs[typeof(T)] = config;
        }

        return config;
    }
}
