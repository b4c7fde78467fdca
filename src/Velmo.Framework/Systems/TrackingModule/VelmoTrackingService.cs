/*
 * Listens to play events and turns some of them into named analytics events, all of which leave
 * through Send. The level and booster handlers put their logs off by a frame, then read the
 * attempt from GameplayAnalyticsService or the event itself. The ad logs are called from outside
 * instead: each raises a stored counter and sends only when the new total is a milestone. Location
 * events just update the inherited placement, screen and location.
 */
using static System.FormattableString;

namespace Velmo.Framework.Systems;

/// <summary>
/// Sends milestones of ads and levels. Its other logs are called at the right moments and send nothing: a game that wants
/// them overrides them.
/// </summary>
public class VelmoTrackingService : TrackingService, IServiceInitialize
{
    public Service<GameplayAnalyticsService> gameplayAnalytics = new();

    private const int LastAdMilestone = 50;
    private const int AdMilestoneStep = 5;
    private const int LastVideoMilestone = 15;

    private readonly IntDataPref adsShown = new("SHOW_ADS_COUNT");
    private readonly IntDataPref rewardedShown = new("SHOW_REWARD_COUNT");

    // Saves rely on this spelling.
    private readonly IntDataPref interstitialsShown = new("SHOW_In_COUNT");

    public virtual void Initialize()
    {
        _ = new EventBinding<LevelStartedEvent>(OnStartLevel);
        _ = new EventBinding<LevelEndedEvent>(OnEndLevel);
        _ = new EventBinding<LevelStuckEvent>(OnLevelStuck);
        _ = new EventBinding<LevelContinueEvent>(OnPlayContinue);
        _ = new EventBinding<PhaseStartedEvent>(OnStartPhase);
        _ = new EventBinding<UseBoosterEvent>(OnUseBooster);
        // Currency events are bound straight to the log methods, so an override receives them at
        // once, without the frame's delay of the level logs.
        _ = new EventBinding<EarnResourceEvent>(LogEarnCurrency);
        _ = new EventBinding<SpendResourceEvent>(LogSpendCurrency);
        _ = new EventBinding<UpdateLocationEvent>(OnUpdateLocation);
        _ = new EventBinding<SwitchPlacementEvent>(OnSwitchPlacement);
        _ = new EventBinding<ClickShortcutEvent>(OnClickShortcut);
    }

    // Logs wait a frame, so that the record of the attempt is up to date whichever service hears an event first.
    public void OnStartLevel(LevelStartedEvent started) => VelmoUtils.ExecuteNextFrame(LogLevelStart);

    public virtual void OnStartPhase(PhaseStartedEvent started) { }

    public virtual void OnEndLevel(LevelEndedEvent ended) => VelmoUtils.ExecuteNextFrame(() =>
    {
        LogLevelEnd();
        // The level is taken from the event, because a frame later the record may already belong
        // to another attempt.
        if (IsMilestone(ended.level))
        {
            LogLevelComplete(ended.level);
        }
    });

    public virtual void OnLevelStuck(LevelStuckEvent stuck) => VelmoUtils.ExecuteNextFrame(LogLevelEnd);

    public virtual void OnPlayContinue(LevelContinueEvent continued) => VelmoUtils.ExecuteNextFrame(LogLevelStart);

    public virtual void OnUseBooster(UseBoosterEvent used) =>
        VelmoUtils.ExecuteNextFrame(() => LogUseBooster(used.booster.ToString()));

    public virtual void OnClickShortcut(ClickShortcutEvent clicked) { }

    public void OnUpdateLocation(UpdateLocationEvent update) => (placement, screen) = (update.placement, update.screen);

    public void OnSwitchPlacement(SwitchPlacementEvent switched) =>
        location = VelmoUtils.ConvertToLogParam(switched.to.ToString());

    public int GetLevelLog() => gameplayAnalytics.Required.levelPlayData.level;

    public string GetGameModeLog() => VelmoUtils.ConvertToLogParam(gameplayAnalytics.Required.levelPlayData.gameMode.ToString());

    public override void LogShowAds()
    {
        // The counter rises on every call, whether or not anything is sent. A total of 1 sends
        // paid_ad_impression and 5 sends paid_ad_05_impression, then every fifth up to 50; 3 and
        // 55 send nothing.
        var count = adsShown.Add(1);
        if (count == 1)
        {
            Send("paid_ad_impression");
        }
        else if (count <= LastAdMilestone && count % AdMilestoneStep == 0)
        {
            Send(Invariant($"paid_ad_{count:D2}_impression"));
        }
    }

    public override void LogShowRewardAds()
    {
        // A rewarded video raises two counters, its own and the general one for ads, so one call
        // can send two events.
        LogVideoMilestone(rewardedShown.Add(1));
        LogShowAds();
    }

    // Dashboards rely on interstitials sharing the event names of rewarded videos.
    public override void LogShowInterAds() => LogVideoMilestone(interstitialsShown.Add(1));

    /// <summary>
    /// The number is padded to three digits, so level 7 sends complete_level_007.
    /// </summary>
    public override void LogLevelComplete(int level) => Send(Invariant($"complete_level_{level:D3}"));

    public override void LogLevelStart() { }

    public override void LogLevelEnd() { }

    public override void LogLevelUp() { }

    public override void LogUseBooster(string boosterName) { }

    public override void LogShortcut(string shortcutName) { }

    public override void LogEarnCurrency(EarnResourceEvent earned) { }

    public override void LogSpendCurrency(SpendResourceEvent spent) { }

    /// <summary>
    /// Overriding this one method redirects or silences every event that the class sends.
    /// </summary>
    protected virtual void Send(string eventName) => VelmoSDKAdapter.SendEventFireBase(eventName, alsoToAttribution: true);

    /// <summary>
    /// Every level up to 30 passes, then only the tens up to 100: 30 and 40 pass, 35 and 110 don't.
    /// </summary>
    private static bool IsMilestone(int level) => level <= 30 || (level <= 100 && level % 10 == 0);

    private void LogVideoMilestone(int count)
    {
        // The first 15 totals each send an event: 1 gives complete_rwd, 2 gives complete_rwd_02,
        // and from 16 on nothing is sent.
        if (count <= LastVideoMilestone)
        {
            Send(count == 1 ? "complete_rwd" : Invariant($"complete_rwd_{count:D2}"));
        }
    }
}
