/*
 * Carries one finished ad view as an analytics event. The constructor copies the ad's identity and
 * the tracker's metrics into public fields, and GetParameters reads those fields at the moment it
 * is called, so a change made before then is sent too.
 */
namespace Velmo.Sdk;

/// <summary>How long a full-screen ad was watched, and what the player did with it.</summary>
public sealed class VelmoLogAdDuration() : BaseVelmoAnalyticLog
{
    public string? format;
    public string? adSource;
    public string? adValue;
    public int adDuration;
    public int adClickCount;
    public int? adClick;
    public int? adBounceback;
    public string? medationPlatform;

    public VelmoLogAdDuration(
        string mediation, string? format, string? adSource, string? adValue, AdDurationTracker.AdMetrics metrics)
        : this()
    {
        (medationPlatform, this.format, this.adSource, this.adValue) = (mediation, format, adSource, adValue);
        (adDuration, adClickCount, adClick, adBounceback) = metrics;
    }

    public override string EventName => nameof(EventNameEnum.ad_duration);

    /// <summary>
    /// The plain entries are listed even when null; the two nullable counts add only what IfSet
    /// returns.
    /// </summary>
    public override List<LogParameter> GetParameters() =>
    [
        new(ParameterEnum.ad_source, adSource),
        new(ParameterEnum.ad_value, adValue),
        new("format", format),
        new("ad_duration", adDuration),
        new("ad_click_count", adClickCount),
        .. IfSet("ad_click", adClick),
        .. IfSet("ad_bounce_back", adBounceback),

        // Dashboards rely on this spelling.
        new("medationPlatform", medationPlatform),
    ];
}
