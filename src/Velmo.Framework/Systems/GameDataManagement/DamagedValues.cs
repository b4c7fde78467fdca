namespace Velmo.Framework.Systems;

/// <summary>
/// Reports saved values that can't be read as what they should be, which their readers then take as absent. Each is
/// reported once, however often it is read: some are read every frame.
/// </summary>
public static class DamagedValues
{
    private const int ShownLength = 80;

    private static readonly PerLaunch<Dictionary<string, string>> Reported = new(() => []);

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
}
