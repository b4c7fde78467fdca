using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The player's answer to a consent question, and how long after the launch it is sent.</summary>
public abstract class VelmoLogConsentStatus : BaseVelmoAnalyticLog
{
    public string? status;

    public override List<LogParameter> GetParameters() =>
        [new(ParameterEnum.status, status), new("time_since_start", (Clock.RealTime * 1000).ToInvariant())];
}

/// <summary>Whether the player consents to the use of their data.</summary>
public sealed class VelmoLogGDPR : VelmoLogConsentStatus
{
    public override string EventName => nameof(EventNameEnum.gdpr_status);
}

/// <summary>Whether the player allows tracking.</summary>
public sealed class VelmoLogATT : VelmoLogConsentStatus
{
    public override string EventName => nameof(EventNameEnum.att_status);
}

/// <summary>The download of a level bundle starts, fails or succeeds.</summary>
public sealed class VelmoLogDownloadLevelData : BaseVelmoAnalyticLog
{
    public string? phase;
    public string? map_id;

    public override string EventName => nameof(EventNameEnum.download_level_data);

    public override List<LogParameter> GetParameters() => [new(ParameterEnum.phase, phase), new(ParameterEnum.map_id, map_id)];
}
