using Nestwick.Startup;

namespace Nestwick.Tests;

/// <summary>How a test's game differs from a first launch of the shipped one.</summary>
public sealed record GameSetup
{
    /// <summary>Lifts the rules that keep interstitials from a new player.</summary>
    public static GameSetup WithInterstitials => new()
    {
        Settings = """{ "ads": { "countDownFirstTime": 0 } }""",
        Remote = """{ "start_level_show_interstitial": 1, "interstitial_time_gap": 0 }""",
    };

    /// <summary>The shipped ad rules, for a player whose first ad-free minutes are over.</summary>
    public static GameSetup PastGracePeriod => new() { Saved = () => Prefs.SetInt("count_down_to_first_time_show_ads", 0) };

    /// <summary>A JSON object that is laid over the shipped settings.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>A flat JSON object of remote values.</summary>
    public string? Remote { get; init; }

    public (int Width, int Height) Screen { get; init; } = (1080, 1920);

    public bool IsDevelopment { get; init; }

    public int Seed { get; init; }

    /// <summary>Writes what an earlier launch would have saved.</summary>
    public Action? Saved { get; init; }

    public LaunchOptions Options(string dataFolder)
    {
        var options = NestwickApp.Options(dataFolder);
        var settings = options.Settings.With(Settings);
        if (Remote is not null)
        {
            var path = Path.Combine(dataFolder, "remote.json");
            File.WriteAllText(path, Remote);
            settings = settings.With(Newtonsoft.Json.JsonConvert.SerializeObject(new { remoteConfig = path }));
        }

        return options with
        {
            Settings = settings,
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
            IsDevelopment = IsDevelopment,
            Seed = Seed,
        };
    }
}
