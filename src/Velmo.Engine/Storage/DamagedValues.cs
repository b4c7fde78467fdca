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
