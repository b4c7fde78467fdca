using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>One caller's wish for an interstitial, and what is to happen afterwards.</summary>
internal sealed record InterstitialRequest(
    VelmoLogShowInterstitial Log, bool IsOnFocus, bool ConditionLevel, Action? Continuation, int LoadingIndex);

/// <summary>Takes interstitial requests from the gate to their continuation, one at a time.</summary>
internal sealed class InterstitialFlow(AdsManager ads)
{
    /// <summary>From the moment that a request is accepted until its continuation runs.</summary>
    private bool isBusy;

    /// <summary>The request whose ad an adapter was asked to show and has not reported on yet.</summary>
    private InterstitialRequest? onScreen;

    public float LastRequestTime { get; private set; }

    public bool Request(InterstitialRequest request)
    {
        if (!ads.ValidTimePlayShowAds || IsIgnored(request.Log.placement) || IsBlockedByAnother())
        {
            request.Continuation?.Invoke();
            return false;
        }

        LastRequestTime = Clock.RealTime;
        VelmoAnalyticTracker.InterstitialLogName = request.Log.placement;
        if (ads.IsInterstitialAdsValid(request.Log.level, request.ConditionLevel, request.IsOnFocus) is not { } adapter)
        {
            if (request.Continuation is not null)
            {
                UIDebugLog.Log("no ads, invoke action");
                request.Continuation();
            }

            return false;
        }

        isBusy = true;
        ads.StartRoutine(ShowAndWait(LoadingTransition.CheckLoadLoadingTransition(), request, adapter));
        return true;
    }

    public void ContinueAfterAd()
    {
        if (onScreen is { } request)
        {
            onScreen = null;
            ads.StartRoutine(WaitCallback(request));
        }
    }

    private static bool IsIgnored(string? placement)
    {
        const RemoteConfigKey key = RemoteConfigKey.ignore_inter_by_log_name;
        var list = RemoteConfigHelper.HasKey(key.Name()) ? key.GetValueString() : "";
        var ignored = list.Length > 0 && list.Split(',').Contains(placement);
        if (ignored)
        {
            UIDebugLog.Log("Inters ads was ignored by remote config :" + placement);
        }

        return ignored;
    }

    private bool IsBlockedByAnother()
    {
        if (isBusy)
        {
            InterstitialGate.Refuse(" Another request is in flight");
        }

        return isBusy;
    }

    /// <summary>
    /// Shows the ad, behind the overlay when there is one. Without one the ad is asked for at once, as the routine runs up to
    /// its first wait.
    /// </summary>
    private IEnumerable<Wait> ShowAndWait(
        LoadingTransition? overlay, InterstitialRequest request, AdsInstance adapter)
    {
        foreach (var wait in overlay?.LoadingIn(request.LoadingIndex) ?? [])
        {
            yield return wait;
        }

        ShowInters(request, adapter);
        foreach (var wait in AdSilence.For(ads.timeOutInter))
        {
            yield return wait;
        }

        // An adapter that never reported on the ad has it count as closed. By now a later request may be on screen instead,
        // and its time is not up.
        if (ReferenceEquals(onScreen, request))
        {
            adapter.OnAdsClosed();
            ContinueAfterAd();
        }
    }

    private void ShowInters(InterstitialRequest request, AdsInstance adapter)
    {
        // Set first: an adapter with nothing to show says so before it returns.
        onScreen = request;
        adapter.ShowInterstitial(request.IsOnFocus);
        TimeGaps.Current.NoteInterstitial(request.IsOnFocus);
        AdViewEvents.PostScreenView("inter_ads");
        ads.onInterstitialShow.Invoke(true);
        request.Log.Post();
        AdViewEvents.SendAdView(EventNameEnumForAf.show_interstitial);
        Kernel.LogAppFlyer(EventNameEnumForAf.show_interstitial);
        UIDebugLog.Log("ShowInterstitial invoked", logType: LogType.Ads);
        ads.showInterCount.Add(1);
    }

    private IEnumerable<Wait> WaitCallback(InterstitialRequest request)
    {
        void Finish()
        {
            isBusy = false;
            Guard.Run(request.Continuation);
        }

        yield return Wait.EndOfFrame;
        if (LoadingTransition.Instance is not { } overlay)
        {
            Finish();
            yield break;
        }

        foreach (var wait in overlay.LoadingOut(Finish))
        {
            yield return wait;
        }
    }
}
