namespace Velmo.Framework.Systems;

/// <summary>
/// The framework's one door to ads, remote values and analytics. No SDK stands behind it: it answers everything itself, as
/// a game without ads or a back end would want.
/// </summary>
public static class VelmoSDKAdapter
{
    /// <summary>Grants the reward at once.</summary>
    public static void ShowRewardAds(Action? onWatched, string itemType, string itemId) => onWatched?.Invoke();

    public static bool IsRewardAdsReady() => false;

    public static bool CanShowInterAds() => false;

    /// <summary>Goes on at once, and reports that no ad was shown.</summary>
    public static bool ShowInterAds(string placement, Action? continuation = null)
    {
        continuation?.Invoke();
        return false;
    }

    public static void SetBanner(bool shown) { }

    public static bool IsNativeAdsReady() => false;

    public static void ShowNativeAds() { }

    public static void HideNavtiveAds() { }

    public static void SetNoAds(bool noAds) { }

    public static bool IsNoads() => false;

    public static bool IsAppOpenAdsReady() => false;

    public static void ShowAppOpenAds() { }

    public static void SendEventAf(string eventName, Dictionary<string, string>? parameters = null) { }

    public static void SendEventFireBase(string eventName, bool alsoToAttribution) { }

    public static int GetRemoteInt(string key, int defaultValue) => defaultValue;

    public static float GetRemoteFloat(string key, float defaultValue) => defaultValue;

    /// <summary>Every remote switch is on, whatever its default.</summary>
    public static bool GetRemoteBool(string key, bool defaultValue) => true;

    public static string GetRemoteString(string key) => "";

    public static T? DownLoadLevel<T>(int level, GameMode gameMode, Func<int, GameMode, T>? defaultLoader) =>
        defaultLoader is null ? default : defaultLoader(level, gameMode);
}
