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
public sealed class IntByLevelCollectionRemote(RemoteConfigKey key) : IntByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    /// <exception cref="JsonException">The remote text is not such a table.</exception>
    public void Load() => data = RemoteTable.Read<IntByLevelCollection>(key)?.data ?? data;
}

/// <summary>A table of texts that is read from a remote key.</summary>
public sealed class StringByLevelCollectionRemote(RemoteConfigKey key) : StringByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    /// <exception cref="JsonException">The remote text is not such a table.</exception>
    public void Load() => data = RemoteTable.Read<StringByLevelCollection>(key)?.data;

    public string GetKey() => key.Name();

    public string GetString() => key.GetValueString(log: false);
}

file static class RemoteTable
{
    private static readonly JsonSerializerSettings Settings = new(SdkJson.Plain) { NullValueHandling = NullValueHandling.Ignore };

    public static T? Read<T>(RemoteConfigKey key) => JsonConvert.DeserializeObject<T>(key.GetValueString(log: false), Settings);
}
