using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Content.Json;

/// <summary>Reads hand-written JSON strictly: comments and trailing commas are fine, a field nobody asks for is not.</summary>
public static class JsonFile
{
    private static readonly JsonLoadSettings Strict = new()
    {
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
        LineInfoHandling = LineInfoHandling.Ignore,
    };

    /// <summary>Hands the root of a file to <paramref name="read"/>; faults name the file as <paramref name="file"/>.</summary>
    /// <returns>What was read, or the type's default when the file is missing or is not JSON.</returns>
    public static T? Read<T>(string folder, string file, FaultList faults, Func<JsonField, T> read) =>
        Load(folder, file, faults) is { } root ? Read(root, file, "", faults, read) : default;

    /// <summary>As <see cref="Read{T}(string, string, FaultList, Func{JsonField, T})"/>, from text.</summary>
    public static T? ReadText<T>(string json, string file, FaultList faults, Func<JsonField, T> read) =>
        Parse(json, file, faults) is { } root ? Read(root, file, "", faults, read) : default;

    /// <summary>Reads a value that was parsed earlier, then reports the fields that the reader never asked for.</summary>
    internal static T Read<T>(JToken token, string file, string path, FaultList faults, Func<JsonField, T> read)
    {
        var root = new JsonField(token, file, path, faults);
        var result = read(root);
        root.ReportUnknownFields();
        return result;
    }

    internal static JToken? Load(string folder, string file, FaultList faults)
    {
        try
        {
            return Parse(File.ReadAllText(Path.Combine(folder, file)), file, faults);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            faults.Add(file, "", $"cannot be read: {error.Message}");
            return null;
        }
    }

    private static JToken? Parse(string json, string file, FaultList faults)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            var root = JToken.ReadFrom(reader, Strict);
            while (reader.Read())
            {
                // Reading on to the end makes the parser object to anything but comments after the root.
            }

            return root;
        }
        catch (JsonReaderException error)
        {
            faults.Add(file, error.Path ?? "", $"not valid JSON: {error.Message}");
            return null;
        }
    }
}
