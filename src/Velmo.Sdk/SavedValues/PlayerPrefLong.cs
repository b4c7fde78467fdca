using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A 64-bit integer saved as decimal text. It is read once, when this object is made.</summary>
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
    } = Parse(Prefs.GetString(name));

    private static long Parse(string saved)
    {
        try
        {
            return saved == "" ? 0 : long.Parse(saved, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Info(saved);
            throw;
        }
    }
}
