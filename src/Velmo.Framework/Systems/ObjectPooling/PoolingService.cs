using System.Numerics;

namespace Velmo.Framework.Systems;

/// <summary>An object that a pool hands out and takes back.</summary>
public interface IPoolingObject
{
    Transform Transform { get; }

    /// <summary>Runs once, when the object is made.</summary>
    void Setup();

    /// <summary>Runs each time it is handed out.</summary>
    void OnCreateObj(params object?[] args);

    void OnReturnObj();
}

/// <summary>Hands out instances of templates by name, and reuses those that were returned.</summary>
public abstract class PoolingService : VelmoServiceSo
{
    /// <param name="position">In the world.</param>
    public abstract T Create<T>(string objectName, Vector3 position, Transform? parent, params object?[] args)
        where T : class, IPoolingObject;

    public abstract T Create<T>(string objectName, Transform? parent, params object?[] args)
        where T : class, IPoolingObject;

    /// <param name="keep">Keep it for reuse, rather than destroy it.</param>
    public abstract void ReturnObj(IPoolingObject obj, bool keep = true);
}

/// <summary>A <see cref="PoolingService"/> whose templates load over several frames.</summary>
public abstract class PoolingServiceAsync : VelmoServiceSo
{
    /// <param name="position">In the world.</param>
    public abstract Task<T> CreateAsync<T>(string objectName, Vector3 position, Transform? parent, params object?[] args)
        where T : class, IPoolingObject;

    public abstract Task<T> CreateAsync<T>(string objectName, Transform? parent, params object?[] args)
        where T : class, IPoolingObject;

    /// <inheritdoc cref="PoolingService.ReturnObj"/>
    public abstract void ReturnObj(IPoolingObject obj, bool keep = true);
}
