using static Velmo.Sdk.RemoteConfigKey;

namespace Velmo.Sdk;

/// <summary>The ad rules that hold until remote configuration says otherwise. They are meant to be kind to the player.</summary>
internal static class AdsRemoteDefaults
{
    public static IEnumerable<RemoteConfigDefaultByKey> Create() =>
    [
        new(mediation_platform, "max"),
        new(gdpr_force, false),
        new(enabled_pam, false),
        new(load_mrec_ads, true),
        new(start_level_show_interstitial, 6),
        new(interstitial_time_gap, 180),
        new(show_app_open_ads, false),
        new(turn_off_focus_ads, true),

        // These matter only once ads on returning are turned on.
        new(use_open_ads_as_interstitial, false),
        new(level_start_show_on_focus_ads, 0),
        new(ads_on_focus_time_gap, 0),
        new(min_seconds_out_focus, 10),
        new(seconds_to_dispose_ads, 3600),
    ];
}
