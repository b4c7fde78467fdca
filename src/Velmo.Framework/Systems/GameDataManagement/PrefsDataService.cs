using Newtonsoft.Json;

namespace Velmo.Framework.Systems;

/// <summary>Keeps saved values in the preference store: flags as 1 or 0, and objects as JSON text.</summary>
public sealed class PrefsDataService : DataService
{
    public override bool HasKey(string key) => Prefs.Has(key);

    public override void DeleteKey(string key) => Prefs.Delete(key);

    public override void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public override int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public override void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public override float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public override void SetString(string key, string? value) => Prefs.SetString(key, value);

    public override string? GetString(string key, string? defaultValue = null) =>
        Prefs.Has(key) ? Prefs.GetString(key, defaultValue ?? "") : defaultValue;

    public override bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) != 0;

    public override void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public override T? GetData<T>(string key)
        where T : default => Prefs.GetString(key) is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : default;

    public override void SetData<T>(string key, T data) => Prefs.SetString(key, JsonConvert.SerializeObject(data));
}
