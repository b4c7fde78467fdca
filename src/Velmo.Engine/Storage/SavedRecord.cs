using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>
/// Reads a record that is saved as JSON text under a key, member by member, so that damage costs only the part of the
/// record that it is in. Damage is logged as an error once, however often the record is read. The text stays where it is
/// until the record is saved again, and a copy of it is kept under a key of its own that no save of the record touches,
/// so that it can still be rescued by hand.
/// </summary>
public static class SavedRecord
{
    /// <summary>Follows the record's key to make the key of its copy; a second damaged text gets "_2", and so on.</summary>
    public const string SetAsideSuffix = "_UNREADABLE";

    private static readonly PerLaunch<Dictionary<string, string>> Reported = new(() => []);

    /// <summary>The record saved under the key, read as <see cref="Read{T}"/> reads it.</summary>
    /// <returns>Nothing when no text is saved there, or it is no such record at all.</returns>
    public static T? Load<T>(string key) =>
        DamagedValues.GetString(key) is { Length: > 0 } text ? Read<T>(key, text) : default;

    /// <summary>The record in the text: every member that can be read, and the rest as the record is created.</summary>
    /// <returns>Nothing when the text is no such record at all.</returns>
    public static T? Read<T>(string key, string text) => Read(key, text, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="Read{T}"/>
    /// <param name="type">A record, or any other value that is saved as JSON, such as a list.</param>
    public static object? Read(string key, string text, Type type)
    {
        JToken saved;
        try
        {
            // There is no limit on depth, so that one member nested too deeply costs only itself.
            saved = JsonText.Parse(text, maxDepth: null);
        }
        catch (JsonException failure)
        {
            ReportUnreadable(key, text, failure.Message);
            return null;
        }

        var reader = new MemberReader();
        if (!reader.TryRead(saved, type, out var value))
        {
            ReportUnreadable(key, text, reader.Losses[0]);
            return null;
        }

        if (reader.Losses.Count > 0)
        {
            Report(key, text, kept => reader.Losses.Select(loss =>
                $"Part of the saved \"{key}\" can't be read and starts afresh; the rest is kept, and the text under \"{kept}\": "
                + loss));
        }

        return value;
    }

    /// <summary>Keeps a copy of the text that was saved under the key.</summary>
    /// <returns>The key of the copy: never one that holds another text.</returns>
    public static string SetAside(string key, string text)
    {
        var aside = key + SetAsideSuffix;
        for (var number = 2; Prefs.GetString(aside, text) != text; number++)
        {
            aside = $"{key}{SetAsideSuffix}_{number}";
        }

        Prefs.SetString(aside, text);
        return aside;
    }

    private static void ReportUnreadable(string key, string text, string problem) =>
        Report(key, text, kept => [$"The saved \"{key}\" can't be read, and is kept under \"{kept}\": {problem}"]);

    private static void Report(string key, string text, Func<string, IEnumerable<string>> lines)
    {
        if (Reported.Value.TryGetValue(key, out var known) && known == text)
        {
            return;
        }

        Reported.Value[key] = text;
        foreach (var line in lines(SetAside(key, text)))
        {
            Log.Error(line);
        }
    }
}
