/*
 * Defines the analytics events for ads: interstitials, rewarded videos, state changes, clicks and
 * cross-promotion. The caller fills in the public fields and calls Post, which in the base class
 * sends the event, or queues it to be posted again once the back-end is ready. Sending calls
 * GetParameters, which lists what goes out. Two of the events also count, one when it is posted
 * and one when it is sent, a difference that matters for queued events.
 */
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>An interstitial is shown. Posting it counts towards the interstitial milestones.</summary>
public sealed class VelmoLogShowInterstitial : VelmoLogBasicMode
{
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.show_interstitial);

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.placement, placement), .. Where(location, screen)];

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        // A queued event comes through here twice, first when posted and again on replay. Skipping
        // the replay counts the interstitial once.
        if (!IsReplay)
        {
            VelmoLogRecursive.LogInterstitial();
        }
    }
}

/// <summary>A video's reward is earned. Sending it counts the video.</summary>
public sealed class VelmoLogVideoRewarded : VelmoLogBasicMode
{
    public string? placement;
    public string? item_type;
    public string? item_id;
    public string? location;
    public string? screen;

    public override string EventName => nameof(EventNameEnum.video_rewarded);

    public override List<LogParameter> GetParameters()
    {
        // Each call counts another video, so GetParameters must run only for a send. A queued
        // event is counted when it is replayed, not when it was first posted.
        var count = new PlayerPrefInt("VELMO_RWD_COUNT").Add(1);
        Backends.Analytics.SetUserProperty(nameof(UserPropertyName.rwd_count), count.ToInvariant());
        return
        [
            .. BaseLogs(),
            new(ParameterEnum.placement, placement),
            .. IfAny(ParameterEnum.item_type, item_type),
            .. IfAny(ParameterEnum.item_id, item_id),
            .. Where(location, screen),
        ];
    }
}

/// <summary>An ad format changes state. It is dropped unless remote configuration asks for such events.</summary>
public sealed class VelmoLogAdsState : BaseVelmoAnalyticLog
{
    public string? adsState;
    public string? adsType;

    public override string EventName => nameof(EventNameEnum.ads_state);

    public override List<LogParameter> GetParameters() => [new("ads_state", adsState), new("ads_type", adsType)];

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        // Replay calls Post too, so a queued event is tested again, and is dropped if the setting
        // is off by then.
        if (RemoteConfigKey.log_ads_state.GetValueBoolean())
        {
            base.Post(logAf, debugLog);
        }
    }
}

/// <summary>The player clicks a paid ad.</summary>
public sealed class VelmoPaidAdClick : VelmoLogBasicMode
{
    public AdTypeLog ad_format;
    public string? ad_placement;
    public string? fb_instance_id;

    public override string EventName => nameof(EventNameEnum.paid_ad_click);

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.ad_format, ad_format.ToString()),
        new(ParameterEnum.ad_placement, ad_placement),
        new(ParameterEnum.fb_instance_id, fb_instance_id),
    ];
}

/// <summary>Another of the maker's games is promoted.</summary>
public sealed class VelmoLogCrossPromotion : VelmoLogBasicMode
{
    public override string EventName => nameof(EventNameEnum.cross_pro);

    public override List<LogParameter> GetParameters() => BaseLogs();
}
