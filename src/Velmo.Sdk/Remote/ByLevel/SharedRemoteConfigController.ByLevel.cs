using Velmo.Engine;

namespace Velmo.Sdk;

// Values that change with the player's level. Before the launch's first successful fetch there are no tables.
public partial class SharedRemoteConfigController
{
    private IntByLevelCollectionRemote[] listIntCollection = [];
    private StringByLevelCollectionRemote[] listStringCollection = [];

    public virtual void ResolveDataByLevel(RemoteConfigKey[] intKeys, RemoteConfigKey[] stringKeys)
    {
        listIntCollection = [.. intKeys.Select(key => new IntByLevelCollectionRemote(key))];
        Array.ForEach(listIntCollection, table => LoadOrReport(table.key, table.Load));
        listStringCollection = [.. stringKeys.Select(key => new StringByLevelCollectionRemote(key))];
        Array.ForEach(listStringCollection, table => LoadOrReport(table.key, table.Load));
    }

    public IntByLevelCollectionRemote? GetIntCollectionByKey(RemoteConfigKey key) =>
        Array.Find(listIntCollection, table => table.key == key);

    public StringByLevelCollectionRemote? GetStringCollectionByKey(RemoteConfigKey key) =>
        Array.Find(listStringCollection, table => table.key == key);

    /// <summary>The value at the player's level.</summary>
    public int GetValueByLevel(RemoteConfigKey key, int defaultValue) =>
        GetValueByLevel(key, FireBaseController.UserPropertyLevel, defaultValue);

    /// <summary>The value at the player's level.</summary>
    public string GetValueByLevel(RemoteConfigKey key, string defaultValue) =>
        GetValueByLevel(key, FireBaseController.UserPropertyLevel, defaultValue);

    public int GetValueByLevel(RemoteConfigKey key, int level, int defaultValue) =>
        EntryAt(level, GetIntCollectionByKey(key)?.data)?.value ?? defaultValue;

    public string GetValueByLevel(RemoteConfigKey key, int level, string defaultValue) =>
        EntryAt(level, GetStringCollectionByKey(key)?.data)?.value ?? defaultValue;

    private static T? EntryAt<T>(int level, T[]? entries)
        where T : KeyConditionBase => entries?.OfType<T>().TakeWhile(entry => entry.key <= level).LastOrDefault();

    private static void LoadOrReport(RemoteConfigKey key, Action load)
    {
        try
        {
            load();
        }
        catch (Exception failure) when (SdkJson.IsMalformed(failure))
        {
            FireBaseController.LogCrashException(failure);
            Log.Exception(failure);
            Log.Error($"{key}:{key.GetValueString(log: false)}");
        }
    }
}
