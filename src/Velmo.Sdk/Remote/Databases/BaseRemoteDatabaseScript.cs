using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The databases that remote configuration may override. A member's name is both the remote and the saved key.</summary>
public enum RemoteConfigDatabaseKey
{
    game_setting,
    shop_database,
    level_database,
}

/// <summary>The kernel's view of a <see cref="BaseRemoteDatabase{T}"/>.</summary>
public abstract class BaseRemoteDatabaseScript : Component
{
    public abstract Type GetDatabaseType();

    /// <summary>The override, when there is one.</summary>
    public abstract DataAsset? GetDatabase();

    /// <summary>Deletes the saved override.</summary>
    public abstract void Clear();

    public abstract void LoadRemote();

    /// <param name="origin">The local database.</param>
    public abstract void Register(DataAsset origin);
}
