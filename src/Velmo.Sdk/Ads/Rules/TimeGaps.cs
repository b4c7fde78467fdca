/*
 * Keeps the game times of the latest full-screen ads and tests them against remotely configured
 * gaps. NoteInterstitial and the setters record a showing; HavePassed then goes through the pairs
 * from GapsAt and fails at the first gap that is not yet over. Callers share the instance behind
 * Current.
 */
using Velmo.Engine;
using static Velmo.Sdk.RemoteConfigKey;

namespace Velmo.Sdk;

/// <summary>When full-screen ads were last shown, in game time, and whether that is long enough ago.</summary>
internal sealed class TimeGaps
{
    /// <summary>
    /// Counts as 999 seconds ago at game time 0, so gaps up to 999 pass from the start, while one
    /// of 1200 holds until 201.
    /// </summary>
    private const float LongAgo = -999;

    private static readonly PerLaunch<TimeGaps> OfLaunch = new(() => new());

    private float lastInGame = LongAgo;
    private float lastOnFocus = LongAgo;

    public static TimeGaps Current => OfLaunch.Value;

    /// <summary>The gap for remote configurations that set none by level.</summary>
    public static int PlainGap => Remote(interstitial_time_gap);

    public float LastInterstitial { get; set; } = LongAgo;

    public float LastRewardedVideo { get; set; } = LongAgo;

    public float SinceInterstitial => Clock.Time - LastInterstitial;

    public void NoteInterstitial(bool isOnFocus)
    {
        // Either kind of interstitial restarts the common gap, but of the two separate gaps only
        // that of its own kind.
        LastInterstitial = Clock.Time;
        (isOnFocus ? ref lastOnFocus : ref lastInGame) = Clock.Time;
    }

    public bool HavePassed(int level, bool isOnFocus) =>
        GapsAt(level, isOnFocus).All(gap => Clock.Time - gap.Since >= gap.Seconds);

    private static int Remote(RemoteConfigKey key) => int.CreateSaturating(key.GetValueInt());

    private IEnumerable<(float Since, int Seconds)> GapsAt(int level, bool isOnFocus)
    {
        int ByLevel(RemoteConfigKey key, int fallback = 0) =>
            RemoteConfigHelper.Controller?.GetValueByLevel(key, level, fallback) ?? fallback;

        var common = ByLevel(by_level_condition_inter_common_time_gap);
        yield return (LastInterstitial, common);

        var afterRewarded = ByLevel(by_level_condition_inter_rw_time_gap);
        yield return (LastRewardedVideo, afterRewarded);

        // The interstitial gap, with PlainGap as its fallback, counts only while both gaps above
        // are 0; a common gap of 30 alone switches it off.
        if (common == 0 && afterRewarded == 0)
        {
            yield return (LastInterstitial, ByLevel(by_level_condition_interstitial_time_gap, PlainGap));
        }

        yield return isOnFocus
            ? (lastOnFocus, ByLevel(by_level_condition_ads_on_focus_time_gap, Remote(ads_on_focus_time_gap)))
            : (lastInGame, ByLevel(by_level_condition_ads_ingame_time_gap));
    }
}
