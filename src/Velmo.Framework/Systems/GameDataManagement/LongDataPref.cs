using System.Globalization;

namespace Velmo.Framework.Systems;

/// <summary>One saved 64-bit integer, kept as decimal text. The store is read only when this is made.</summary>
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

    private static long Read(string name)
    {
        var text = DataService.Required.GetString(name);
        try
        {
            return string.IsNullOrEmpty(text) ? 0 : long.Parse(text, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"The saved value \"{name}\" is not a 64-bit integer: {text}");
            throw;
        }
    }
}
