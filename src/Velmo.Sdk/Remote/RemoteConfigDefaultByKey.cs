/*
 * Pairs a key, either an enum member or free text, with its authored default. The two-argument
 * constructors set the data type together with the field that holds such a value, and the base
 * class goes by that type when it gives the service the default or mirrors a fetched value. With a
 * key alone, the type stays String, the enum's zero value.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The default of one of the SDK's keys.</summary>
public sealed class RemoteConfigDefaultByKey(RemoteConfigKey key) : BaseRemoteConfigDefault
{
    /// <summary>
    /// Must not change: the base class builds the preference key from it once and keeps the result.
    /// </summary>
    public readonly RemoteConfigKey key = key;

    public RemoteConfigDefaultByKey(RemoteConfigKey key, int value)
        : this(key) => (dataType, defaultInt) = (DataType.Int, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, string value)
        : this(key) => (dataType, defaultString) = (DataType.String, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, bool value)
        : this(key) => (dataType, defaultBoolean) = (DataType.Boolean, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, float value)
        : this(key) => (dataType, defaultFloat) = (DataType.Float, value);

    /// <summary>
    /// The base class mirrors no fetched value for this type.
    /// </summary>
    public RemoteConfigDefaultByKey(RemoteConfigKey key, TextAsset json)
        : this(key) => (dataType, jsonTextAsset) = (DataType.Json, json);

    public override string GetKey() => key.Name();
}

/// <summary>The default of a key of any name.</summary>
public sealed class RemoteConfigDefaultByString(string key) : BaseRemoteConfigDefault
{
    public readonly string key = key;

    public RemoteConfigDefaultByString(string key, int value)
        : this(key) => (dataType, defaultInt) = (DataType.Int, value);

    public RemoteConfigDefaultByString(string key, string value)
        : this(key) => (dataType, defaultString) = (DataType.String, value);

    public RemoteConfigDefaultByString(string key, bool value)
        : this(key) => (dataType, defaultBoolean) = (DataType.Boolean, value);

    /// <summary>
    /// The service gets the float widened to a double, so 0.1f arrives as about 0.100000001.
    /// </summary>
    public RemoteConfigDefaultByString(string key, float value)
        : this(key) => (dataType, defaultFloat) = (DataType.Float, value);

    public override string GetKey() => key;
}
