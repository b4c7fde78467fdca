namespace Nestwick.Data;

/// <summary>
/// The game's own saved numbers. A key that holds a value of another kind, such as a text where a whole number stands,
/// reads as absent, and the log says so once for each such key, however often it is read.
/// </summary>
public static class SavedNumbers
{
    /// <summary>Whether the key holds a whole number.</summary>
    public static bool HasInt(string key) => DamagedValues.Holds<int>(key);

    public static int GetInt(string key, int fallback = 0) => DamagedValues.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback) => DamagedValues.GetFloat(key, fallback);
}
