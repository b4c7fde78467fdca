namespace Velmo.Framework.Systems;

/// <summary>A service that finds objects by name, or keeps them, below one folder.</summary>
public abstract class FolderService : VelmoServiceSo
{
    /// <summary>Put in front of every name; it may be empty.</summary>
    public string path = "";

    protected string PathOf(string name) => AssetPath.Join(path, name);
}

/// <summary>Turns a name into an object, without the caller knowing where it comes from.</summary>
public abstract class LoadObjectService : FolderService
{
    public abstract T? LoadObject<T>(string assetName)
        where T : class;
}

/// <summary>A <see cref="LoadObjectService"/> that does not hold up the frame.</summary>
public abstract class LoadObjectServiceAsync : FolderService
{
    public abstract Task<T?> LoadAsync<T>(string assetName)
        where T : class;
}

/// <summary>Keeps an object under a name.</summary>
public abstract class SaveObjectService : FolderService
{
    public abstract void SaveObject<T>(T data, string fileName);
}

/// <summary>A <see cref="SaveObjectService"/> that does not hold up the frame.</summary>
public abstract class SaveObjectServiceAsync : FolderService
{
    /// <returns><paramref name="data"/> itself, once it is saved.</returns>
    public abstract Task<T> SaveObject<T>(T data, string fileName);
}
