namespace Velmo.Framework.Systems;

/// <summary>Where the framework keeps its saved values, by key.</summary>
public abstract class DataService : VelmoServiceSo
{
    public abstract bool HasKey(string key);

    public abstract void DeleteKey(string key);

    public abstract void SetInt(string key, int value);

    public abstract int GetInt(string key, int defaultValue = 0);

    public abstract void SetFloat(string key, float value);

    public abstract float GetFloat(string key, float defaultValue = 0);

    public abstract void SetString(string key, string? value);

    public abstract string? GetString(string key, string? defaultValue = null);

    public abstract bool GetBool(string key, bool defaultValue = false);

    public abstract void SetBool(string key, bool value);

    /// <summary>The object saved under the key; the type's default when there is none.</summary>
    public abstract T? GetData<T>(string key);

    public abstract void SetData<T>(string key, T data);
}
