/*
 * Builds the default values that stand in for remote configuration, and the campaign table by
 * which UserSegment can classify an install. SharedRemoteConfigController.AllDefaultConfigs drops
 * an entry from here when the controller has its own for the same key.
 */
using Velmo.Engine;
using static Velmo.Sdk.RemoteConfigKey;

namespace Velmo.Sdk;

/// <summary>The remote defaults that the SDK ships with.</summary>
internal static class SdkRemoteDefaults
{
    /// <summary>JSON defaults are not mirrored, so withdrawing such a remote value really ends its effect.</summary>
    private static readonly TextAsset NoJson = new("");

    /// <summary>
    /// Order matters to UserSegment.SetUserSegment, which takes the first segment with a matching
    /// fragment, ignoring case: a campaign named "Hybrid_IAP" gives Hybrid, not IAP.
    /// </summary>
    public static TextAsset CampaignSegments { get; } = new("""{ "Hybrid": ["hybrid"], "IAP": ["iap"], "IAA": ["iaa"] }""");

    /// <summary>
    /// Gives a new database on each call. The payer segment is written by nameof so that
    /// UserSegment can parse it back.
    /// </summary>
    public static DefaultRemoteDatabase Create() => new()
    {
        defaultConfigs =
        [
            new(check_internet_time_gap, 30),
            new(log_ads_state, false),
            new(force_update, NoJson),
            new(remote_level_data, NoJson),
            new(campaign_segment, NoJson),
            new(payer_segment, nameof(UserPaySegment.None)),
            .. AdsRemoteDefaults.Create(),
        ],
        listIntCollectionKeys =
        [
            by_level_condition_inter_common_time_gap,
            by_level_condition_inter_rw_time_gap,
            by_level_condition_interstitial_time_gap,
            by_level_condition_ads_on_focus_time_gap,
            by_level_condition_ads_ingame_time_gap,
            by_level_times_lose_show_interstitial,
        ],
        listStringCollectionKeys =
        [
            by_level_condition_max_banner_id,
            by_level_condition_max_interstitial_id,
            by_level_condition_max_rewarded_id,
            by_level_condition_max_open_id,
            by_level_condition_max_merec_id,
            by_level_condition_max_native_id,
        ],
    };
}
