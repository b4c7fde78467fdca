/*
 * Create first asks the static NamedPool for a returned object, and only when that gives none does
 * it look up or load the template and instantiate it. ReturnObj files an object under its scene
 * object's name. Initialize has to run before objects are returned for keeping, as it makes the
 * root they are parked under.
 */
using System.Numerics;

namespace Velmo.Framework.Systems;

/// <summary>Pools objects whose templates the load-object service finds. Returned objects survive scene loads.</summary>
public sealed class VelmoPoolingService : PoolingService, IServiceInitialize
{
    public Service<LoadObjectService> loadObjectService = new();

    private static readonly PerLaunch<NamedPool> Shared = new(() => new());

    private static NamedPool Pool => Shared.Value;

    public void Initialize() => Pool.CreateRoot();

    public override T Create<T>(string objectName, Vector3 position, Transform? parent, params object?[] args)
    {
        var obj = Create<T>(objectName, parent, args);
        obj.Transform.Position = position;
        return obj;
    }

    public override T Create<T>(string objectName, Transform? parent, params object?[] args)
    {
        if (Pool.Reuse<T>(objectName, parent, args) is { } reused)
        {
            return reused;
        }

        if (!Pool.ObjPrefs.ContainsKey(objectName))
        {
            // When the load finds nothing, Instantiate throws on this call and on later ones for
            // the name, without another load.
            Pool.ObjPrefs[objectName] = loadObjectService.Required.LoadObject<Template>(objectName);
        }

        return Pool.Instantiate<T>(objectName, parent, args);
    }

    public override void ReturnObj(IPoolingObject obj, bool keep = true) => Pool.Return(obj, keep);
}
