/*
 * Starts the game on hand-written preference files and checks what the start-up reads make of
 * them. Each test reaches home, closes the game, replaces the whole file through WritePrefs and
 * launches again. One file holds a record without a version, the other holds numbers stored as
 * text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nestwick.Tests.Data;

public sealed class StartUpReadTests
{
    [Fact]
    public void A_record_from_before_versions_is_saved_with_its_completed_level_as_the_version_is()
    {
        using var game = AtHome();
        game.Restart(whileClosed: () => WritePrefs(game, new() { [PlayerData.Key] = """{"level":5,"coin":777}""" }));

        // The store writes all that it holds within a second, so a quit that never saves the record must find both.
        Assert.Equal(1, Prefs.GetInt(DataManager.VersionKey));
        // Reads the stored text and not the record in memory, because the point is what a quit
        // would leave behind.
        var saved = JObject.Parse(Prefs.GetString(PlayerData.Key));
        // The record gave level 5 and no completeLevel, so the 4 has to be worked out as one below
        // the level.
        Assert.Equal((5, 4, 777), ((int)saved["level"]!, (int)saved["completeLevel"]!, (int)saved["coin"]!));
    }

    [Fact]
    public void A_saved_number_of_another_kind_reads_as_missing_and_says_so_once()
    {
        using var game = AtHome();
        game.Restart(whileClosed: () => WritePrefs(game, new()
        {
            [PlayerData.Key] = """{"level":2,"completeLevel":0}""",
            [DataManager.VersionKey] = "1",
            ["PreLevel"] = "2",
            ["SoundVolume"] = "0",
            ["Vibrate"] = "off",
            [OwedReward.Key] = "40",
        }));

        game.Open<PanelInGame>(game.Home.listButon[1].btn);
        game.BeginPlay();
        game.Place(game.Room.UnplacedItems[0]);

        // The saved completeLevel of 0 becomes 1 because the text version counts as absent, and
        // the coins stay at the starting 100 because the text debt of 40 is not paid.
        Assert.Equal((1, 1, 100), (game.Record.completeLevel, DataManager.Version, game.Record.coin));
        Assert.Equal(2, GameplayManager.PreLevel);
        Assert.Equal(SoundManager.DefaultVibration, game.Vibrations[^1]);
        // Takes the key between the first pair of quotes in each line. A key that was reported
        // twice would appear twice and fail the comparison. Ordinal order puts VERSION_KEY before
        // Vibrate, as capitals sort before small letters.
        var missing = game.LogLines.Where(line => line.Contains("so it is read as absent")).Order(StringComparer.Ordinal);
        Assert.Equal(
            ["OWED_COIN", "PreLevel", "SoundVolume", "VERSION_KEY", "Vibrate"],
            missing.Select(line => line.Split('"')[1]));
    }

    /// <summary>Leaves a preference file that holds only these texts, as an older or damaged install would.</summary>
    private static void WritePrefs(GameHost game, Dictionary<string, string> strings) => File.WriteAllText(
        Path.Combine(game.DataFolder, "prefs.json"),
        JsonConvert.SerializeObject(new { ints = new { }, floats = new { }, strings }));
}
