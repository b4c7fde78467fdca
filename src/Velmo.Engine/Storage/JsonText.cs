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
        ReadWhole(json, UsualDepth) as JObject ?? throw new JsonException("It is not a JSON object.");

    /// <summary>
    /// The one value in the text, of whatever kind, as a saved record is read from it. Texts in it that look like dates stay
    /// texts, and each fraction keeps the text that it was written as, for a decimal member to read.
    /// </summary>
    /// <param name="maxDepth">How deeply the text may nest; nothing for no limit, as the parse does not recurse.</param>
    /// <exception cref="JsonException">The text holds more than one value, or is cut off.</exception>
    public static JToken Parse(string json, int? maxDepth)
    {
        var parsed = ReadWhole(json, maxDepth);
        KeepFractionTexts(parsed, json);
        return parsed;
    }

    private static JToken ReadWhole(string json, int? maxDepth)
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

    /// <summary>
    /// Gives each fraction the text that it was written as, since a fraction is parsed as a double: a decimal read from it
    /// would lose its trailing zeros and its digits beyond a double's.
    /// </summary>
    private static void KeepFractionTexts(JToken parsed, string json)
    {
        List<int> lineStarts = [0];
        for (var at = 0; at < json.Length; at++)
        {
            // Lines are counted as the reader counts them, for the positions that it gave.
            if (json[at] == '\n' || (json[at] == '\r' && (at + 1 == json.Length || json[at + 1] != '\n')))
            {
                lineStarts.Add(at + 1);
            }
        }

        var pending = new Stack<JToken>([parsed]);
        while (pending.TryPop(out var next))
        {
            if (next is JContainer container)
            {
                foreach (var child in container.Children())
                {
                    pending.Push(child);
                }
            }
            else if (next is JValue { Type: JTokenType.Float } fraction && next is IJsonLineInfo { LineNumber: > 0 } place
                && place.LineNumber <= lineStarts.Count)
            {
                var end = Math.Min(lineStarts[place.LineNumber - 1] + place.LinePosition, json.Length);
                var start = end;
                while (start > 0 && "0123456789+-.eE".Contains(json[start - 1], StringComparison.Ordinal))
                {
                    start--;
                }

                if (start < end)
                {
                    fraction.AddAnnotation(new FractionText(json[start..end]));
                }
            }
        }
    }

    /// <summary>The text that a fraction was written as.</summary>
    internal sealed record FractionText(string Text);
}
