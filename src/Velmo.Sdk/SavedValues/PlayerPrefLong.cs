using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// A 64-bit integer saved as decimal text. It is read once, when this object is made; anything but such a number reads
/// as 0.
/// </summary>
public sealed class PlayerPrefLong(string name)
{
    public event Action<long>? OnChanged;

    public long Value
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Prefs.SetString(name, value.ToInvariant());
                OnChanged?.Invoke(value);
            }
        }
    } = Read(name);

    private static long Read(string name)
    {
        if (!DamagedValues.Holds<string>(name) || Prefs.GetString(name) is not { Length: > 0 } saved)
        {
            return 0;
        }

        if (!long.TryParse(saved, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            DamagedValues.Report(name, saved, "is not a 64-bit integer");
        }

        return value;
    }
}
