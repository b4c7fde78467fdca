using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>The ways in which a stored text goes bad: in a whole file, in a value, or in one member of a value.</summary>
internal static class Spoilage
{
    private const int Depth = 10_000;

    /// <summary>Each kind of damage to a text that ought to be a JSON object, with what it does to one.</summary>
    public static IReadOnlyList<(string Kind, Func<string, string> Spoil)> OfText { get; } =
    [
        ("empty", _ => ""),
        ("cut off", sound => sound[..(sound.Length / 2)]),
        ("binary", _ => "\0\u0001\u007f\u00ff\ufffd{<\"\\"),
        ("deeply nested", _ => Nested("""{"data":[""", "]}")),
        ("wrongly shaped", sound => $"[{sound}]"),
    ];

    /// <summary>
    /// Each kind of damage to a preference file, with what it does to a sound one, and whether the rest of the file can
    /// still be read: one entry of the wrong kind costs only itself.
    /// </summary>
    public static IReadOnlyList<(string Kind, Func<JObject, byte[]> Spoil, bool KeepsTheRest)> OfFile { get; } =
    [
        .. OfText.Where(damage => damage.Kind != "binary")
            .Select(damage =>
                (damage.Kind, (Func<JObject, byte[]>)(prefs => Encoding.UTF8.GetBytes(damage.Spoil($"{prefs}"))), false)),

        // Not text at all: these bytes are no UTF-8.
        ("binary", _ => [0xff, 0xfe, 0x00, 0x7b, 0xc3, 0x28, 0x80, 0x22], false),
        ("with a section that is no object", prefs => Changed(prefs, copy => copy["ints"] = new JArray(1, 2)), false),
        ("with a number that is text", prefs => Changed(prefs, copy => ((JProperty)copy["ints"]!.First!).Value = "many"), true),
    ];


    /// <summary>A value of another shape than this one: a text for a number, an object for a list, and so on.</summary>
    public static (string Shape, JToken Value) Misshapen(JToken sound) => sound.Type switch
    {
        JTokenType.Integer or JTokenType.Float or JTokenType.Boolean => ("text", "many"),
        JTokenType.Array => ("an object", new JObject { ["many"] = sound.DeepClone() }),
        JTokenType.Object => ("a list", new JArray(sound.DeepClone())),
        _ => ("a number", 7),
    };

    /// <summary>
    /// Values of another kind than a saved one: a text for a number, a word for a number written as text, a number for a
    /// text, and for a text of JSON, JSON that is cut off or of another shape.
    /// </summary>
    /// <param name="section">The section of the preference file that the value is in.</param>
    public static IEnumerable<(string Kind, JToken Value)> OfSavedValue(string section, JToken sound)
    {
        var text = section == "strings" ? (string)sound! : null;
        if (text is null || long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            return [(text is null ? "text" : "a word", "many")];
        }

        if (AsJson(text) is not { } json)
        {
            return [("a number", 7)];
        }

        var reshaped = Misshapen(json).Value.ToString(Formatting.None);
        return [("JSON that is cut off", text[..(text.Length / 2)]), ("JSON of another shape", reshaped)];
    }

    /// <summary>The JSON in a saved text; nothing when the text is none.</summary>
    public static JContainer? AsJson(string text)
    {
        try
        {
            return JToken.Parse(text) as JContainer;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    private static string Nested(string opening, string closing) =>
        string.Concat([.. Enumerable.Repeat(opening, Depth), .. Enumerable.Repeat(closing, Depth)]);

    private static byte[] Changed(JObject prefs, Action<JObject> change)
    {
        var copy = (JObject)prefs.DeepClone();
        change(copy);
        return Encoding.UTF8.GetBytes($"{copy}");
    }
}
