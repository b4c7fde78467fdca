namespace Velmo.Framework.Features;

/// <summary>
/// The base of a feature manager: a configuration and a saved record. It is a plain object, which its game registers and
/// starts; it can be used once <see cref="InitializeAsync"/> has ended.
/// </summary>
public abstract class VelmoFeature<TConfig, TData> : IServiceInitializeAsync
    where TConfig : class
    where TData : class
{
    public TConfig configs = null!;
    public TData data = null!;

    public virtual async Task InitializeAsync()
    {
        await LoadConfig();
        await LoadData();
    }

    public abstract Task LoadConfig();

    public abstract Task LoadData();

    public abstract void SaveData();
}
