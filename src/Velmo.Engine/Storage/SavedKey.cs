using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>
/// Reads the key of a saved dictionary entry as the JSON serializer reads it, of whatever type it writes as a property name:
/// numbers, enums, dates, identifiers and texts alike.
/// </summary>
internal static class SavedKey
{
    /// <summary>
    /// Only the text that the serializer writes for a key reads as that key, so that no other spelling of a number or of an
    /// enum's name, such as <c>05</c> or <c>floor</c>, can stand for it, nor two entries for one key.
    /// </summary>
    public static bool TryRead(string name, Type type, out object? key)
    {
        if (type == typeof(string))
        {
            key = name;
            return true;
        }

        var entries = typeof(Dictionary<,>).MakeGenericType(type, typeof(object));
        try
        {
            key = ((IDictionary)new JObject { [name] = JValue.CreateNull() }.ToObject(entries)!).Keys.Cast<object>().Single();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidCastException or OverflowException
            or ArgumentException)
        {
            key = null;
            return false;
        }

        var written = (IDictionary)Activator.CreateInstance(entries)!;
        written[key] = null;
        return NameWritten(JsonConvert.SerializeObject(written)) == name;
    }

    /// <summary>The name of the one entry in an object that the serializer wrote.</summary>
    private static string NameWritten(string entry)
    {
        using var reader = new JsonTextReader(new StringReader(entry));
        reader.Read();
        reader.Read();
        return (string)reader.Value!;
    }
}
