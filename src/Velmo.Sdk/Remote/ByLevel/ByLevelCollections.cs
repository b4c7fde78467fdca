using Newtonsoft.Json;

namespace Velmo.Sdk;

/// <summary>An entry of a table by level.</summary>
public abstract class KeyConditionBase
{
    /// <summary>The first level at which the entry applies.</summary>
    [JsonProperty(Order = -2)]
    public int key;
}

/// <inheritdoc/>
public sealed class IntKeyCondition : KeyConditionBase
{
    public int value;
}

/// <inheritdoc/>
public sealed class StringByCondition : KeyConditionBase
{
    public string value = "";
}

/// <summary>Integers by level, in ascending order: <c>{"data":[{"key":1,"value":30},{"key":20,"value":20}]}</c>.</summary>
public class IntByLevelCollection
{
    public IntKeyCondition[]? data;
}

/// <summary>Texts by level, in ascending order.</summary>
public class StringByLevelCollection
{
    public StringByCondition[]? data;
}

/// <summary>A table of integers that is read from a remote key.</summary>
public sealed class IntByLevelCollectionRemote(RemoteConfigKey key) : IntByLevelCollection, IRemoteTable
{
    public readonly RemoteConfigKey key = key;

    RemoteConfigKey IRemoteTable.Key => key;

    /// <exception cref="JsonException">The remote text is not such a table.</exception>
    public void Load() => Load(key.GetValueString(log: false));

    /// <inheritdoc cref="IRemoteTable.Load"/>
    public void Load(string json) => data = RemoteTable.Read<IntByLevelCollection>(json)?.data ?? data;
}

/// <summary>A table of texts that is read from a remote key.</summary>
public sealed class StringByLevelCollectionRemote(RemoteConfigKey key) : StringByLevelCollection, IRemoteTable
{
    public readonly RemoteConfigKey key = key;

    RemoteConfigKey IRemoteTable.Key => key;

    /// <exception cref="JsonException">The remote text is not such a table.</exception>
    public void Load() => Load(GetString());

    /// <inheritdoc cref="IRemoteTable.Load"/>
    public void Load(string json) => data = RemoteTable.Read<StringByLevelCollection>(json)?.data;

    public string GetKey() => key.Name();

    public string GetString() => key.GetValueString(log: false);
}

/// <summary>A table by level as remote configuration loads it.</summary>
internal interface IRemoteTable
{
    RemoteConfigKey Key { get; }

    /// <summary>Takes the table in the text; the empty text is no table.</summary>
    /// <exception cref="JsonException">The text is not such a table.</exception>
    void Load(string json);
}

file static class RemoteTable
{
    private static readonly JsonSerializerSettings Settings = new(SdkJson.Plain) { NullValueHandling = NullValueHandling.Ignore };

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);
}
