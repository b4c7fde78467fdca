using Newtonsoft.Json;

namespace Velmo.Framework.Systems;

/// <summary>
/// Keeps saved values in the preference store: flags as 1 or 0, and objects as JSON text. A value of another kind than
/// the one asked for gives the default. An object is read member by member, and one that can't be read at all gives the
/// default; either damage is kept beside it, as <see cref="SavedRecord"/> does.
/// </summary>
public sealed class PrefsDataService : DataService
{
    public override bool HasKey(string key) => Prefs.Has(key);

    public override void DeleteKey(string key) => Prefs.Delete(key);

    public override void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public override int GetInt(string key, int defaultValue = 0) => DamagedValues.GetInt(key, defaultValue);

    public override void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public override float GetFloat(string key, float defaultValue = 0) => DamagedValues.GetFloat(key, defaultValue);

    public override void SetString(string key, string? value) => Prefs.SetString(key, value);

    public override string? GetString(string key, string? defaultValue = null) =>
        DamagedValues.Holds<string>(key) ? Prefs.GetString(key) : defaultValue;

    public override bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public override void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public override T? GetData<T>(string key)
        where T : default => SavedRecord.Load<T>(key);

    public override void SetData<T>(string key, T data) => Prefs.SetString(key, JsonConvert.SerializeObject(data));
}
