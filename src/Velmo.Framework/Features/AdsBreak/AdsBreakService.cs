/*
 * Repeats a timed interruption of play by an interstitial. Initialize binds the game's events: a
 * level start begins the wait or stops it, while a stuck or ended level, or leaving gameplay,
 * stops it. Cycle holds the sequence from wait to ad, and both a refused check and EndBreak lead
 * back to StartWaitAdBreak. The ready and countDone flags let the game hold a break between its
 * countdown and its ad.
 */
using Velmo.Framework.Systems;
using Velmo.Framework.Templates;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Features;

/// <summary>Interrupts a long level: a countdown, a notice, an interstitial, and then the wait begins again.</summary>
public class AdsBreakService : VelmoServiceSo, IServiceInitialize
{
    public const string CountdownTemplate = "PopupWaitAdsBreak";
    public const string NoticeTemplate = "PopupAdsBreak";

    public AdsBreakConfig config = new();

    /// <summary>A game clears it to hold a break back, until it calls <see cref="OnActionToShow"/>.</summary>
    public bool ready = true;

    // Seconds: before the hold is looked at, for the countdown's last words, and for the notice.
    private const float BeforeHold = 0.3f;
    private const float AfterHold = 0.55f;
    private const float NoticeSeconds = 1.5f;

    private Component adsBreakController = null!;
    private Routine? countTime;
    private int time;
    private int levelStartAdBreak;
    private PopupWaitAdsBreakBase? popupWaitAdBreak;
    private PopupAdsBreakBase? _popupAdBreakBase;
    /// <summary>
    /// True from the end of the countdown until the next start. OnActionToShow ORs it into ready,
    /// so a call during the countdown leaves a held break held.
    /// </summary>
    private bool countDone;

    public virtual void Initialize()
    {
        // The service is an asset, not a component, so its routine runs on this object's
        // component.
        adsBreakController = new SceneObject("AdsBreakController").Add<KeepAliveObject>();
        (time, levelStartAdBreak) = (config.timeGap, config.levelStartAdBreak);
        _ = new EventBinding<LevelStartedEvent>(OnLevelStarted);
        _ = new EventBinding<LevelStuckEvent>(StopWaitAdBreak);
        _ = new EventBinding<LevelEndedEvent>(StopWaitAdBreak);
        _ = new EventBinding<SwitchPlacementEvent>(OnSwitchPlacement);
    }

    public void StartWaitAdBreak()
    {
        // Stopping first keeps a single wait running. The flags are then reset, so a hold lasts
        // for one cycle and must be set again after each start.
        StopWaitAdBreak();
        (ready, countDone) = (true, false);
        countTime = adsBreakController.StartRoutine(Cycle());
    }

    public void StopWaitAdBreak()
    {
        countTime?.Stop();
        Dismiss(ref popupWaitAdBreak);
    }

    /// <summary>Lets a break that was held back go ahead, once its countdown is over.</summary>
    public void OnActionToShow() => ready |= countDone;

    /// <param name="level">The player's classic level.</param>
    protected virtual bool CanShowInterAds(int level) => VelmoSDKAdapter.CanShowInterAds();

    /// <summary>
    /// Clears the field too, so a second call does nothing, and a popup that is already gone is
    /// just forgotten.
    /// </summary>
    private static void Dismiss<T>(ref T? popup)
        where T : Panel
    {
        if (popup.IsAlive())
        {
            popup.Close();
        }

        popup = null;
    }

    private void OnLevelStarted(LevelStartedEvent started)
    {
        // With a threshold of 5, level 4 stops the wait and level 5 restarts it from zero.
        if (started.level < levelStartAdBreak)
        {
            StopWaitAdBreak();
        }
        else
        {
            StartWaitAdBreak();
        }
    }

    private void OnSwitchPlacement(SwitchPlacementEvent switched)
    {
        if (switched.to != GamePlacement.Gameplay)
        {
            StopWaitAdBreak();
        }
    }

    private IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(time - 1);
        if (!CanShowInterAds(Service<UserDataService>.Require().GetLevel(GameMode.Classic)))
        {
            // The restart stops this very routine and begins a new one, so a refused ad is tried
            // again after another full wait.
            StartWaitAdBreak();
            yield break;
        }

        popupWaitAdBreak = PanelManager.Instance.OpenPanelByName<PopupWaitAdsBreakBase>(CountdownTemplate);
        yield return Wait.Seconds(PopupWaitAdsBreakBase.CountdownSeconds);
        countDone = true;
        yield return Wait.Seconds(BeforeHold);
        yield return Wait.Until(() => ready);
        yield return Wait.Seconds(AfterHold);

        Dismiss(ref popupWaitAdBreak);
        _popupAdBreakBase = PanelManager.Instance.OpenPanelByName<PopupAdsBreakBase>(NoticeTemplate);
        yield return Wait.Seconds(NoticeSeconds);
        VelmoSDKAdapter.ShowInterAds("ads_break", EndBreak);
    }

    private void EndBreak()
    {
        Dismiss(ref _popupAdBreakBase);
        StartWaitAdBreak();
    }
}
