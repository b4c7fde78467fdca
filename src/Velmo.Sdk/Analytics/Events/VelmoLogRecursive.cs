/*
 * Compares levels started and ads shown with configured lists of numbers, and posts an event when
 * a listed number is first reached. Each kind has its own Milestones, which pairs the configured
 * list with a saved list of numbers already sent. The ad methods keep saved counters of their own,
 * whereas LogLevelStart gets its level from VelmoLogLevelStart.Post.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Sends the milestone events, each once per installation, at the counts that remote configuration lists.</summary>
public static class VelmoLogRecursive
{
    private static readonly PerLaunch<Milestones> Levels = new(() => new(Setting.LogLevelStart, "start_level_logged"));
    private static readonly PerLaunch<Milestones> PaidAds = new(() => new(Setting.LogPaidAd, "start_paid_ad_logged"));
    private static readonly PerLaunch<Milestones> Interstitials =
        new(() => new(Setting.LogInterstitialAdsStart, "start_interstitial_logged"));

    private static FireBaseDefaultSetting Setting => RemoteConfigHelper.Controller?.setting ?? new FireBaseDefaultSetting();

    public static void LogLevelStart(int level, string mode) => Levels.Value.Reach(level, $"{mode}_start_level_{level:D4}");

    public static void LogInterstitial()
    {
        var count = new PlayerPrefInt("count_interstitial_showed").Add(1);
        Interstitials.Value.Reach(count, $"show_interstitial_times_{count:D4}");
    }

    public static void LogPaidAd()
    {
        var count = new PlayerPrefInt("count_paid_ad_showed").Add(1);
        PaidAds.Value.Reach(count, $"paid_ad_impression_{count:D6}");
    }

    private sealed class Milestones(PlayerPrefRemoteArrayInt listed, string loggedKey)
    {
        private readonly PlayerPrefListInt logged = new(loggedKey, []);

        public void Reach(int value, string eventName)
        {
            // The order of the tests matters: a number is recorded only if it is listed, so an
            // unlisted level can still be sent once the list includes it.
            if (listed.Value.Contains(value) && logged.AddDistinct(value))
            {
                new CustomVelmoLog(eventName, []).Post(logAf: true);
            }
        }
    }
}
