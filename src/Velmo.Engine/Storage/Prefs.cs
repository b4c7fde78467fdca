using System.Globalization;

namespace Velmo.Engine;

/// <summary>
/// The preference store: integers, floats and texts by key, kept between launches. A key holds one value; read as another
/// kind, it gives the fallback. Changes reach the disk within a second, and no call waits for it.
/// </summary>
public static class Prefs
{
    private static PrefsStore Store => Launch.Current.Prefs;

    public static bool Has(string key) => Store.Find(key) is not null;

    /// <summary>Whether the key holds a value of that kind: <see cref="int"/>, <see cref="float"/> or text.</summary>
    public static bool Holds<T>(string key) => Store.Find(key) is T;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    /// <summary>The value written out, whichever kind it is; empty when there is none.</summary>
    public static string GetAsText(string key) => Convert.ToString(Store.Find(key), CultureInfo.InvariantCulture) ?? "";

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>
    /// For a value that changes all the time and matters little: it causes no write of its own, and reaches the disk with
    /// the next other change, pause or exit.
    /// </summary>
    public static void SetIntLazily(string key, int value) => Store.SetLazily(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Starts writing the changes now.</summary>
    public static void Save() => Store.Save();
}
