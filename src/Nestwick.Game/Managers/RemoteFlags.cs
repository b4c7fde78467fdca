using Velmo.Sdk;

namespace Nestwick;

/// <summary>The remote values that the game reads.</summary>
public static class RemoteFlags
{
    // Dashboards rely on this name, though it reads the wrong way round: true takes the time limit away.
    public const string UntimedKey = "enable_game_timer";

    /// <summary>Whether levels can't be lost on time.</summary>
    public static bool IsUntimed => RemoteConfigHelper.GetValueBoolean(UntimedKey);

    /// <summary>From which loss of a level on, leaving it brings up an interstitial.</summary>
    public static int LossesBeforeInterstitial =>
        RemoteConfigHelper.Controller?.GetValueByLevel(RemoteConfigKey.by_level_times_lose_show_interstitial, 0) ?? 0;
}
