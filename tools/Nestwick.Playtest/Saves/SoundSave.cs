using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Playtest;

/// <summary>
/// A save as the game itself writes it, and what the game reads beside it: the ground that each case of damage is done to,
/// so that the cases follow the game instead of a list that goes out of date.
/// </summary>
/// <param name="Prefs">The preference file, as the game left it.</param>
/// <param name="Record">The progress record in it: a player who has come some way.</param>
/// <param name="FreshRecord">The record that the game starts a new player with.</param>
/// <param name="RemoteKeys">
/// Every key that the game gave a remote default or asked the remote configuration for, with its default if it has one.
/// </param>
/// <param name="FrameworkPrefs">The preference file of the framework's sample game, after a player's first days.</param>
internal sealed record SoundSave(
    JObject Prefs, JObject Record, JObject FreshRecord, IReadOnlyDictionary<string, object?> RemoteKeys, JObject FrameworkPrefs)
{
    // Far from a fresh record in every member, so that one which fell back to it can be told apart.
    private const int Frontier = 5;
    private const int Coins = 777;
    private const int Stars = 23;

    // The third pays with a rewarded video.
    private const int LevelsWon = 3;
    private static readonly List<int> Boosters = [3, 1, 4, 2];

    // Written out once, since the cases that run side by side all start from it.
    private readonly string prefsText = Prefs.ToString(Formatting.Indented);
    private readonly string frameworkPrefsText = FrameworkPrefs.ToString(Formatting.Indented);

    /// <summary>
    /// Plays a new player's first two launches, so that every saved key is written once. In the first, with ads as soon as
    /// the game allows them, the player looks at the level list, turns each setting off and on again, and wins three levels,
    /// with interstitials and a rewarded video. The second moves the record on, as the game's own code does it, and quits.
    /// Then the framework's sample game lives through a first day in a folder of its own.
    /// </summary>
    /// <param name="framework">The launch of the framework's sample game, in a folder of its own.</param>
    public static SoundSave Make(LaunchOptions options, LaunchOptions framework)
    {
        var remote = new SortedDictionary<string, object?>(StringComparer.Ordinal);
        var fresh = Play(WithAds(options), remote, session =>
        {
            var record = JObject.FromObject(AtHome(session.Player));
            TurnEverySettingOffAndOn(session.Hand);
            for (var level = 1; level <= LevelsWon; level++)
            {
                Playthrough.Win(session.Player, level);
            }

            return record;
        });

        // Without the ads' remote values, which would otherwise stay mirrored in the save.
        Play(options, remote, session =>
        {
            var record = AtHome(session.Player);
            (record.level, record.completeLevel, record.coin, record.star) = (Frontier, Frontier - 1, Coins, Stars);
            record.numBoosters = [.. Boosters];
            record.Save();
            return record;
        });

        using (var session = new Session(framework))
        {
            FrameworkPlay.Launch(session);
        }

        var prefs = PrefsFile.Read(options.DataFolder);
        var saved = JObject.Parse((string)prefs["strings"]![PlayerData.Key]!);
        return new SoundSave(prefs, saved, fresh, remote, PrefsFile.Read(framework.DataFolder));
    }

    /// <summary>Plays until the level list is in plain view, and picks nothing from it.</summary>
    /// <returns>The record that the game loaded.</returns>
    public static PlayerData AtHome(Player player)
    {
        player.PlayUntil(() => Sight.TopPanel is UISelectLevel && Sight.Ad is null, "the level list");
        return DataManager.Record;
    }

    /// <summary>Writes the preferences to a new folder, with the previous good copy that the game keeps beside them.</summary>
    /// <param name="ofFramework">Whether they are the sample game's rather than this game's.</param>
    public void WriteTo(string folder, bool ofFramework)
    {
        var text = ofFramework ? frameworkPrefsText : prefsText;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, PrefsFile.Name), text);
        File.WriteAllText(Path.Combine(folder, PrefsFile.PreviousName), text);
    }

    /// <summary>One launch, from the loading screen to quitting.</summary>
    /// <param name="remoteKeys">Gets the remote keys that the launch asked for.</param>
    private static T Play<T>(LaunchOptions options, IDictionary<string, object?> remoteKeys, Func<Session, T> play)
    {
        using var session = new Session(options);
        NestwickApp.Start();
        var recorder = RemoteKeyRecorder.Install();
        var outcome = play(session);
        session.Quit();
        foreach (var (key, value) in recorder.Keys)
        {
            remoteKeys[key] = value ?? (remoteKeys.TryGetValue(key, out var earlier) ? earlier : null);
        }

        return outcome;
    }

    /// <summary>
    /// Ads as soon as the game allows them: every level starts with an interstitial. The install came from a campaign, so
    /// that the campaign's fields that the SDK mirrors are saved too.
    /// </summary>
    private static LaunchOptions WithAds(LaunchOptions options) => options
        .WithRemoteValues(new { start_level_show_interstitial = 1, interstitial_time_gap = 0, show_app_open_ads = true })
        .WithSettings(new
        {
            ads = new { countDownFirstTime = 0 },
            conversionData = new { af_status = "Non-organic", media_source = "house", campaign = "house_spring_video_1" },
        });

    private static void TurnEverySettingOffAndOn(Hand hand)
    {
        hand.Tap(Sight.Panel<UISelectLevel>()!.btnSettings);
        hand.WaitUntil(() => Sight.TopPanel is PopupSettings, "the settings");
        var settings = Sight.Panel<PopupSettings>()!;
        foreach (var row in settings.componentSets.Concat(settings.componentSets))
        {
            hand.Tap(row.btn);
            hand.Wait(0.2f);
        }

        hand.Tap(settings.btnsClose[0]);
        hand.WaitUntil(() => Sight.TopPanel is UISelectLevel, "the level list again");
    }
}
