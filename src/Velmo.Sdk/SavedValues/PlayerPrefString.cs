using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A saved text. It is written only when it changes. A value of another kind reads as none.</summary>
public sealed class PlayerPrefString(string name, string defaultValue = "")
{
    public string Value
    {
        get => DamagedValues.GetString(name, defaultValue);
        set
        {
            if (value != Value)
            {
                Prefs.SetString(name, value);
            }
        }
    }

    /// <summary>Whether a text is saved, and it is not empty.</summary>
    public bool Exist => DamagedValues.Holds<string>(name) && Prefs.GetString(name) != "";

    public void Clear() => Prefs.Delete(name);
}
