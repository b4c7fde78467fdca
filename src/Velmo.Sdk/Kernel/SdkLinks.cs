/*
 * Opens the store page or the help site in the browser, with details of the application and user
 * in the query. Both public routes take their address from the settings and end in Open, which
 * builds the link.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The web pages that the SDK opens. For one whose address is not set, it only says so in the log.</summary>
public static class SdkLinks
{
    public static void OpenStore(string appId) => Open("sdk.storePage", SdkSettings.Current.StorePage, ("id", appId));

    /// <summary>
    /// Trimming the slash gives one "/home" whether or not the setting ends in a slash; an empty
    /// setting stays empty, so that Open warns instead.
    /// </summary>
    internal static void OpenHelp(FireBaseController analytics) => Open(
        "sdk.helpSite",
        SdkSettings.Current.HelpSite is { Length: > 0 } site ? site.TrimEnd('/') + "/home" : "",
        ("bundle_id", App.Info.Identifier),
        ("platform", "android"),
        ("user_id", AppFlyerController.CustomerUserId),
        ("fb_analytics_instance_id", analytics.AnalyticsInstanceId),
        ("fb_instance_id", analytics.FirebaseInstanceId),
        ("af_user_id", AppFlyerController.GetUserId()),
        ("membership", AdsManager.NoAds ? "paid" : "free"),
        ("app_version", App.Info.Version));

    private static void Open(string setting, string page, params (string Name, string Value)[] query)
    {
        if (page == "")
        {
            Log.Warning($"There is no page to open: the setting {setting} is empty.");
            return;
        }

        // Only the values are escaped, so names must be plain: "a&b" becomes "a%26b" and cannot
        // start a new pair.
        var pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}");
        // A page that already has a query is extended with an ampersand.
        App.OpenLink(page + (page.Contains('?') ? '&' : '?') + string.Join('&', pairs));
    }
}
