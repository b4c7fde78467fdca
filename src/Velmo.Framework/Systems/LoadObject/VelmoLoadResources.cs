namespace Velmo.Framework.Systems;

/// <summary>Loads what is packaged with the application. A packaged text is read as JSON.</summary>
public sealed class VelmoLoadResources : LoadObjectService
{
    public override T? LoadObject<T>(string assetName)
        where T : class => Packaged.As<T>(Assets.Load<object>(Packaged.Address(PathOf(assetName))));
}

/// <summary>As <see cref="VelmoLoadResources"/>, answering on a later frame.</summary>
public sealed class VelmoLoadResourcesAsync : LoadObjectServiceAsync
{
    public override async Task<T?> LoadAsync<T>(string assetName)
        where T : class => Packaged.As<T>(await Assets.LoadAsync<object>(Packaged.Address(PathOf(assetName))));
}

file static class Packaged
{
    /// <summary>Packaged assets are addressed without an extension.</summary>
    public static string Address(string path) => ObjectFile.HasExtension(path) ? path.Replace(ObjectFile.Extension, "") : path;

    public static T? As<T>(object? asset)
        where T : class => asset is TextAsset text ? ObjectFile.FromJson<T>(text.Text) : asset as T;
}
