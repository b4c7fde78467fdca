using System.Globalization;

namespace Velmo.Engine;

/// <summary>
/// Reports saved values that can't be read as what they should be, which their readers then take as absent. Each is
/// reported once, however often it is read: some are read every frame.
/// </summary>
public static class DamagedValues
{
    private const int ShownLength = 80;

    private static readonly PerLaunch<Dictionary<string, string>> Reported = new(() => []);

    /// <summary>
    /// Whether the key holds a value of that kind: <see cref="int"/>, <see cref="float"/> or text. A value of another kind
    /// is reported, and its reader goes on as if there were none.
    /// </summary>
    public static bool Holds<T>(string key)
    {
        if (Prefs.Holds<T>(key))
        {
            return true;
        }

        if (Prefs.Has(key))
        {
            Report(key, Prefs.GetAsText(key), $"is not saved as {KindName<T>()}");
        }

        return false;
    }

    /// <summary>The whole number saved under the key, reporting one of another kind.</summary>
    public static int GetInt(string key, int fallback = 0) => Holds<int>(key) ? Prefs.GetInt(key) : fallback;

    /// <summary>The decimal number saved under the key, reporting one of another kind.</summary>
    public static float GetFloat(string key, float fallback = 0) => Holds<float>(key) ? Prefs.GetFloat(key) : fallback;

    /// <summary>The text saved under the key, reporting one of another kind.</summary>
    public static string GetString(string key, string fallback = "") => Holds<string>(key) ? Prefs.GetString(key) : fallback;

    /// <summary>A 64-bit integer saved as decimal text under the key. No text, or the empty one, is 0, and so is any other.</summary>
    /// <param name="saved">The text as its reader found it, which may be nothing.</param>
    public static long ParseLong(string key, string? saved)
    {
        if (string.IsNullOrEmpty(saved))
        {
            return 0;
        }

        if (!long.TryParse(saved, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            Report(key, saved, "is not a 64-bit integer");
        }

        return value;
    }

    /// <summary>
    /// A count that was saved under the key: a stock, a use count or a progress. Fewer than none can only be damage, which is
    /// reported, and reads as none; a record marks its counts with <see cref="SavedCountAttribute"/> for the same rule.
    /// </summary>
    public static int Count(string key, int saved)
    {
        if (saved >= 0)
        {
            return saved;
        }

        Report(key, saved.ToString(CultureInfo.InvariantCulture), "is a count below zero");
        return 0;
    }

    /// <param name="saved">The value as it is saved. A key is reported again only when it holds something else.</param>
    /// <param name="problem">What is wrong with it, as the end of a sentence that begins with the key.</param>
    public static void Report(string key, string saved, string problem)
    {
        if (Reported.Value.TryGetValue(key, out var known) && known == saved)
        {
            return;
        }

        Reported.Value[key] = saved;
        var shown = saved.Length <= ShownLength ? saved : saved[..ShownLength] + "…";
        Log.Warning($"The saved value \"{key}\" {problem}, so it is read as absent: {shown}");
    }

    private static string KindName<T>() =>
        typeof(T) == typeof(string) ? "text" : typeof(T) == typeof(int) ? "a whole number" : "a decimal number";
}
