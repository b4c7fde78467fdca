/*
 * Times the player's absences and, on return, either schedules an interstitial or gives up with a
 * logged reason. NoteFocus records the departure when focus is lost and runs Greet when it comes
 * back, provided the ads are initialized; Greet passes a return that meets its conditions to
 * ShowInterstitial after a short delay. AdsManager.AppLeaving holds a respite during which
 * InterstitialGate refuses interstitials. StartRespite fills it, a routine counts it down, and
 * GiveUp clears it at once.
 */
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>Watches the player leave the application and come back, and decides whether an interstitial greets them.</summary>
internal sealed class ReturnWatch(AdsManager ads)
{
    private const float ConsentFormAfter = 30;
    private const float EarliestReturnAd = 3;
    private const float LongestAbsence = 1800;
    private const int DefaultShortestAbsence = 10;
    private const float ReturnAdDelay = 0.1f;
    private const float BannerOpenedLingers = 3;
    private const int RespiteSeconds = 10;

    private float leftAtRealTime;
    private DateTime? leftAtDate;

    public void NotePause(bool paused)
    {
        UIDebugLog.Log0($"OnApplicationPause {paused}");
        if (paused)
        {
            leftAtRealTime = Clock.RealTime;
        }
    }

    public void NoteFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Clock.Scale = 1;
        }

        UIDebugLog.Log0($"OnApplicationFocus {hasFocus}");
        if (Clock.Time > ConsentFormAfter)
        {
            ads.LoadGdpr();
        }

        if (!hasFocus)
        {
            (leftAtDate, leftAtRealTime) = (Clock.UtcNow, Clock.RealTime);
        }
        else if (ads.Initialized)
        {
            Greet();
        }
    }

    public void ShowInterstitial()
    {
        var log = VelmoLogCreator.CreateDefaultLogInterstitial("on_focus");
        if (!ads.ShowInterstitial(log, isOnFocus: true, ads.inFocusIntersLevelCondition))
        {
            Listeners.Notify(AdsManager.OnInterstitialAdsNotShow, true, "AdsManager.OnInterstitialAdsNotShow");
        }

        RunRespiteDown();
        // InterstitialGate refuses while BannerOpened is set, so a routine clears the flag a
        // little later; left set, it would go on blocking interstitials.
        if (AdsManager.BannerOpened)
        {
            ads.StartRoutine(WaitForBannerOpenedFalse());
        }
    }

    public void StartRespite()
    {
        AdsManager.AppLeaving = RespiteSeconds;
        RunRespiteDown();
    }

    private static void GiveUp(string reason)
    {
        AdsManager.AppLeaving = 0;
        UIDebugLog.Log("Show inters fail :" + reason, logType: LogType.Ads);
    }

    /// <summary>
    /// Lowers AppLeaving before each wait: from 10 it is 0 after nine waits, and the tenth ends the
    /// loop. AppLeaving is read afresh each time, so a StartRespite during the countdown extends
    /// the running routine.
    /// </summary>
    private static IEnumerable<Wait> WaitForShopClosed()
    {
        AdsManager.countingDown = true;
        while (AdsManager.AppLeaving > 0)
        {
            AdsManager.AppLeaving--;
            yield return Wait.Seconds(1);
        }

        AdsManager.countingDown = false;
    }

    private static IEnumerable<Wait> WaitForBannerOpenedFalse()
    {
        yield return Wait.Seconds(BannerOpenedLingers);
        AdsManager.BannerOpened = false;
    }

    private void Greet()
    {
        var secondsAway = Clock.RealTime - leftAtRealTime;
        if (RemoteConfigKey.turn_off_focus_ads.GetValueBoolean())
        {
            UIDebugLog.Log("RemoteConfigKey.turn_off_focus_ads.GetValueBoolean()" + bool.TrueString, logType: LogType.Ads);
            RunRespiteDown();
        }
        else if (HaveAdsGoneStale())
        {
            ads.ClearAds();
            GiveUp("Dispose all ads");
        }
        else if (!Kernel.IsReady())
        {
            GiveUp(" Kernel not ready");
        }
        else if (Clock.Time < EarliestReturnAd)
        {
            GiveUp(" Time too soon < 3s");
        }
        else if (!ads.OnApplicationFocusValid())
        {
            UIDebugLog.Log("Show inters fail : OnApplicationFocusValid is False", logType: LogType.Ads);
        }
        else if (secondsAway > LongestAbsence)
        {
            // Without a new departure, a second gain of focus is measured from now, not from the
            // old absence.
            leftAtRealTime = Clock.RealTime;
            GiveUp(" _applicationOutTime too long");
        }
        else if (secondsAway < RemoteConfigKey.min_seconds_out_focus.GetValueInt(DefaultShortestAbsence))
        {
            GiveUp(" _applicationOutTime too short");
        }
        else
        {
            ads.After(ReturnAdDelay, ShowInterstitial);
        }
    }

    /// <summary>
    /// False until a loss of focus has set leftAtDate, as subtracting null gives null. Part seconds
    /// are cut off: with a limit of 60, 60.9 counts as 60 and keeps the ads.
    /// </summary>
    private bool HaveAdsGoneStale() =>
        FireBaseController.FireBaseRemoteReady
        && Clock.UtcNow - leftAtDate is { } away
        && (long)away.TotalSeconds > RemoteConfigKey.seconds_to_dispose_ads.GetValueInt();

    /// <summary>
    /// The countingDown flag keeps a second routine from starting, which would lower AppLeaving
    /// twice as fast.
    /// </summary>
    private void RunRespiteDown()
    {
        if (AdsManager.AppLeaving > 0 && !AdsManager.countingDown)
        {
            ads.StartRoutine(WaitForShopClosed());
        }
    }
}
