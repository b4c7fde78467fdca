using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>Reads JSON of no fixed shape. Any thread may use it.</summary>
public static class JsonText
{
    /// <summary>The one object in the text. Texts in it that look like dates stay texts.</summary>
    /// <exception cref="JsonException">The text holds anything else, or is cut off.</exception>
    public static JObject ParseObject(string json)
    {
        // Not through the serializer, which takes the end of the text for the end of the object.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var parsed = JToken.ReadFrom(reader, new JsonLoadSettings()) as JObject;
        while (reader.Read())
        {
            // Comments may follow; the reader throws at anything else.
        }

        return parsed ?? throw new JsonException("It is not a JSON object.");
    }
}
