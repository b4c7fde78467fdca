using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>Reads JSON of no fixed shape. Any thread may use it.</summary>
public static class JsonText
{
    /// <summary>As deep as the JSON serializer reads by default.</summary>
    private const int UsualDepth = 64;

    /// <summary>The one object in the text. Texts in it that look like dates stay texts.</summary>
    /// <exception cref="JsonException">The text holds anything else, or is cut off.</exception>
    public static JObject ParseObject(string json) =>
        Parse(json, UsualDepth) as JObject ?? throw new JsonException("It is not a JSON object.");

    /// <summary>The one value in the text, of whatever kind. Texts in it that look like dates stay texts.</summary>
    /// <param name="maxDepth">How deeply the text may nest; nothing for no limit, as the parse does not recurse.</param>
    /// <exception cref="JsonException">The text holds more than one value, or is cut off.</exception>
    public static JToken Parse(string json, int? maxDepth)
    {
        // Not through the serializer, which takes the end of the text for the end of the value.
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = maxDepth,
        };
        var parsed = JToken.ReadFrom(reader, new JsonLoadSettings());
        while (reader.Read())
        {
            // Comments may follow; the reader throws at anything else.
        }

        return parsed;
    }
}
