/*
 * Creates, shows, hides and destroys one rectangular ad, placed by the build's settings. Loading
 * and showing are separate: OnLoaded only makes it ready, and Show puts it up. State decides
 * whether it can be shown or must be requested, while createdId tells the mediation service which
 * one is meant.
 */
using System.Numerics;
using Velmo.Engine;
using Velmo.Sdk.Ports;
using static Velmo.Sdk.AdsInstance;

namespace Velmo.Sdk;

/// <summary>The medium rectangle that popups show. A failed load is not tried again.</summary>
internal sealed class RectangleLoader(AdsInstanceMaxLovin adapter, IInlineAds source)
    : AdLoader<IInlineAds>(adapter, source, AdTypeLog.mrec)
{
    private const float PhoneBannerHeight = 50;
    private const float TabletBannerHeight = 90;
    private const float ReferenceScreenHeight = 1920;

    private static readonly Vector2 Size = new(300, 250);

    // The id may change while a rectangle is up, which must still be reached by the one that it was made with.
    private string? createdId;

    public override string Id => Adapter.MRECBannerId;

    /// <summary>
    /// A hidden rectangle is still loaded and can be shown again without a request.
    /// </summary>
    public bool IsReady => State is AdsState.Hidden or AdsState.Loaded;

    protected override string Placement => "mrec_banner";

    public void Show()
    {
        UIDebugLog.Log($"ShowMrecBanner {State}");
        if (IsReady && createdId is not null)
        {
            Source.Show(createdId);
            State = AdsState.Showing;
        }
    }

    public void Hide()
    {
        if (createdId is not null)
        {
            Source.Hide(createdId);
        }

        // Other states stay as they are, so a failed rectangle is still requested by
        // RequestWhenMissing.
        if (State is AdsState.Loaded or AdsState.Showing)
        {
            State = AdsState.Hidden;
        }
    }

    public void Destroy()
    {
        State = AdsState.NotStart;
        Adapter.OnBannerShow.Invoke(false);
        if (createdId is not null)
        {
            Source.Destroy(createdId);
        }
    }

    public void RequestWhenMissing()
    {
        if (State is AdsState.NotStart or AdsState.Failed or AdsState.Closed)
        {
            Request();
        }
    }

    protected override bool PrepareRequest(string id)
    {
        if (!Adapter.LoadMrec)
        {
            return false;
        }

        UIDebugLog.Log("RequestMrecBanner");
        return Adapter.MayRequestInlineAds;
    }

    protected override void Load(string id)
    {
        createdId = id;
        // A bottom-centre position with mrecPosY 20 sits above the banner and ignores mrecPosX.
        // With both offsets 0 the named position is used. Anything else, such as mrecPosX 30 with
        // mrecPosY 0, is taken as plain coordinates, and mrecPos is ignored.
        switch (Adapter.Settings)
        {
            case { mrecPos: AdPosition.BottomCenter, mrecPosY: not 0 and var gap }:
                Source.Create(id, AboveBanner(gap));
                break;
            case { mrecPosX: 0, mrecPosY: 0, mrecPos: var named }:
                Source.Create(id, named);
                break;
            case var settings:
                Source.Create(id, new Vector2(settings.mrecPosX, settings.mrecPosY));
                break;
        }
    }

    protected override void OnLoaded(AdReport report)
    {
        State = AdsState.Loaded;
        Log.Info("The medium rectangle has loaded.");
    }

    protected override void OnLoadFailed(string message) => Log.Info("The medium rectangle failed to load: " + message);

    protected override void OnClicked() => Log.Info("The medium rectangle was clicked.");

    /// <summary>
    /// Finds the top left corner that centres the rectangle and leaves the gap above the banner. A
    /// 1080 by 1920 safe area at density 3 is 360 by 640, which leaves 60 by 390 to spare. On a
    /// phone 1920 high, a gap of 20 gives (30, 390 - 50 - 20) = (30, 320).
    /// </summary>
    private Vector2 AboveBanner(float gap)
    {
        var spare = (Screen.SafeArea.Size / Adapter.Mediation.ScreenDensity) - Size;
        var banner = Adapter.Mediation.IsTablet ? TabletBannerHeight : PhoneBannerHeight;
        return new Vector2(spare.X / 2, spare.Y - banner - (gap * Screen.Height / ReferenceScreenHeight));
    }
}
