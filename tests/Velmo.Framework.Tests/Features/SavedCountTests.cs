/*
 * Runs one test body over a table of damaged saves, each of which puts a negative number where a
 * count belongs. A case's Damage writes the bad value while the game is closed, Play then uses the
 * feature through its normal calls, and the result must equal what a count of zero would give. The
 * log must also name the damaged key exactly once.
 */
using Newtonsoft.Json.Linq;
using static Velmo.Gallery.SampleData;

namespace Velmo.Framework.Tests.Features;

/// <summary>A count that a damaged save holds below zero is none, and the feature that keeps it works from there.</summary>
public sealed class SavedCountTests
{
    /// <summary>
    /// Expected is compared as an object with what Play returns, so the types must match as well as
    /// the values: an int against an int, a tuple against a tuple of the same shape.
    /// </summary>
    private static readonly Dictionary<string, (string Key, Action Damage, Func<SampleHost, object> Play, object Expected)> Cases =
        new()
        {
            // Bought, then held, usable, and what is left of the coins.
            ["a booster's stock"] = ("Game_Resource_6", () => Prefs.SetInt("Game_Resource_6", -1), BuyOneStar, (true, 1, true, 0)),
            ["the free refills used"] = ("ReFillLivesFreeCount", () => Prefs.SetInt("ReFillLivesFreeCount", -3), FreeRefills, 1),
            ["the chest progress"] = ("chest_progress", () => SetMember("chest_progress", "currentProgress", -5), WinThree, 100),
            ["the daily streak"] = ("daily_reward", () => SetMember("daily_reward", "currentStreak", -3), FirstDayCanClaim, true),
        };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_count_saved_below_zero_is_none_and_said_once(string name)
    {
        var (key, damage, play, expected) = Cases[name];
        using var host = new SampleHost(coins: 150);
        // The 24.5 hours carry the game into the next day, and the damage is done after the quit
        // and before the new start reads the save.
        host.Reopen(hours: 24.5, saved: damage);

        Assert.Equal(expected, play(host));
        var said = host.LogEntries.Where(entry => entry.Message.Contains($"\"{key}\"", StringComparison.Ordinal)).ToList();
        Assert.Contains("count below zero", Assert.Single(said).Message, StringComparison.Ordinal);
        host.TakeErrors();
    }

    /// <summary>
    /// A key with no saved record is read as "{}", so the member is then added to an empty record;
    /// otherwise the other members are kept.
    /// </summary>
    private static void SetMember(string key, string member, int value)
    {
        var record = JObject.Parse(Prefs.GetString(key, "{}"));
        record[member] = value;
        Prefs.SetString(key, record.ToString());
    }

    private static object BuyOneStar(SampleHost host)
    {
        // The host starts with 150 coins, all of which this purchase spends. A stock counted on
        // from -1 would end at 0 instead of 1.
        var bought = host.Game.Boosters.BuyBooster(Star, 1);
        return (bought, host.Game.Boosters.GetBoosterData(Star).quantity, host.Game.Boosters.CanUseBooster(Star), host.Coins);
    }

    private static object FreeRefills(SampleHost host)
    {
        var lives = host.Game.Lives;
        var free = 0;
        // The bound of 5 ends the loop even if the free refills never run out.
        for (; free < 5 && lives.CanRefillFree(); free++)
        {
            lives.refillFreeCount.Add(1);
        }

        return free;
    }

    private static object WinThree(SampleHost host)
    {
        for (var win = 0; win < 3; win++)
        {
            EventBus<LevelEndedEvent>.Raise(new(GameMode.Classic, level: 1, success: true, phase: 0));
        }

        // Subtracting the 150 starting coins leaves what the three wins paid out.
        return host.Coins - 150;
    }

    private static object FirstDayCanClaim(SampleHost host) => host.Game.DailyReward.CheckDayCanClaim(0);
}
