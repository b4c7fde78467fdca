using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Engine;

/// <summary>The application's settings: JSON objects laid over one another, read by member name.</summary>
public sealed class Settings
{
    private static readonly JsonMergeSettings Overlay = new()
    {
        MergeArrayHandling = MergeArrayHandling.Replace,
        MergeNullValueHandling = MergeNullValueHandling.Merge,
    };

    private static readonly JsonSerializerSettings Reading = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    };

    private readonly JObject values;

    private Settings(JObject values) => this.values = values;

    public static Settings Empty { get; } = new([]);

    /// <summary>These settings with a JSON object laid over them, member by member at every depth.</summary>
    public Settings With(string json)
    {
        var merged = (JObject)values.DeepClone();
        merged.Merge(JsonText.ParseObject(json), Overlay);
        return new Settings(merged);
    }

    /// <exception cref="StartupException">The file is missing or holds no JSON object.</exception>
    public Settings WithFile(string path)
    {
        try
        {
            return With(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || Disk.IsFailure(failure))
        {
            throw new StartupException($"Can't read the settings in {path}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The named member. A missing one gives the fallback; so does one of the wrong shape, with an error in the log.
    /// </summary>
    public T Get<T>(string name, T fallback)
    {
        try
        {
            return values[name] is { Type: not JTokenType.Null } member
                ? member.ToObject<T>(JsonSerializer.Create(Reading)) ?? fallback
                : fallback;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"The setting \"{name}\" is ignored: {failure.Message}");
            return fallback;
        }
    }
}
