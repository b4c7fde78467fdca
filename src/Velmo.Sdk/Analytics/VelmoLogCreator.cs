/*
 * Builds interstitial and rewarded-video events and stamps them with the player's current level
 * and mode. Nothing is posted here; the caller gets the event back.
 */
namespace Velmo.Sdk;

/// <summary>Makes the ad events with the player's level and mode filled in.</summary>
public static class VelmoLogCreator
{
    public static VelmoLogShowInterstitial CreateDefaultLogInterstitial(ParameterValue placement) =>
        CreateDefaultLogInterstitial(placement.ToString());

    public static VelmoLogShowInterstitial CreateDefaultLogInterstitial(string placement) =>
        ForPlayer(new VelmoLogShowInterstitial { placement = placement });

    public static VelmoLogVideoRewarded CreateDefaultLogRewarded(
        string placement, string? itemType, string? itemId, global::LogParameter[]? logs = null)
    {
        var log = ForPlayer(new VelmoLogVideoRewarded { placement = placement, item_type = itemType, item_id = itemId });
        // Null logs become an empty list, since Convert needs an array. The spread runs the lazy
        // conversion now, so later changes to the array do not reach the event.
        log.SetExtraParameter([.. Convert(logs ?? [])]);
        return log;
    }

    public static IEnumerable<LogParameter> Convert(global::LogParameter[] logs) =>
        logs.Select(
            log => new LogParameter(log.stringKey, log.boolValue, log.intValue, log.floatValue, log.stringValue, log.type));

    /// <summary>
    /// Fills in the given object and returns it as its own type. Level and mode are read at
    /// creation, so an event posted later keeps these values.
    /// </summary>
    private static T ForPlayer<T>(T log)
        where T : VelmoLogBasicMode
    {
        (log.level, log.mode) = (Kernel.ParameterValueRetriever.LevelDisplay, Kernel.ParameterValueRetriever.Mode);
        return log;
    }
}
