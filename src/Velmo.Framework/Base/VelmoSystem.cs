using Velmo.Framework.Systems;

namespace Velmo.Framework;

/// <summary>
/// The framework's root object. The first scene holds it; it starts the services and stays for the whole launch.
/// </summary>
public sealed class VelmoSystem : Singleton<VelmoSystem>
{
    public VelmoServicesManager? serviceManager;
    public Service<ConfigService> configService = new();

    public static T? GetService<T>()
        where T : class => Instance.serviceManager?.Get<T>();

    public static T? GetConfig<T>()
        where T : class, IConfig => Instance.configService.Instance?.Get<T>();

    protected override void OnAwake()
    {
        SceneObject.KeepAcrossScenes();
        serviceManager?.Resolve();
    }
}
