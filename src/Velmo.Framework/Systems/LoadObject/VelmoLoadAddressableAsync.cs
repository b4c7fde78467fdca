namespace Velmo.Framework.Systems;

/// <summary>The loader for content that is delivered apart from the application. There is none, so it finds nothing.</summary>
public sealed class VelmoLoadAddressableAsync : LoadObjectServiceAsync
{
    public float timeout;
    public LoadObjectServiceAsync? backup;

    public override Task<T?> LoadAsync<T>(string assetName)
        where T : class => Task.FromResult<T?>(null);
}
