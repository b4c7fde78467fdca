using System.Globalization;

namespace Velmo.Framework.Systems;

/// <summary>
/// One saved 64-bit integer, kept as decimal text. The store is read only when this is made; a text that is not such a
/// number reads as 0.
/// </summary>
public sealed class LongDataPref(string name)
{
    public Action<long>? OnChanged;

    private static readonly Service<DataService> DataService = new();

    private readonly string _name = name;
    private long _currentValue = Read(name);

    public long Value
    {
        get => _currentValue;
        set
        {
            if (value != _currentValue)
            {
                _currentValue = value;
                DataService.Required.SetString(_name, value.ToString(CultureInfo.InvariantCulture));
                OnChanged?.Invoke(value);
            }
        }
    }

    private static long Read(string name) => DamagedValues.ParseLong(name, DataService.Required.GetString(name));
}
