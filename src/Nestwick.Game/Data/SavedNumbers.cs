namespace Nestwick.Data;

/// <summary>
/// The game's own saved numbers. A key that holds a value of another kind, such as a text where a whole number stands,
/// reads as absent, and the log says so once a launch for each such key, however often it is read.
/// </summary>
public static class SavedNumbers
{
    private const int LongestQuote = 40;

    private static readonly PerLaunch<HashSet<string>> Reported = new(() => []);

    /// <summary>Whether the key holds a whole number.</summary>
    public static bool HasInt(string key) => Prefs.Has(key) && IsOfKind(key, HoldsInt(key), "a whole number");

    public static int GetInt(string key, int fallback = 0) => HasInt(key) ? Prefs.GetInt(key) : fallback;

    public static float GetFloat(string key, float fallback) =>
        Prefs.Has(key) && IsOfKind(key, HoldsFloat(key), "a number") ? Prefs.GetFloat(key) : fallback;

    // The store answers a key of another kind with the fallback, so two different fallbacks tell the kinds apart.
    private static bool HoldsInt(string key) => Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1);

    // Equals, unlike ==, finds a saved NaN equal to itself.
    private static bool HoldsFloat(string key) => Prefs.GetFloat(key, 0).Equals(Prefs.GetFloat(key, 1));

    private static bool IsOfKind(string key, bool holds, string kind)
    {
        if (!holds && Reported.Value.Add(key))
        {
            var text = Prefs.GetAsText(key);
            var quote = text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}…";
            Log.Warning($"The saved \"{key}\" is not {kind}, and reads as if it were missing: {quote}");
        }

        return holds;
    }
}
