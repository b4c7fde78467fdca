namespace Velmo.Framework.Systems;

/// <summary>Loads JSON files from a folder on disk. A missing or malformed file throws.</summary>
public sealed class VelmoLoadFolder : LoadObjectService
{
    public override T? LoadObject<T>(string assetName)
        where T : class => ObjectFile.FromJson<T>(new ObjectFile(PathOf(assetName)).Read());
}

/// <summary>As <see cref="VelmoLoadFolder"/>, reading in the background.</summary>
public sealed class VelmoLoadFolderAsync : LoadObjectServiceAsync
{
    public override async Task<T?> LoadAsync<T>(string assetName)
        where T : class => ObjectFile.FromJson<T>(await Background.Run(new ObjectFile(PathOf(assetName)).Read));
}
