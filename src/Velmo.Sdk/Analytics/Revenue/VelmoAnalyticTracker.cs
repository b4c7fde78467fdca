using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Knows whether typed events can be sent, and reports what each ad impression paid.</summary>
public static class VelmoAnalyticTracker
{
    private static readonly PerLaunch<bool> Ready = new();
    private static readonly PerLaunch<string?> InterstitialPlacement = new(() => "");
    private static readonly PerLaunch<string?> RewardedPlacement = new(() => "");

    /// <summary>True from the moment the analytics back-end has started.</summary>
    public static bool FirebaseReady
    {
        get => Ready.Value;
        internal set => Ready.Value = value;
    }

    /// <summary>The placement of the last interstitial request.</summary>
    public static ref string? InterstitialLogName => ref InterstitialPlacement.Value;

    /// <summary>The placement of the last rewarded-video request.</summary>
    public static ref string? RewardedLogPlacement => ref RewardedPlacement.Value;

    /// <summary>
    /// The saved lifetime ad revenue. Setting it posts the analytics user property when the total crosses a step of 0.0001;
    /// an amount that no ad can earn is not taken.
    /// </summary>
    public static float qz_ltv_iaa
    {
        get => (float)LifetimeRevenue.Total;
        set => LifetimeRevenue.Total = value;
    }

    /// <summary>
    /// Reports a paid impression to analytics and attribution, and adds it to the lifetime revenue. An amount that no ad
    /// can earn goes to none of them.
    /// </summary>
    public static void LogRevenue(
        AdsPlatform platform, string? adapter, double revenue, string? precision,
        AdTypeLog adType, string? instanceId, string? placement, string currency)
    {
        // Each of these refuses an amount that no ad can earn.
        LogFirebaseRevenue(platform, adapter, revenue, precision, adType.ToString(), instanceId, placement, currency);
        LogAppsFlyerAdRevenue(platform, adapter, revenue, adType.ToString(), instanceId, placement, currency);
        LifetimeRevenue.Add(revenue);
    }

    /// <summary>Unlike typed events, these two are not queued while the back-end is not ready.</summary>
    public static void LogFirebaseRevenue(
        AdsPlatform platform, string? adapter, double revenue, string? precision,
        string adType, string? instanceId, string? placement, string currency)
    {
        if (!EarnableRevenue.Admits(revenue, Impression(adType, adapter)) || !FirebaseReady)
        {
            return;
        }

        EventParameter[] parameters =
        [
            new("valuemicros", revenue * 1_000_000),
            new(nameof(ParameterEnum.value), (float)revenue),
            new(nameof(ParameterEnum.currency), currency),
            new("precision", precision),
            new(nameof(ParameterEnum.ad_format), adType),
            new(nameof(ParameterEnum.fb_instance_id), instanceId),
            new(nameof(ParameterEnum.ad_placement), placement),
            new(nameof(ParameterEnum.ad_source), AdNetworkNames.Of(adapter, platform)),
            new(nameof(ParameterEnum.ad_platform), platform.ToString()),
        ];
        Backends.Analytics.LogEvent(nameof(EventNameEnum.paid_ad_impression), parameters);
        Backends.Analytics.LogEvent(nameof(EventNameEnum.ad_impression), parameters);
    }

    public static void LogAppsFlyerAdRevenue(
        AdsPlatform platform, string? adapter, double revenue,
        string adType, string? instanceId, string? placement, string currency)
    {
        if (!EarnableRevenue.Admits(revenue, Impression(adType, adapter)))
        {
            return;
        }

        UIDebugLog.Log($"brenik logAdRevenue adapter:{adapter},platform:{platform},revenue{revenue}");
        Backends.Attribution.LogAdRevenue(
            new AdRevenue(AdNetworkNames.Of(adapter, platform), GetNetworkType(platform), currency, revenue),
            new Dictionary<string, string?>
            {
                ["af_quantity"] = "1",
                ["ad_type"] = adType,
                ["ad_unit"] = adType,
                ["placement"] = placement,
                ["segment"] = placement,
            });
    }

    /// <summary>The attribution service's code for a mediation platform.</summary>
    public static int GetNetworkType(AdsPlatform platform) => platform switch
    {
        AdsPlatform.googleadmob => 1,
        AdsPlatform.ironsource => 2,
        AdsPlatform.applovinmax => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(platform)),
    };

    private static string Impression(string adType, string? adapter) => $"the {adType} from {adapter}";
}
