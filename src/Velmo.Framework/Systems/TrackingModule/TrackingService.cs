namespace Velmo.Framework.Systems;

/// <summary>Turns what happens in play into analytics, and knows where the player is.</summary>
public abstract class TrackingService : VelmoServiceSo
{
    /// <summary>The top panel.</summary>
    public string? placement;

    /// <summary>The scene.</summary>
    public string? location;

    /// <summary>The screen that the top panel belongs to.</summary>
    public string? screen;

    public abstract void LogShowAds();

    public abstract void LogShowRewardAds();

    public abstract void LogShowInterAds();

    public abstract void LogLevelComplete(int level);

    public abstract void LogLevelStart();

    public abstract void LogLevelEnd();

    public abstract void LogLevelUp();

    public abstract void LogUseBooster(string boosterName);

    public abstract void LogShortcut(string shortcutName);

    public abstract void LogEarnCurrency(EarnResourceEvent earned);

    public abstract void LogSpendCurrency(SpendResourceEvent spent);
}
