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

    private static long Read(string name) => DamagedValues.ParseLong(name, DamagedValues.GetString(name));
}
