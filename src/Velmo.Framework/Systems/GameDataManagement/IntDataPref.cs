namespace Velmo.Framework.Systems;

/// <summary>One saved integer or flag. It holds nothing in memory, so two of the same name always agree.</summary>
public sealed class IntDataPref(string name)
{
    public Action<int>? onChanged;

    private static readonly Service<DataService> DataService = new();

    private readonly string _name = name;

    /// <param name="defaultValue">Saved at once when no integer is saved under the name yet.</param>
    public IntDataPref(string name, int defaultValue)
        : this(name)
    {
        // A value of another kind reads as the default, and is replaced by it: Value has no default of its own.
        DataService.Required.SetInt(_name, DataService.Required.GetInt(_name, defaultValue));
    }

    public int Value
    {
        get => DataService.Required.GetInt(_name);
        set
        {
            if (value != Value)
            {
                DataService.Required.SetInt(_name, value);
                onChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The value as a count, of which a damaged save can hold fewer than none: those read as none.</summary>
    public int Count => DamagedValues.Count(_name, Value);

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

    public bool HasKey() => DataService.Required.HasKey(_name);
}
