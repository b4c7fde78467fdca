using System.Diagnostics.CodeAnalysis;

namespace Velmo.Sdk;

// Values that change with the player's level. Before the launch's first successful fetch there are no tables.
public partial class SharedRemoteConfigController
{
    private IntByLevelCollectionRemote[] listIntCollection = [];
    private StringByLevelCollectionRemote[] listStringCollection = [];

    /// <summary>
    /// Loads the tables anew after a fetch. One that is not sound is logged once a launch and leaves the table that held
    /// for its key in this launch, or else its authored default: a mistake on the server must not undo the table in force.
    /// </summary>
    public virtual void ResolveDataByLevel(RemoteConfigKey[] intKeys, RemoteConfigKey[] stringKeys)
    {
        listIntCollection = Resolve(intKeys, listIntCollection, key => new IntByLevelCollectionRemote(key));
        listStringCollection = Resolve(stringKeys, listStringCollection, key => new StringByLevelCollectionRemote(key));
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

    private static bool TryLoad(IRemoteTable table, string json, [NotNullWhen(false)] out Exception? failure)
    {
        try
        {
            table.Load(json);
            failure = null;
            return true;
        }
        catch (Exception malformed) when (SdkJson.IsMalformed(malformed))
        {
            failure = malformed;
            return false;
        }
    }

    private T[] Resolve<T>(RemoteConfigKey[] keys, T[] held, Func<RemoteConfigKey, T> create)
        where T : class, IRemoteTable =>
        [.. keys.Select(key => Resolve(key, Array.Find(held, table => table.Key == key), create))];

    private T Resolve<T>(RemoteConfigKey key, T? held, Func<RemoteConfigKey, T> create)
        where T : class, IRemoteTable
    {
        var table = create(key);
        var json = key.GetValueString(log: false);
        if (TryLoad(table, json, out var failure))
        {
            return table;
        }

        if (RemoteValueReading.Report(key.Name(), $"is ignored, as it is not a table by level: '{json}'", dropped: true))
        {
            FireBaseController.LogCrashException(failure);
        }

        return held ?? Authored(key, create) ?? table;
    }

    // Not the saved mirror: where there is one, it holds what was fetched, which is the text that failed.
    private T? Authored<T>(RemoteConfigKey key, Func<RemoteConfigKey, T> create)
        where T : class, IRemoteTable =>
        GetDefault(key, log: false)?.GetDefaultString(playerPrefsOr: false) is { } json
        && create(key) is var table
        && TryLoad(table, json, out _)
            ? table
            : null;
}
