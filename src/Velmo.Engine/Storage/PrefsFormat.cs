using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmo.Engine;

/// <summary>The preference file's form: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PrefsFormat
{
    private const int ShownLength = 80;

    // As the invariant culture's own parse takes them, infinities and NaN by name included.
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private static readonly Dictionary<string, (string Name, Func<JsonElement, object?> Read)> Sections = new()
    {
        ["ints"] = ("a whole number that fits an int", ReadInt),
        ["floats"] = ("a number", ReadFloat),
        ["strings"] = ("a text", ReadText),
    };

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Reads every entry that is of its section's kind, and lists the rest: one damaged value must not cost the others.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON, or is cut off.</exception>
    /// <exception cref="InvalidOperationException">It is not an object of sections.</exception>
    /// <exception cref="FormatException">One of its members is not a section.</exception>
    public static PrefsContent Read(ReadOnlyMemory<byte> json)
    {
        var byteOrderMark = Encoding.UTF8.Preamble;
        using var document = JsonDocument.Parse(json.Span.StartsWith(byteOrderMark) ? json[byteOrderMark.Length..] : json);
        Dictionary<string, object> values = [];
        List<(string, string)> leftOut = [];
        List<KeyValuePair<string, ReadOnlyMemory<byte>>> otherSections = [];
        foreach (var section in document.RootElement.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException($"Its member \"{section.Name}\" is not a section.");
            }

            if (!Sections.TryGetValue(section.Name, out var kind))
            {
                otherSections.Add(new(section.Name, JsonMarshal.GetRawUtf8Value(section.Value).ToArray()));
                continue;
            }

            foreach (var entry in section.Value.EnumerateObject())
            {
                if (NameOf(entry) is { } name && kind.Read(entry.Value) is { } value)
                {
                    values[name] = value;
                }
                else
                {
                    leftOut.Add((Shown(entry), kind.Name));
                }
            }
        }

        return new PrefsContent(values, leftOut, otherSections);
    }

    /// <param name="otherSections">Written back as they were read, so that the version that wrote them finds them again.</param>
    public static ReadOnlySpan<byte> Write(
        Dictionary<string, object> values, IReadOnlyList<KeyValuePair<string, ReadOnlyMemory<byte>>> otherSections)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", values, json.WriteNumber);
            WriteSection<float>(json, "floats", values, (key, value) => WriteFloat(json, key, value));
            WriteSection<string>(json, "strings", values, json.WriteString);
            foreach (var (name, section) in otherSections)
            {
                json.WritePropertyName(name);
                json.WriteRawValue(section.Span, skipInputValidation: true);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            write(key, (T)value);
        }

        json.WriteEndObject();
    }

    // JSON has no number for infinity or NaN, so those go as text.
    private static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        if (float.IsFinite(value))
        {
            json.WriteNumber(key, value);
        }
        else
        {
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static object? ReadInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number
        && value.TryGetDecimal(out var number)
        && decimal.IsInteger(number)
        && number >= int.MinValue
        && number <= int.MaxValue
            ? (int)number
            : null;

    private static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var number) => number,
        JsonValueKind.String when float.TryParse(TextOf(value), FloatStyle, CultureInfo.InvariantCulture, out var text) => text,
        _ => null,
    };

    private static object? ReadText(JsonElement value) => value.ValueKind == JsonValueKind.String ? TextOf(value) : null;

    // Half a character, escaped, can't become a text; this writer never writes one.
    private static string? TextOf(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The entry as the file has it, even where it is no sound text, and shortened.</summary>
    private static string Shown(JsonProperty entry)
    {
        var value = Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8Value(entry.Value));
        var shown = value.Length <= ShownLength ? value : value[..ShownLength] + "…";
        return $"\"{Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry))}\": {shown}";
    }
}
