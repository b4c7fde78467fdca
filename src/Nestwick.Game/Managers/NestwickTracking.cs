/*
 * Fills the SDK's log objects and posts them, and stands between the game and its full-screen ads.
 * The two currency methods build different logs but share PostCurrency for the common fields. The
 * two ad methods check readiness first, then raise GameManager.checkPreShowAds before calling the
 * service, so that the resume after the ad brings up no app-open ad. They differ when no ad is
 * ready: an interstitial's continuation still runs, a video's reward does not.
 */
using Velmo.Sdk;

namespace Nestwick;

/// <summary>The game's only way to analytics events, interstitials and rewarded videos.</summary>
public static class NestwickTracking
{
    /// <summary>The name and the type of the game's one currency.</summary>
    public const string Coin = "coin";

    private const string Mode = "classic";

    /// <summary>
    /// Exposed by reference below, so callers write to it directly; LogLevelEnd does not read it
    /// but takes the count as an argument.
    /// </summary>
    private static readonly PerLaunch<int> BoostersUsed = new();

    /// <summary>Boosters used in the current level.</summary>
    public static ref int UseBoosterCount => ref BoostersUsed.Value;

    public static void LogLevelStart(int level, int phase, bool isFirstPlay, string continueWith = "") => new VelmoLogLevelStart
    {
        level = level,
        phase = phase,
        mode = Mode,
        is_first_play = isFirstPlay,
        start_level_type = StartLevelType.New,
        continue_with = continueWith,
    }.Post();

    public static void LogLevelEnd(int level, int phase, int playTime, bool success, int boosterCount) =>
        new VelmoLogLevelEnd(level, phase, playTime, success, is_first_play: false, Mode)
        {
            use_booster_count = boosterCount,
            lose_cause = "",
            continue_with = "",
            score = 0,
        }.Post(logAf: true);

    public static void LogUseBooster(int level, int phase, string name) =>
        new VelmoLogUseBooster { level = level, phase = phase, name = name }.Post(logAf: true);

    public static void LogEarnVirtualCurrency(
        int level, int phase, string currencyName, string currencyType, int value, string placement,
        string source = "", string spendItemType = "", string spendItemId = "") =>
        PostCurrency(
            new VelmoLogEarnVirtualCurrency { source = source, spend_item_type = spendItemType, spend_item_id = spendItemId },
            (level, phase, currencyName, currencyType, value, placement));

    /// <summary>
    /// The value is the amount taken, as a positive number: Wallet caps and negates the change
    /// first, so spending 50 from a balance of 30 is logged as 30.
    /// </summary>
    public static void LogSpendVirtualCurrency(
        int level, int phase, string currencyName, string currencyType, int value, string placement,
        string earnItemType = "", string earnItemId = "") =>
        PostCurrency(
            new VelmoLogSpendVirtualCurrency { earn_item_type = earnItemType, earn_item_id = earnItemId },
            (level, phase, currencyName, currencyType, value, placement));

    /// <param name="continuation">Runs exactly once: after the ad, or at once when none is shown.</param>
    public static void ShowInterstitial(int level, int phase, string placement, Action? continuation, int loadingIndex = 0)
    {
        if (!GameAds.Service.IsInterstitialAdsReady() || GameAds.AreOff)
        {
            // Runs within this call, before ShowInterstitial returns, so a caller must have its
            // own state settled beforehand; AdBreakController clears countTime first for this
            // reason.
            continuation?.Invoke();
            return;
        }

        GameManager.checkPreShowAds = true;
        var log = new VelmoLogShowInterstitial
        {
            location = "",
            screen = "",
            placement = placement,
            level = level,
            phase = phase,
            mode = Kernel.ParameterValueRetriever.Mode,
        };
        GameAds.Service.ShowInterstitial(log, isOnFocus: false, conditionLevel: true, continuation, loadingIndex);
    }

    /// <param name="reward">Runs only when the video was watched.</param>
    public static void PlayVideoAds(Action reward, int level, int phase, string placement, string itemType, string itemId)
    {
        // AreOff is not asked here, so rewarded videos stay open to players who took the no-ads
        // offer.
        if (!GameAds.Service.IsVideoAdsReady())
        {
            PanelLog.Notify("Ads is not ready!!!");
            return;
        }

        GameManager.checkPreShowAds = true;
        GameAds.Service.ShowVideoAds(reward, new VelmoLogVideoRewarded
        {
            mode = Mode,
            level = level,
            phase = phase,
            placement = placement,
            item_type = itemType,
            item_id = itemId,
            location = "location",
            screen = "",
        });
    }

    /// <summary>
    /// The tuple is unpacked by position, and three of its items are strings: swapping currency
    /// name and type would compile and log the wrong fields.
    /// </summary>
    private static void PostCurrency(VelmoLogVirtualCurrency log, (int, int, string, string, int, string) trade)
    {
        (log.level, log.phase, log.virtual_currency_name, log.virtual_currency_type, log.value, log.placement) = trade;
        log.Post(logAf: true);
    }
}
