/*
 * Supplies configuration values as text from three layers: fetched, activated and defaults.
 * FetchAsync only fills the fetched layer; GetValue doesn't see it until Activate makes it current
 * and saves it to the preferences. The saved values are read back on construction, so a new launch
 * starts with what was activated last. A key missing from the activated values falls back to its
 * default.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>Remote configuration from a JSON object in a file or at an address.</summary>
/// <param name="source">A path or an http(s) address. With neither, every fetch succeeds and brings no values.</param>
public sealed class LocalRemoteConfig(string source) : IRemoteConfig
{
    private const string ActivatedKey = "local_remote_config";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> activated = ReadActivated();
    /// <summary>
    /// Null until a fetch succeeds. A failed fetch leaves the earlier result in place, so Activate
    /// can still use it.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public FetchInfo LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => TextOf(JToken.FromObject(entry.Value)));

    public async Task FetchAsync()
    {
        try
        {
            fetched = await ReadSource();
            LastFetch = new FetchInfo(FetchOutcome.Success, Clock.UtcNow);
        }
        catch (Exception failure)
        {
            // Changes the outcome only, so the time of the last success survives. The exception is
            // rethrown below for the caller to handle.
            LastFetch = LastFetch with { Outcome = FetchOutcome.Error };
            Log.Warning($"Can't fetch the remote configuration: {failure.Message}");
            throw;
        }
    }

    public void Activate()
    {
        // Replaces the whole set and merges nothing: a key absent from the new fetch returns to
        // its default. An empty fetch clears all activated values, whereas no fetch keeps them.
        activated = fetched ?? activated;
        Prefs.SetString(ActivatedKey, JsonConvert.SerializeObject(activated));
    }

    public RemoteValue GetValue(string key) =>
        activated.TryGetValue(key, out var text) || defaults.TryGetValue(key, out text)
            ? new RemoteValue(text)
            : RemoteValue.Empty;

    private static Dictionary<string, string> ReadActivated()
    {
        try
        {
            return Parse(DamagedValues.GetString(ActivatedKey, "{}"));
        }
        catch (JsonException damage)
        {
            Log.Warning($"The saved remote configuration is damaged and is ignored: {damage.Message}");
            return [];
        }
    }

    /// <summary>
    /// Members that are null are left out, so GetValue falls through to the default for them. A
    /// text loses its quotes, true becomes "true", and [1, 2] becomes "[1,2]".
    /// </summary>
    private static Dictionary<string, string> Parse(string json) =>
        JsonText.ParseObject(json).Properties()
            .Where(member => member.Value.Type != JTokenType.Null)
            .ToDictionary(member => member.Name, member => TextOf(member.Value));

    /// <summary>
    /// Every value is a text. An object or array stands for its JSON, which spares whoever writes it the escaping.
    /// </summary>
    private static string TextOf(JToken value) =>
        value.Type == JTokenType.String ? value.ToString() : value.ToString(Formatting.None);

    private async Task<Dictionary<string, string>> ReadSource()
    {
        if (source == "")
        {
            await Wait.NextFrame;
            return [];
        }

        // Whatever doesn't parse as an address is taken as a file path. Reading and parsing run in
        // the background, and their exceptions surface in FetchAsync.
        if (!Web.TryParseAddress(source, out _))
        {
            return await Background.Run(() => Parse(File.ReadAllText(source)));
        }

        var response = await Web.SendAsync(new WebRequest(source));
        return response.Error is { } error
            ? throw new BackendException(response.Status, error)
            : await Background.Run(() => Parse(response.Text));
    }
}
