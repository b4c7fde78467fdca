using static Velmo.Sdk.RemoteConfigKey;

namespace Velmo.Sdk;

/// <summary>Where one format's ad unit id can come from, besides the build.</summary>
/// <param name="Saved">Replaces the built-in id, and holds offline.</param>
/// <param name="ByLevel">Replaces that by the player's level.</param>
/// <param name="Alternative">Replaces both while the alternative set of ids is switched on.</param>
internal sealed record AdUnit(
    Func<AdUnitIds, string> BuiltIn, RemoteConfigKey Saved, RemoteConfigKey ByLevel, RemoteConfigKey Alternative)
{
    public static readonly AdUnit Banner =
        new(ids => ids.bannerId, max_banner_ad_id, by_level_condition_max_banner_id, pam_max_banner_id);

    public static readonly AdUnit Interstitial =
        new(ids => ids.interstitialId, max_inter_ad_id, by_level_condition_max_interstitial_id, pam_max_interstitial_id);

    public static readonly AdUnit Rewarded =
        new(ids => ids.videoId, max_rewarded_ad_id, by_level_condition_max_rewarded_id, pam_max_rewarded_id);

    public static readonly AdUnit AppOpen =
        new(ids => ids.openId, max_open_ad_id, by_level_condition_max_open_id, pam_max_open_id);

    public static readonly AdUnit Rectangle =
        new(ids => ids.mrecBannerId, max_mrec_banner_ad_id, by_level_condition_max_merec_id, pam_max_mrec_id);

    public static readonly AdUnit NativeBanner =
        new(ids => ids.nativeBannerId, max_native_banner_ad_id, by_level_condition_max_native_id, pam_max_native_id);

    public string Resolve(MediationSettings settings, bool testAds)
    {
        if (testAds)
        {
            return BuiltIn(settings.testAdUnits);
        }

        if (enabled_pam.GetValueBoolean() && Alternative.GetValueString(log: false) is { Length: > 0 } alternative)
        {
            return alternative;
        }

        var saved = new PlayerPrefRemoteString(Saved, BuiltIn(settings.adUnits)).DefaultValueWhenEmpty();
        return RemoteConfigHelper.Controller?.GetValueByLevel(ByLevel, saved) ?? saved;
    }
}
