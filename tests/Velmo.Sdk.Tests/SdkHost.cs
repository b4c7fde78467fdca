using System.Text.Json;
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Testing;

namespace Velmo.Sdk.Tests;

/// <summary>A launch with the local services installed, whose remote values come from a file that the test may rewrite.</summary>
public class SdkHost : TestHost
{
    /// <param name="remote">The remote values, as a JSON object.</param>
    /// <param name="settings">Laid over the rest.</param>
    /// <param name="shipped">Begin with the game's own settings rather than with none.</param>
    public SdkHost(string? remote = null, string settings = "{}", bool shipped = false)
        : base(options => options with { Settings = SettingsFor(options, remote is not null, shipped).With(settings) })
    {
        LocalBackends.Install();
        if (remote is not null)
        {
            Serve(remote);
        }
    }

    /// <summary>Every line of the event log so far, from all launches.</summary>
    public List<JsonElement> Lines
    {
        get
        {
            EventLog.Flush();
            var path = Path.Combine(DataFolder, EventLog.FileName);
            return File.Exists(path)
                ? [.. File.ReadLines(path).Select(line => JsonSerializer.Deserialize<JsonElement>(line))]
                : [];
        }
    }

    /// <summary>Sets what the next fetch brings.</summary>
    public void Serve(string remote) => File.WriteAllText(RemotePath(Launch.Options), remote);

    /// <summary>Makes the kernel, and runs until the first fetch has ended.</summary>
    public SdkHost Boot(KernelOptions? options = null)
    {
        KernelBuilder.Build(options);
        return Fetch();
    }

    public SdkHost Fetch()
    {
        RunUntil(() => SharedRemoteConfigController.HasFetchEnded);
        return this;
    }

    /// <summary>Quits and launches again, up to where the kernel would be made.</summary>
    /// <param name="whileClosed">Runs between the two, as if before the next start of the game.</param>
    public SdkHost Restart(Action? whileClosed = null)
    {
        Relaunch(whileClosed);
        LocalBackends.Install();
        return this;
    }

    /// <summary>
    /// A service's events, each as "name a=1 b=text". A text that could pass for a number or bool is in quotes.
    /// </summary>
    /// <param name="named">Only those whose name begins with this.</param>
    public List<string> Events(string named = "", string service = "analytics") =>
    [
        .. Of(service, "event")
            .Select(line => $"{line.GetProperty("event")} {Describe(line.GetProperty("params"))}".TrimEnd())
            .Where(text => text.StartsWith(named, StringComparison.Ordinal)),
    ];

    /// <summary>A service's records of one kind, each as "a=1 b=text".</summary>
    public List<string> Records(string kind, string service = "analytics") =>
        [.. Of(service, kind).Select(line => Describe(line.GetProperty(kind)))];

    private static string RemotePath(LaunchOptions options) => Path.Combine(options.DataFolder, "remote.json");

    private static Settings SettingsFor(LaunchOptions options, bool hasRemote, bool shipped)
    {
        var settings = shipped ? Settings.Empty.WithFile(Path.Combine(options.ContentFolder, "settings.json")) : Settings.Empty;
        return hasRemote ? settings.With(JsonSerializer.Serialize(new { remoteConfig = RemotePath(options) })) : settings;
    }

    private static string Describe(JsonElement members) =>
        string.Join(' ', members.EnumerateObject().Select(member => $"{member.Name}={Describe(member.Value.GetRawText())}"));

    private static string Describe(string json) =>
        json.Trim('"') is var bare && (double.TryParse(bare, out _) || bool.TryParse(bare, out _))
            ? json.Replace('"', '\'')
            : bare;

    private IEnumerable<JsonElement> Of(string service, string member) =>
        Lines.Where(line => line.GetProperty("service").GetString() == service && line.TryGetProperty(member, out _));
}
