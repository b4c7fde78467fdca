using System.Globalization;

namespace Velmo.Sdk;

/// <summary>
/// The bundle that remote configuration names. Its address ends in its id, such as "rooms_21_40" or "rooms_alllevel".
/// </summary>
public sealed record LevelRemoteConfigData(string url, string id, int levelStart, int levelEnd)
{
    private const int LastLevel = 999999;

    public bool CoversAllLevels { get; private init; }

    /// <summary>The record in a remote text; a malformed one is logged and gives nothing.</summary>
    internal static LevelRemoteConfigData? Read(string json)
    {
        const string source = nameof(RemoteConfigKey.remote_level_data);
        if (SdkJson.Read<RemoteForm>(json, source) is not { } form)
        {
            return null;
        }

        var url = form.Url ?? "";
        var id = url.Split('/')[^1];
        switch (id.Split('_'))
        {
            case [.., var last] when last.Equals("alllevel", StringComparison.OrdinalIgnoreCase):
                return new LevelRemoteConfigData(url, id, 1, LastLevel) { CoversAllLevels = true };
            case [.., var first, var last] when IsLevel(first, out var start) && IsLevel(last, out var end):
                return new LevelRemoteConfigData(url, id, start, end);
            default:
                SdkJson.ReportMalformed(source, "Its url does not end in a range of levels.");
                return null;
        }
    }

    private static bool IsLevel(string text, out int level) => int.TryParse(text, CultureInfo.InvariantCulture, out level);

    private sealed record RemoteForm(string? Url);
}
