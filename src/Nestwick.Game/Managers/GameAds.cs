using Velmo.Sdk;

namespace Nestwick;

/// <summary>The game's handle on the ads service.</summary>
public static class GameAds
{
    public static AdsManager Service =>
        Kernel.Resolve<AdsManager>() ?? throw new InvalidOperationException("The SDK has no ads service.");

    /// <summary>Whether the player has taken the no-ads offer.</summary>
    public static bool AreOff => Service.IsNoAds();
}
