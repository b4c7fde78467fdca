namespace Velmo.Framework.Systems;

/// <summary>One saved text. It holds nothing in memory, so two of the same name always agree.</summary>
public sealed class StringDataPref(string name, string? defaultValue)
{
    private static readonly Service<DataService> DataService = new();

    /// <summary>Whether a text is saved and is not empty.</summary>
    public bool Exist => DataService.Required.HasKey(name) && !string.IsNullOrEmpty(Value);

    public string? Value
    {
        get => DataService.Required.GetString(name, defaultValue);
        set
        {
            if (value != Value)
            {
                DataService.Required.SetString(name, value);
            }
        }
    }

    public void Clear() => DataService.Required.DeleteKey(name);
}
