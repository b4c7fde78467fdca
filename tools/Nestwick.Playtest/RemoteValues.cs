using Newtonsoft.Json;

namespace Nestwick.Playtest;

/// <summary>Remote values for a launch, as the game reads them: from a file that its settings name.</summary>
internal static class RemoteValues
{
    /// <summary>These options with <paramref name="values"/> written to a file in their data folder for the game to read.</summary>
    public static LaunchOptions WithRemoteValues(this LaunchOptions options, object values)
    {
        var remoteConfig = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "remote.json");
        File.WriteAllText(remoteConfig, JsonConvert.SerializeObject(values));
        return options.WithSettings(new { remoteConfig });
    }

    /// <summary>These options with <paramref name="settings"/> laid over theirs, member by member.</summary>
    public static LaunchOptions WithSettings(this LaunchOptions options, object settings) =>
        options with { Settings = options.Settings.With(JsonConvert.SerializeObject(settings)) };
}
