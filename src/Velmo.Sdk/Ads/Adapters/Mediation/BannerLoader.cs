using Velmo.Engine;
using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>The banner at the bottom of the screen. Unlike the other formats, it never forgets its failures.</summary>
internal sealed class BannerLoader(AdsInstanceMaxLovin adapter, IInlineAds source)
    : AdLoader<IInlineAds>(adapter, source, AdTypeLog.banner)
{
    private string? createdId;

    public override string Id => Adapter.BannerId;

    protected override string Placement => "banner";

    protected override string StateEventName => "banner";

    // A failed or destroyed banner leaves its unit behind, with nothing in it to show.
    private bool HasLoaded => State is AdsState.Loaded or AdsState.Showing or AdsState.Hidden;

    /// <summary>Shows the banner, or, while none has loaded, the next one to load.</summary>
    public void Show()
    {
        AdsManager.showBannerOnLoad = true;
        if (createdId is not null && HasLoaded)
        {
            PostState("show");
            Source.Show(createdId);
            Become(AdsState.Showing);
        }
    }

    public void Hide()
    {
        AdsManager.showBannerOnLoad = false;
        if (createdId is null)
        {
            return;
        }

        PostState("hide");
        Source.Hide(createdId);

        // A failed banner stays failed, so that it is still requested again when the banner is checked.
        if (HasLoaded)
        {
            Become(AdsState.Hidden);
        }
        else
        {
            Announce(isShowing: false);
        }
    }

    public void Destroy()
    {
        if (createdId is not null)
        {
            Source.Destroy(createdId);
        }

        Fail();
    }

    /// <summary>Requests a banner when there is none, and shows one that is waiting.</summary>
    public void Check()
    {
        UIDebugLog.Log($"{Adapter.GetType().Name}.CheckShowBanner(){State}");
        if (State is AdsState.NotStart or AdsState.Failed)
        {
            Request();
        }
        else if (State == AdsState.Loaded && !AdsManager.NotShowBanner)
        {
            Show();
            Announce(isShowing: true);
        }
    }

    protected override bool PrepareRequest(string id)
    {
        if (AdsManager.NotShowBanner)
        {
            UIDebugLog.Log("AdsManager.NotShowBanner " + bool.TrueString);
        }

        return Adapter.MayRequestInlineAds;
    }

    protected override void Load(string id)
    {
        createdId = id;
        PostState("request");
        Source.Create(id, AdPosition.BottomCenter);
        if (Adapter.Settings.setBannerBgr)
        {
            Source.SetBackground(id, Color.Black);
        }
    }

    protected override void OnLoaded(AdReport report)
    {
        UIDebugLog.Log("brenik Banner loaded" + report.AdUnitId);
        State = AdsState.Loaded;
        if (AdsManager.NotShowBanner || AdsManager.NoAds)
        {
            return;
        }

        PostState("loaded");
        AdsManager.BannerHeight = Source.GetLayout(report.AdUnitId).Height;
        Log.Info(FormattableString.Invariant($"Banner height: {AdsManager.BannerHeight}"));
        if (AdsManager.showBannerOnLoad)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    protected override void OnLoadFailed(string message)
    {
        Fail();
        UIDebugLog.Log($"HandleBannerAdFailedToLoad retryDelay-{BackOff()} :{message}");
    }

    protected override void OnClicked() => PostState("clicked");

    private void Become(AdsState state)
    {
        if (State != state)
        {
            Announce(state == AdsState.Showing);
        }

        State = state;
    }

    private void Fail()
    {
        State = AdsState.Failed;
        Announce(isShowing: false);
    }

    private void Announce(bool isShowing) => Adapter.OnBannerShow.Invoke(isShowing);
}
