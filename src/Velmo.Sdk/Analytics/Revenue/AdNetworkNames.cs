/*
 * Finds a dashboard name for an ad network by looking for known fragments in the adapter's name,
 * and falls back on the mediation platform when none fits. The table is built anew at each lookup,
 * so the extra network is read from the current settings.
 */
namespace Velmo.Sdk;

/// <summary>Turns the many spellings of ad networks into the names that the dashboards use.</summary>
internal static class AdNetworkNames
{
    /// <summary>The first fragment found wins, so the more particular ones come first.</summary>
    private static IEnumerable<(string Fragment, string Name)> mediationDict =>
    [
        ("googleadmanager", "googleadmanager"),
        ("admob", "admob"),
        ("applovin", "applovinmax"),
        ("max", "applovinmax"),
        ("fyber", "fyber"),
        ("appodeal", "appodeal"),
        ("inmobi", "inmobi"),
        ("vungle", "vungle"),
        ("admost", "admost"),
        ("topon", "topon"),
        ("tradplus", "tradplus"),
        ("chartboost", "chartboost"),
        ("facebook", "facebook"),
        ("meta", "facebook"),
        ("mintegral", "mintegral"),
        ("mtg", "mintegral"),
        ("ironsource", "ironsource"),
        (SdkSettings.Current.ExtraAdNetwork, SdkSettings.Current.ExtraAdNetwork),
        ("pangle", "pangle"),
        ("bytedance", "bytedance"),
        ("bidmachine", "bidmachine"),
        ("liftoff", "liftoff"),
        ("mytarget", "mytarget"),
        ("smaato", "smaato"),
        ("tapjoy", "tapjoy"),
        ("verve", "verve"),
        ("yahoo", "yahoo"),
        ("yandex", "yandex"),
        ("google", "admob"),
    ];

    public static string Of(string? adapter, AdsPlatform platform)
    {
        // Only the part after the last dot counts, or a package prefix could match first:
        // "com.applovin.mediation.adapters.GoogleMediationAdapter" gives "googlemediationadapter",
        // and so "admob".
        var lastPiece = (adapter ?? "").Split('.')[^1].ToLowerInvariant();
        // An empty fragment is skipped because every string contains it. With no match the default
        // row has a null Name, so the platform decides; a null adapter ends there too.
        return mediationDict.FirstOrDefault(row => row.Fragment != "" && lastPiece.Contains(row.Fragment)).Name ?? platform switch
        {
            AdsPlatform.googleadmob => "admob",
            AdsPlatform.ironsource or AdsPlatform.applovinmax => platform.ToString(),
            _ => throw new ArgumentOutOfRangeException(nameof(platform)),
        };
    }
}
