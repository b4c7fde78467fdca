using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>A feature whose configuration is a packaged asset, and whose record the data service keeps as JSON.</summary>
public abstract class StoredFeature<TConfig, TData> : VelmoFeature<TConfig, TData>
    where TConfig : class
    where TData : class, new()
{
    public Service<LoadObjectServiceAsync> loadObjectServiceAsync = new();
    public Service<DataService> dataService = new();

    /// <summary>The name of the configuration asset.</summary>
    public required string configKey;

    /// <summary>The key under which the record is saved.</summary>
    public required string dataKey;

    public override async Task LoadConfig() =>
        configs = await loadObjectServiceAsync.Required.LoadAsync<TConfig>(configKey)
            ?? throw new InvalidOperationException($"There is no {typeof(TConfig).Name} \"{configKey}\".");

    public override Task LoadData()
    {
        data = dataService.Required.GetData<TData>(dataKey) ?? new();
        return Task.CompletedTask;
    }

    public override void SaveData() => dataService.Required.SetData(dataKey, data);
}
