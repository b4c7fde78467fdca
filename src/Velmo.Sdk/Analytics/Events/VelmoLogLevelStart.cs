using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>Why a level starts. Only <see cref="New"/> counts as another attempt.</summary>
public enum StartLevelType
{
    New,
    Revive,
    NextPhase,
}

/// <summary>A level begins. Sending it counts the start, and makes the level the player's own.</summary>
public sealed class VelmoLogLevelStart : VelmoLogLevelStartEndBase
{
    /// <summary>The levels whose first start also reports what the player has earned the game so far.</summary>
    private static readonly int[] LevelLog = [4, 6, 10, 15, 20, 30, 40, 50];

    public bool setUserProperty = true;
    public bool is_first_play;
    public StartLevelType start_level_type;

    public override string EventName => nameof(EventNameEnum.level_start);

    public override List<LogParameter> GetParameters()
    {
        if (setUserProperty)
        {
            Backends.Analytics.SetUserProperty(nameof(UserPropertyName.level), SetUserPropertyLevel);
            Backends.Analytics.SetUserProperty(nameof(UserPropertyName.mode), mode);
            (UserPropertyLevel, UserPropertyMode) = (level, mode);
        }

        if (start_level_type == StartLevelType.New)
        {
            logDict[level] = Counts.Add(logDict[level], 1);
            logDict.Save();
        }

        return
        [
            .. BaseLogs(),
            new(ParameterEnum.is_first_play, is_first_play),
            new(ParameterEnum.start_count, logDict[level]),
            .. TakeLifetimeValues(),
        ];
    }

    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        VelmoLogRecursive.LogLevelStart(level, mode);
    }

    private LogParameter[] TakeLifetimeValues()
    {
        var sent = new PlayerPrefInt("log_iaa_iap_level_" + level);
        if (mode != ClassicMode || !LevelLog.Contains(level) || sent.BoolValue)
        {
            return [];
        }

        sent.BoolValue = true;
        return
        [
            new(ParameterEnum.qz_ltv_iaa, VelmoAnalyticTracker.qz_ltv_iaa),
            new(ParameterEnum.qz_ltv_iap, LifetimeRevenue.SavedFloat(nameof(ParameterEnum.qz_ltv_iap)) ?? 0),
        ];
    }
}
