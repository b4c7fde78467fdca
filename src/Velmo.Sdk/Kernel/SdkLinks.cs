using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The web pages that the SDK opens.</summary>
public static class SdkLinks
{
    public static void OpenStore(string appId) => Open(SdkSettings.Current.StorePage, ("id", appId));

    internal static void OpenHelp(FireBaseController analytics) => Open(
        SdkSettings.Current.HelpSite.TrimEnd('/') + "/home",
        ("bundle_id", App.Info.Identifier),
        ("platform", "android"),
        ("user_id", AppFlyerController.CustomerUserId),
        ("fb_analytics_instance_id", analytics.AnalyticsInstanceId),
        ("fb_instance_id", analytics.FirebaseInstanceId),
        ("af_user_id", AppFlyerController.GetUserId()),
        ("membership", AdsManager.NoAds ? "paid" : "free"),
        ("app_version", App.Info.Version));

    private static void Open(string page, params (string Name, string Value)[] query)
    {
        var pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}");
        App.OpenLink(page + (page.Contains('?') ? '&' : '?') + string.Join('&', pairs));
    }
}
