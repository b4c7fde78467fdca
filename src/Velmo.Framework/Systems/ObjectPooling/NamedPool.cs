using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Systems;

/// <summary>The templates and returned objects of a pooling service, by name.</summary>
internal sealed class NamedPool
{
    private readonly Dictionary<string, Queue<IPoolingObject>> Pool = [];
    private Transform? pool;

    /// <summary>A name that could not be loaded is remembered too, with nothing.</summary>
    public Dictionary<string, Template?> ObjPrefs { get; } = [];

    public void CreateRoot() => pool = new SceneObject("Pool").Add<KeepAliveObject>().Transform;

    /// <summary>Hands out the object that has waited longest under the name, if it is fit for use.</summary>
    public T? Reuse<T>(string name, Transform? parent, object?[] args)
        where T : class, IPoolingObject
    {
        // An active one was returned twice, and is out again already.
        if (!Pool.TryGetValue(name, out var queue) || !queue.TryDequeue(out var obj)
            || !obj.Transform.IsAlive() || obj.Transform.SceneObject.IsActive)
        {
            return null;
        }

        obj.Transform.SceneObject.SetActive(true);
        obj.Transform.SetParent(parent, keepWorldPlacement: true);
        obj.OnCreateObj(args);
        return (T)obj;
    }

    public T Instantiate<T>(string name, Transform? parent, object?[] args)
        where T : class, IPoolingObject
    {
        var template = ObjPrefs[name] ?? throw new InvalidOperationException($"There is no template \"{name}\".");

        // The name is what finds its queue when it comes back.
        var obj = template.Instantiate(parent, instance => instance.Name = name).Get<T>();
        obj.Setup();
        obj.OnCreateObj(args);
        return obj;
    }

    public void Return(IPoolingObject obj, bool keep)
    {
        obj.OnReturnObj();
        var sceneObject = obj.Transform.SceneObject;
        if (!keep)
        {
            sceneObject.Destroy();
            return;
        }

        obj.Transform.KillTweens();
        sceneObject.SetActive(false);
        obj.Transform.SetParent(pool, keepWorldPlacement: true);
        if (!Pool.TryGetValue(sceneObject.Name, out var queue))
        {
            queue = Pool[sceneObject.Name] = new();
        }

        queue.Enqueue(obj);
    }
}
