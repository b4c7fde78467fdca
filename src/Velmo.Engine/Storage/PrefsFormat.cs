using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmo.Engine;

/// <summary>The preference file's form: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class PrefsFormat
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> json)
    {
        var byteOrderMark = Encoding.UTF8.Preamble;
        using var document = JsonDocument.Parse(json.Span.StartsWith(byteOrderMark) ? json[byteOrderMark.Length..] : json);
        Dictionary<string, object> values = [];
        foreach (var section in document.RootElement.EnumerateObject())
        {
            Func<JsonElement, object> read = section.Name switch
            {
                "ints" => value => value.GetInt32(),
                "floats" => value => ReadFloat(value),
                "strings" => value => value.GetString() ?? throw new FormatException("A text is null."),
                _ => throw new FormatException($"It has an unknown member \"{section.Name}\"."),
            };
            foreach (var entry in section.Value.EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }

        return values;
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", values, json.WriteNumber);
            WriteSection<float>(json, "floats", values, (key, value) => WriteFloat(json, key, value));
            WriteSection<string>(json, "strings", values, json.WriteString);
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

    private static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
            ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
            : value.GetSingle();
}
