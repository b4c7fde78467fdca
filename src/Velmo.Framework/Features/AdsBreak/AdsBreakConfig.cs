using Velmo.Framework.Systems;

namespace Velmo.Framework.Features;

/// <summary>How often play is interrupted for an ad, and from which level.</summary>
public sealed class AdsBreakConfig : ConfigSo
{
    /// <summary>Seconds of game time from one break to the next.</summary>
    public int timeGap = 120;
    public int levelStartAdBreak = 5;

    /// <summary>For a game whose levels have stages; the service does not read it.</summary>
    public int stateStartAdBreak = 1;

    /// <summary>For a game that pays for a break; the service does not read it.</summary>
    public RewardData reward = new();
}
