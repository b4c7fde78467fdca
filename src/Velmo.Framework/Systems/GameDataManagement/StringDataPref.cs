namespace Velmo.Framework.Systems;

/// <summary>One saved text. It holds nothing in memory, so two of the same name always agree.</summary>
public sealed class StringDataPref(string name, string? defaultValue)
{
    private static readonly Service<DataService> DataService = new();

    private readonly string _name = name;
    private readonly string? _default = defaultValue;

    /// <summary>Whether a text is saved and is not empty.</summary>
    public bool Exist => DataService.Required.GetString(_name) is { Length: > 0 };

    public string? Value
    {
        get => DataService.Required.GetString(_name, _default);
        set
        {
            if (value != Value)
            {
                DataService.Required.SetString(_name, value);
            }
        }
    }

    public void Clear() => DataService.Required.DeleteKey(_name);
}
