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
/// <param name="RemoteKeys">Every key that the game gave a remote default or asked the remote configuration for.</param>
internal sealed record SoundSave(JObject Prefs, JObject Record, JObject FreshRecord, IReadOnlyList<string> RemoteKeys)
{
    // Far from a fresh record in every member, so that one which fell back to it can be told apart.
    private const int Frontier = 5;
    private const int Coins = 777;
    private const int Stars = 23;
    private static readonly List<int> Boosters = [3, 1, 4, 2];

    /// <summary>
    /// Plays a new player's first launch: looks at the level list, turns each setting off and on again, and wins the first
    /// level. Then it moves the record on, as the game's own code does it, and quits.
    /// </summary>
    public static SoundSave Make(LaunchOptions options)
    {
        using var session = new Session(options);
        NestwickApp.Start();
        var remote = RemoteKeyRecorder.Install();
        var player = session.Player;
        var fresh = JObject.FromObject(AtHome(player));
        TurnEverySettingOffAndOn(session.Hand);
        Playthrough.Win(player, level: 1);

        var record = DataManager.Record;
        (record.level, record.completeLevel, record.coin, record.star) = (Frontier, Frontier - 1, Coins, Stars);
        record.numBoosters = [.. Boosters];
        record.Save();
        session.Quit();

        var prefs = JObject.Parse(File.ReadAllText(Path.Combine(options.DataFolder, PrefsFile.Name)));
        var saved = JObject.Parse((string)prefs["strings"]![PlayerData.Key]!);
        return new SoundSave(prefs, saved, fresh, [.. remote.Keys]);
    }

    /// <summary>Plays until the level list is in plain view, and picks nothing from it.</summary>
    /// <returns>The record that the game loaded.</returns>
    public static PlayerData AtHome(Player player)
    {
        player.PlayUntil(() => Sight.TopPanel is UISelectLevel && Sight.Ad is null, "the level list");
        return DataManager.Record;
    }

    /// <summary>Writes the preferences to a new folder, with the previous good copy that the game keeps beside them.</summary>
    public void WriteTo(string folder)
    {
        var text = Prefs.ToString(Formatting.Indented);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, PrefsFile.Name), text);
        File.WriteAllText(Path.Combine(folder, PrefsFile.PreviousName), text);
    }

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
