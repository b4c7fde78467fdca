/*
 * Checks that damage in a saved feature record costs as little as possible: one unreadable member
 * is reset alone, and a text that is no JSON starts the record afresh. Each case writes a text to
 * Prefs through the callback of Reopen, so that the starting services read it. It then compares
 * the loaded data and the logged errors, changes the record so that it is saved again, and looks
 * for a copy of the old text under the key with _UNREADABLE added.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Framework.Tests.Features;

public sealed class FeatureRecordTests
{
    /// <summary>
    /// This text and the next keep the member order and compact form that serialising gives,
    /// because records are compared as whole texts.
    /// </summary>
    private const string Streak =
        """{"currentStreak":3,"dayClaimed":[0,1,2],"lastTimeLogin":1741608000,"milestoneClaimed":[0]}""";
    private const string Chests = """{"currentChestIndex":2,"currentProgress":1}""";

    /// <summary>A member of a feature's record as saved, and as it must be read; each loss is one logged error.</summary>
    public static TheoryData<string, string, string, string, int> Members => new()
    {
        { "daily_reward", "dayClaimed", """[0,1,"x"]""", "[0,1,0]", 1 },
        { "daily_reward", "dayClaimed", "[0,null,2.0]", "[0,0,2]", 0 },
        { "daily_reward", "milestoneClaimed", """{"a":1}""", "[]", 1 },
        { "daily_reward", "currentStreak", "true", "0", 1 },
        { "daily_reward", "lastTimeLogin", "1741608000.0", "1741608000", 0 },
        { "chest_progress", "currentProgress", "1.5", "0", 1 },
        { "chest_progress", "currentProgress", "\"one\"", "0", 1 },
        { "chest_progress", "currentChestIndex", "2.0", "2", 0 },
    };

    /// <summary>
    /// A null entry reads as 0 and a whole number written as 2.0 reads as 2, neither being a loss.
    /// A fraction such as 1.5 is not rounded but lost, and an entry of the wrong kind becomes 0 in
    /// its place, so the rest of the list keeps its positions.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_member_that_cannot_be_read_costs_only_itself(string key, string member, string saved, string read, int losses)
    {
        var record = key == "daily_reward" ? Streak : Chests;
        var text = With(record, member, saved);
        using var host = new SampleHost();
        host.Reopen(hours: 1, saved: () => Prefs.SetString(key, text));

        var loaded = key == "daily_reward" ? (object)host.Game.DailyReward.data : host.Game.Chests.data;
        // Comparing the full record shows that the neighbours of the damaged member kept their
        // values.
        Assert.Equal(With(record, member, read), JsonConvert.SerializeObject(loaded));
        var errors = host.TakeErrors();
        Assert.Equal(losses, errors.Count(error => error.Contains("can't be read and starts afresh") && error.Contains(member)));
        // The total must match too, so that no error about something else slips by.
        Assert.Equal(losses, errors.Count);

        // Nothing has changed yet, so the text is as it was; a copy of it outlives the first change.
        Assert.Equal(text, Prefs.GetString(key));
        // One change goes to each feature, so the record under test is saved anew whichever it is.
        // A copy is expected only where something was lost.
        host.Game.DailyReward.AddDayClaim(5);
        EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level: 1, success: true, phase: 0));
        host.Reopen();
        Assert.Equal(losses > 0 ? text : "none", Prefs.GetString(key + "_UNREADABLE", "none"));
    }

    [Fact]
    public void A_record_that_cannot_be_read_at_all_is_kept_and_starts_afresh()
    {
        const string Cut = """{"currentChestIndex":2,""";
        using var host = new SampleHost();
        // This claim belongs to the other record and has to survive the damage to the chests.
        host.Game.DailyReward.AddDayClaim(0);
        host.Reopen(hours: 1, saved: () => Prefs.SetString("chest_progress", Cut));

        Assert.Equal((0, 0), (host.Game.Chests.data.currentChestIndex, host.Game.Chests.data.currentProgress));
        Assert.True(host.Game.DailyReward.CheckDayClaimed(0));
        Assert.Contains("chest_progress", Assert.Single(host.TakeErrors()));

        EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level: 1, success: true, phase: 0));
        // The win brings the fresh record to 1, and the cut text is still kept word for word.
        Assert.Equal((Cut, 1), (Prefs.GetString("chest_progress_UNREADABLE"), host.Game.Chests.data.currentProgress));
    }

    /// <summary>
    /// The value is parsed as JSON, so a text needs its own quotes. Setting a member that exists
    /// keeps its place, which the comparisons rely on.
    /// </summary>
    private static string With(string record, string member, string value)
    {
        var members = JObject.Parse(record);
        members[member] = JToken.Parse(value);
        return members.ToString(Formatting.None);
    }
}
