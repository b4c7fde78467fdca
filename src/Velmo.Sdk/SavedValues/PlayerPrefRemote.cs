/*
 * Keeps a local copy of remote values, one class for each kind of value. Reading Value looks up
 * the remote value, lets Refresh copy it into SavedData if it is usable and differs, then returns
 * SavedData; so a read may write to Prefs. With no remote value, the saved one or the default is
 * returned.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>
/// A saved value whose key is also a remote key. Reading it takes over the remote value once a fetch has finished, so what
/// was fetched once holds offline and in later launches. A saved value of another kind reads as the default.
/// </summary>
public abstract class PlayerPrefRemote<T>(string key)
{
    /// <summary>
    /// Bypasses the remote value. What is set here lasts only until Value is read while a differing
    /// remote value is available.
    /// </summary>
    public abstract T SavedData { get; set; }

    public T Value
    {
        get
        {
            if (RemoteConfigHelper.Find(key) is { } remote)
            {
                Refresh(remote);
            }

            return SavedData;
        }
    }

    protected string Key => key;

    /// <summary>
    /// Must store through SavedData, since Value returns that afterwards, and must leave it alone
    /// when the remote value cannot be read.
    /// </summary>
    protected abstract void Refresh(RemoteValue remote);
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteInt(string key, int defaultValue) : PlayerPrefRemote<int>(key)
{
    public PlayerPrefRemoteInt(RemoteConfigKey key, int defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    public override int SavedData
    {
        get => DamagedValues.GetInt(Key, defaultValue);
        set => Prefs.SetInt(Key, value);
    }

    protected override void Refresh(RemoteValue remote)
    {
        // Clamped before comparing as well as before saving: 3,000,000,000 becomes 2,147,483,647
        // once, and later reads find it equal and write nothing.
        if (remote.ReadInt(Key) is { } number && int.CreateSaturating(number) != SavedData)
        {
            SavedData = int.CreateSaturating(number);
        }
    }
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteBool(string key, bool defaultValue) : PlayerPrefRemote<bool>(key)
{
    public PlayerPrefRemoteBool(RemoteConfigKey key, bool defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    public override bool SavedData
    {
        // Saved as 1 or 0, but any integer other than 0 reads as true.
        get => DamagedValues.GetInt(Key, defaultValue ? 1 : 0) != 0;
        set => Prefs.SetInt(Key, value ? 1 : 0);
    }

    protected override void Refresh(RemoteValue remote)
    {
        if (remote.ReadBool(Key) is { } flag && flag != SavedData)
        {
            SavedData = flag;
        }
    }
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteFloat(string key, float defaultValue) : PlayerPrefRemote<float>(key)
{
    private const float SmallestChange = 0.001f;

    public PlayerPrefRemoteFloat(RemoteConfigKey key, float defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    public override float SavedData
    {
        get => DamagedValues.GetFloat(Key, defaultValue);
        set => Prefs.SetFloat(Key, value);
    }

    protected override void Refresh(RemoteValue remote)
    {
        // Narrowed to float first, as the saved value is one. A change from 0.5 to 0.5005 is
        // within the tolerance, so 0.5 stays in force.
        if (remote.ReadDouble(Key) is { } number && Math.Abs((float)number - SavedData) > SmallestChange)
        {
            SavedData = (float)number;
        }
    }
}

/// <inheritdoc/>
public sealed class PlayerPrefRemoteString(string key, string defaultValue) : PlayerPrefRemote<string>(key)
{
    public PlayerPrefRemoteString(RemoteConfigKey key, string defaultValue)
        : this(key.Name(), defaultValue)
    {
    }

    public override string SavedData
    {
        get => DamagedValues.GetString(Key, defaultValue);
        set => Prefs.SetString(Key, value);
    }

    /// <summary>
    /// Refresh saves an empty remote text like any other, so Value can be empty even when the
    /// default is not.
    /// </summary>
    public string DefaultValueWhenEmpty() => Value is { Length: > 0 } text ? text : defaultValue;

    protected override void Refresh(RemoteValue remote)
    {
        if (remote.Text != SavedData)
        {
            SavedData = remote.Text;
        }
    }
}
