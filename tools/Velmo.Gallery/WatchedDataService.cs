namespace Velmo.Gallery;

/// <summary>
/// The sample game's data service as the tools that check it see it: it keeps every value, and remembers each record that
/// was read or saved through it, by key, so that a check reaches every record the features keep, a new one too, without a
/// list kept by hand.
/// </summary>
public sealed class WatchedDataService : DataService
{
    private readonly PrefsDataService kept = new();
    private readonly Dictionary<string, Type> types = [];
    private readonly Dictionary<string, object?> read = [];

    /// <summary>The type of each record by the key that it is read or saved under.</summary>
    public IReadOnlyDictionary<string, Type> Records => types;

    /// <summary>Each record as it was last read, by its key.</summary>
    public IReadOnlyDictionary<string, object?> Read => read;

    public override bool HasKey(string key) => kept.HasKey(key);

    public override void DeleteKey(string key) => kept.DeleteKey(key);

    public override void SetInt(string key, int value) => kept.SetInt(key, value);

    public override int GetInt(string key, int defaultValue = 0) => kept.GetInt(key, defaultValue);

    public override void SetFloat(string key, float value) => kept.SetFloat(key, value);

    public override float GetFloat(string key, float defaultValue = 0) => kept.GetFloat(key, defaultValue);

    public override void SetString(string key, string? value) => kept.SetString(key, value);

    public override string? GetString(string key, string? defaultValue = null) => kept.GetString(key, defaultValue);

    public override bool GetBool(string key, bool defaultValue = false) => kept.GetBool(key, defaultValue);

    public override void SetBool(string key, bool value) => kept.SetBool(key, value);

    public override T? GetData<T>(string key)
        where T : default
    {
        var value = kept.GetData<T>(key);
        (types[key], read[key]) = (typeof(T), value);
        return value;
    }

    public override void SetData<T>(string key, T data)
    {
        types[key] = typeof(T);
        kept.SetData(key, data);
    }
}
