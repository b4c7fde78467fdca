using System.Globalization;
using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>
/// Sets aside a saved value of the lives that is not of its kind, with a line in the log, so that it reads as absent. Left
/// in place, a damaged time would stop the start-up, and a number saved as text would read as nothing without a word.
/// </summary>
internal sealed class LivesSaves(DataService data)
{
    // No decimal number reads like this, so it tells a value saved as some other kind from an empty text.
    private const string NotText = "\0";

    /// <summary>Drops what is saved under the key unless it is an integer or a flag.</summary>
    public void DropIfNotInt(string key)
    {
        // Read as another kind, a value gives the default, so two defaults differ only then.
        if (data.HasKey(key) && data.GetInt(key, 0) != data.GetInt(key, 1))
        {
            SetAside(key, "an integer");
        }
    }

    /// <summary>The saved 64-bit integer under the key, once any damage is set aside.</summary>
    public LongDataPref LongOrAbsent(string key)
    {
        if (data.HasKey(key) && data.GetString(key, NotText) is { Length: > 0 } text
            && !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            SetAside(key, "a whole number of seconds");
        }

        return new(key);
    }

    private void SetAside(string key, string kind)
    {
        Log.Warning($"The saved value \"{key}\" is not {kind}, so it is dropped and reads as absent.");
        data.DeleteKey(key);
    }
}
