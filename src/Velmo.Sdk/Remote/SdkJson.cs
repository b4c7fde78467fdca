using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Reads JSON that comes from outside or from a save, and so may be anything.</summary>
internal static class SdkJson
{
    /// <summary>Texts that look like dates stay texts.</summary>
    public static JsonSerializerSettings Plain { get; } = new() { DateParseHandling = DateParseHandling.None };

    public static bool IsMalformed(Exception failure) =>
        failure is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    /// <summary>The record in the text. An empty text gives nothing; so does a malformed one, which is logged.</summary>
    /// <param name="source">Where the text is from, for the log.</param>
    public static T? Read<T>(string text, string source)
        where T : class
    {
        if (!TryRead(text, Plain, out T? record, out var problem))
        {
            ReportMalformed(source, problem);
        }

        return record;
    }

    public static bool TryRead<T>(string text, JsonSerializerSettings settings, out T? value, out string problem)
    {
        try
        {
            (value, problem) = (JsonConvert.DeserializeObject<T>(text, settings), "");
            return true;
        }
        catch (Exception failure) when (IsMalformed(failure))
        {
            (value, problem) = (default, failure.Message);
            return false;
        }
    }

    public static void ReportMalformed(string source, string problem) =>
        Log.Error($"\"{source}\" is malformed and is ignored: {problem}");
}
