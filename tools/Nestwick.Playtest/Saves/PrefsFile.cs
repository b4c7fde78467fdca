using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>The preference file in a data folder, read and changed as plain JSON behind the game's back.</summary>
internal static class PrefsFile
{
    public const string Name = "prefs.json";
    public const string PreviousName = "prefs.previous.json";
    public const string SetAsidePattern = "prefs.damaged-*.json";

    public static JObject Read(string folder) => JObject.Parse(File.ReadAllText(Path.Combine(folder, Name)));

    public static void Edit(string folder, Action<JObject> change)
    {
        var prefs = Read(folder);
        change(prefs);
        File.WriteAllText(Path.Combine(folder, Name), $"{prefs}");
    }

    /// <summary>Gives the key this value, in the section of the value's kind and in no other.</summary>
    public static void Set(string folder, string key, JToken value) => Edit(folder, prefs =>
    {
        foreach (var section in prefs.Properties())
        {
            ((JObject)section.Value).Remove(key);
        }

        var kind = value.Type switch
        {
            JTokenType.Integer => "ints",
            JTokenType.Float => "floats",
            _ => "strings",
        };
        ((JObject)prefs[kind]!)[key] = value;
    });

    /// <summary>Whether some key holds the value, or its text.</summary>
    public static bool Holds(string folder, JToken value) =>
        Read(folder).Properties()
            .SelectMany(section => ((JObject)section.Value).Properties())
            .Any(saved => TextOf(saved.Value) == TextOf(value));

    /// <summary>Whether the key still holds the value, or has since been written anew in the section named.</summary>
    public static bool HoldsOrRewrote(string folder, string key, JToken value, string section) =>
        Read(folder).Properties().Any(kind => kind.Value[key] is { } saved
            && (kind.Name == section || JToken.DeepEquals(saved, value)));

    /// <summary>Whether the file was set aside whole, just as it was.</summary>
    public static bool WasSetAside(string folder, byte[] file) =>
        Directory.EnumerateFiles(folder, SetAsidePattern).Any(aside => File.ReadAllBytes(aside).SequenceEqual(file));

    public static string TextOf(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
}
