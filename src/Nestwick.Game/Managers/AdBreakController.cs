using Velmo.Framework.Systems;
using Velmo.Framework.Templates;

namespace Nestwick;

/// <summary>Interrupts long plays of the later levels: a countdown, a notice, an interstitial, and then all over again.</summary>
public sealed class AdBreakController : Singleton<AdBreakController>
{
    private const float PauseAfterCountdown = 0.55f;
    private const float NoticeSeconds = 1.5f;

    private Routine? countTime;
    private float time;
    private int levelStartAdBreak;
    private PopupAdsBreak? popupAdBreak;
    private PopupWaitAdsBreak? popupWaitAdBreak;

    private static int Level => GameplayManager.Instance.currentLevel;

    public void OnStartLevel(int level)
    {
        if (level < levelStartAdBreak)
        {
            StopWaitAdBreak();
        }
        else
        {
            StartWaitAdBreak();
        }
    }

    public void OnLevelEnd(LevelEndedEvent ended) => StopWaitAdBreak();

    public void OnLevelStuck(LevelStuckEvent stuck) => StopWaitAdBreak();

    public void StartWaitAdBreak()
    {
        Log.Warning(nameof(StartWaitAdBreak));
        if (!GameAds.AreOff)
        {
            StopWaitAdBreak();
            countTime = StartRoutine(WaitForAdsBreak());
        }
    }

    public void StopWaitAdBreak()
    {
        countTime?.Stop();
        countTime = null;
        RemoveCountdown();
    }

    protected override void OnAwake()
    {
        time = VelmoSDKAdapter.GetRemoteInt("time_ad_break", 120);
        levelStartAdBreak = VelmoSDKAdapter.GetRemoteInt("start_level_show_ad_break", 30);
    }

    private IEnumerable<Wait> WaitForAdsBreak()
    {
        yield return Wait.Seconds(time - 1);
        Log.Info(nameof(WaitForAdsBreak));
        if (GameAds.Service.IsInterstitialAdsValid(Level, conditionLevel: true, isOnFocus: true) is null)
        {
            StartWaitAdBreak();
            yield break;
        }

        if (GameAds.AreOff)
        {
            StopWaitAdBreak();
            yield break;
        }

        // It only counts down, so it stays off the panel stack and takes the focus from nothing.
        popupWaitAdBreak = Panels.TemplateOf<PopupWaitAdsBreak>().Instantiate(PanelManager.Instance.Transform);
        yield return Wait.Seconds(PopupWaitAdsBreakBase.CountdownSeconds);
        yield return Wait.Seconds(PauseAfterCountdown);
        RemoveCountdown();
        OpenNotice().Forget();
        yield return Wait.Seconds(NoticeSeconds);

        // Forgotten first: without an ad the next cycle starts within the call, and must not be forgotten in this one's place.
        countTime = null;
        NestwickTracking.ShowInterstitial(Level, phase: 0, "AdsBreak", OnShowAdsDone);
    }

    private async Task OpenNotice() => popupAdBreak = await PanelManager.Instance.OpenPanelAsync<PopupAdsBreak>();

    private void OnShowAdsDone()
    {
        if (popupAdBreak.IsAlive())
        {
            popupAdBreak.Close();
        }

        StartWaitAdBreak();
    }

    private void RemoveCountdown()
    {
        popupWaitAdBreak?.SceneObject.Destroy();
        popupWaitAdBreak = null;
    }
}
