/*
 * Serves pooled objects through tasks. CreateAsync hands out a returned object without waiting
 * when NamedPool has a fit one; otherwise it awaits the template if the name is new, then
 * instantiates it. The static pool is separate from that of VelmoPoolingService, so an object
 * returned there is not reused here.
 */
using System.Numerics;

namespace Velmo.Framework.Systems;

/// <summary>
/// As <see cref="VelmoPoolingService"/>, with the awaitable loader. When the parent is destroyed during a load, nothing is
/// made and the task never ends.
/// </summary>
public sealed class VelmoPoolingServiceAsync : PoolingServiceAsync, IServiceInitialize
{
    public Service<LoadObjectServiceAsync> loadObjectService = new();

    private static readonly PerLaunch<NamedPool> Shared = new(() => new());

    private static NamedPool Pool => Shared.Value;

    public void Initialize() => Pool.CreateRoot();

    public override async Task<T> CreateAsync<T>(string objectName, Vector3 position, Transform? parent, params object?[] args)
    {
        var obj = await CreateAsync<T>(objectName, parent, args);
        // Set after creation, so OnCreateObj has already run and did not see this position.
        obj.Transform.Position = position;
        return obj;
    }

    public override async Task<T> CreateAsync<T>(string objectName, Transform? parent, params object?[] args)
    {
        if (Pool.Reuse<T>(objectName, parent, args) is { } reused)
        {
            return reused;
        }

        if (!Pool.ObjPrefs.ContainsKey(objectName))
        {
            // The entry is written only once the load ends: overlapping calls for a new name each
            // load it, and a load that throws or never finishes leaves the name to be tried again.
            Pool.ObjPrefs[objectName] = await loadObjectService.Required.LoadAsync<Template>(objectName).OwnedBy(parent);
        }

        return Pool.Instantiate<T>(objectName, parent, args);
    }

    public override void ReturnObj(IPoolingObject obj, bool keep = true) => Pool.Return(obj, keep);
}
