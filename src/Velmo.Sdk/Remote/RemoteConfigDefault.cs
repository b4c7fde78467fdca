using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>The type of an authored default. The types after <see cref="Json"/> are not supported.</summary>
public enum DataType
{
    String,
    Int,
    Float,
    Boolean,
    Json,
    Vector2,
    Vector3,
    Point,
    Point3,
}

/// <summary>The authored default of a remote key, and the saved mirror of the value last fetched for it.</summary>
public abstract class BaseRemoteConfigDefault
{
    internal const string MirrorPrefix = "remote_value_";

    public DataType dataType;
    public string defaultString = "";
    public int defaultInt;
    public float defaultFloat;
    public bool defaultBoolean;
    public TextAsset? jsonTextAsset;

    public long DefaultLongValue => defaultInt;

    public double DefaultDoubleValue => defaultFloat;

    public string DefaultStringValue => defaultString;

    public bool DefaultBooleanValue => defaultBoolean;

    public long LongValue => DefaultLongValue;

    public double DoubleValue => DefaultDoubleValue;

    public string StringValue => DefaultStringValue;

    public bool BooleanValue => DefaultBooleanValue;

    public string PlayerPrefKey => field ??= MirrorPrefix + GetKey();

    /// <summary>The default as the remote-configuration service takes it.</summary>
    internal object ServiceValue => dataType switch
    {
        DataType.String or DataType.Json => AuthoredText,
        DataType.Int => defaultInt,
        DataType.Float => DefaultDoubleValue,
        DataType.Boolean => defaultBoolean,
        _ => throw new NotSupportedException($"The default of \"{GetKey()}\" has the type {dataType}."),
    };

    private string AuthoredText => dataType == DataType.Json ? jsonTextAsset?.Text ?? "" : defaultString;

    public abstract string GetKey();

    /// <param name="playerPrefsOr">Prefer the mirror, when there is one.</param>
    public int GetDefaultInt(bool playerPrefsOr = true) =>
        playerPrefsOr ? DamagedValues.GetInt(PlayerPrefKey, defaultInt) : defaultInt;

    /// <inheritdoc cref="GetDefaultInt"/>
    public float GetDefaultFloat(bool playerPrefsOr = true) =>
        playerPrefsOr ? DamagedValues.GetFloat(PlayerPrefKey, defaultFloat) : defaultFloat;

    /// <inheritdoc cref="GetDefaultInt"/>
    public bool GetDefaultBoolean(bool playerPrefsOr = true) =>
        playerPrefsOr ? DamagedValues.GetInt(PlayerPrefKey, defaultBoolean ? 1 : 0) != 0 : defaultBoolean;

    /// <inheritdoc cref="GetDefaultInt"/>
    public string GetDefaultString(bool playerPrefsOr = true) =>
        playerPrefsOr ? DamagedValues.GetString(PlayerPrefKey, AuthoredText) : AuthoredText;

    /// <summary>Mirrors a fetched value. One that is not of this entry's type leaves the last good mirror alone.</summary>
    internal void SavePlayerPref(RemoteValue value)
    {
        switch (dataType)
        {
            case DataType.String:
                Prefs.SetString(PlayerPrefKey, value.Text);
                break;
            case DataType.Int when value.AsLong is { } number:
                Prefs.SetInt(PlayerPrefKey, int.CreateSaturating(number));
                break;
            case DataType.Float when value.AsDouble is { } number:
                Prefs.SetFloat(PlayerPrefKey, (float)number);
                break;
            case DataType.Boolean when value.AsBool is { } flag:
                Prefs.SetInt(PlayerPrefKey, flag ? 1 : 0);
                break;
            case not DataType.Json:
                RemoteValueReading.Report(GetKey(), $"is ignored: it can't be read as {dataType}", dropped: true);
                break;
        }
    }
}
