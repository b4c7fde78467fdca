using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Further saved keys; each is saved as "extra_" and its name.</summary>
public enum PlayerPrefEnum
{
    test_device_id,
    cache_consent_admob,
    level_difficulty,
    played,
    current_placement,
    passed_level,
}

/// <summary>
/// A saved integer, which may also be read as a bool. It is written only when it changes. A value of another kind reads
/// as none.
/// </summary>
public sealed class PlayerPrefInt(string name)
{
    /// <summary>Saves the default at once when no integer is saved under the key.</summary>
    public PlayerPrefInt(string name, int defaultValue)
        : this(name)
    {
        // A value of another kind is replaced too: Value has no default of its own to fall back on.
        if (!DamagedValues.Holds<int>(name))
        {
            Prefs.SetInt(name, defaultValue);
        }
    }

    public PlayerPrefInt(PlayerPrefEnum key)
        : this("extra_" + key)
    {
    }

    public event Action<int>? OnChanged;

    public int Value
    {
        get => DamagedValues.GetInt(name);
        set
        {
            if (value != Value)
            {
                Prefs.SetInt(name, value);
                OnChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The value as a count, of which a damaged save can hold fewer than none: those read as none.</summary>
    public int Count => DamagedValues.Count(name, Value);

    /// <summary>Adds to the saved count, which stops at the limits of an int rather than wrapping round.</summary>
    /// <returns>The new count.</returns>
    public int Add(int change) => Value = Counts.Add(Count, change);

    public bool BoolValue
    {
        get => Value != 0;
        set
        {
            if (value != BoolValue)
            {
                Value = value ? 1 : 0;
            }
        }
    }

    public bool HasKey() => Prefs.Has(name);
}
