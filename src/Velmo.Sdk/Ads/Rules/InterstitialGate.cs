/*
 * Decides whether an interstitial may be shown now, and by which adapter. Admit asks the rules in
 * a fixed order, each giving null to pass or a text that objects; the first objection is logged
 * and ends the matter. The rules read flags shared through AdsManager, remote configuration, and
 * the gaps kept by TimeGaps. If none objects, FindLoaded looks for a ready adapter, and a shortage
 * is logged and perhaps reported.
 */
using Velmo.Engine;
using static System.FormattableString;

namespace Velmo.Sdk;

/// <summary>The rules that an interstitial has to pass. The first one that objects refuses it, and the log says why.</summary>
internal sealed class InterstitialGate(AdsManager ads)
{
    private const float SecondsBetweenShortageReports = 60;

    private float lastShortageReport;

    /// <summary>The adapter that may show an interstitial now, if any.</summary>
    public AdsInstance? Admit(int level, bool conditionLevel, bool isOnFocus)
    {
        // The operator ?? evaluates its right side only after a null, so the time gaps are looked
        // up last, when nothing else objects. Without conditionLevel the level rule is skipped.
        var objection =
            When(ads.IsNoAds(), " NoAds=true")
            ?? WhenSet(AdsManager.BannerOpened, "BannerOpened")
            ?? WhenSet(AdsManager.OpenAdsOrInterstitialOpened, "OpenAdsOrInterstitialOpened")
            ?? WhenSet(AdsManager.VideoOpened, "VideoOpened")
            ?? When(AdsManager.AppLeaving > 0, $"'AppLeaving:{AdsManager.AppLeaving}")
            ?? (conditionLevel ? WhenLevelTooLow(level, isOnFocus) : null)
            ?? WhenTooSoon(level, isOnFocus);
        if (objection is not null)
        {
            Refuse(objection);
            return null;
        }

        var adapter = FindLoaded();
        if (adapter is null)
        {
            Refuse($" No ads ready, total source ={ads.ActiveAdapters.Length}");
            ReportShortage();
        }

        return adapter;
    }

    public AdsInstance? FindLoaded()
    {
        if (ads.ReadyAdapters.Count == 0)
        {
            Log.Error("Velmo no AdsIntance initialized");
        }

        var loaded = ads.ReadyAdapters.Find(adapter => adapter.IsInterstitialReady());
        if (loaded is not null)
        {
            Log.Info("ads ready:" + loaded.GetType().Name);
        }

        return loaded;
    }

    public static void Refuse(string objection) =>
        UIDebugLog.Log("Couldn't start inters Ads :" + objection, logType: LogType.Ads);

    private static string? When(bool applies, string objection) => applies ? objection : null;

    private static string? WhenSet(bool flag, string name) => When(flag, $"'{name}:{flag}");

    /// <summary>
    /// A return to the application has its own first level, and 0 there means that the general one
    /// applies. With 0 and 5 configured, level 4 is refused and level 5 passes.
    /// </summary>
    private static string? WhenLevelTooLow(int level, bool isOnFocus)
    {
        var first = isOnFocus ? RemoteConfigKey.level_start_show_on_focus_ads.GetValueInt() : 0;
        if (first == 0)
        {
            first = RemoteConfigKey.start_level_show_interstitial.GetValueInt();
        }

        return When(level < first, Invariant($" Level condition not valid level={level} < {first}(condition)"));
    }

    private static string? WhenTooSoon(int level, bool isOnFocus) =>
        TimeGaps.Current.HavePassed(level, isOnFocus)
            ? null
            : Invariant($" Time gap invalid {TimeGaps.Current.SinceInterstitial} < interstitial_time_gap={TimeGaps.PlainGap})");

    // Only a network that could have delivered, and had the time to, is worth a report.
    private void ReportShortage()
    {
        // As lastShortageReport starts at 0, the first 60 seconds of game time bring no report,
        // and later reports are more than 60 seconds apart.
        if (Kernel.IsInternetConnection()
            && ads.ActiveAdapters.Length > 0
            && Clock.Time - lastShortageReport > SecondsBetweenShortageReports
            && TimeGaps.Current.SinceInterstitial > SecondsBetweenShortageReports)
        {
            new CustomVelmoLog("show_interstitial_fail_no_ads").Post(logAf: true);
            lastShortageReport = Clock.Time;
        }
    }
}
