namespace Velmo.Sdk;

/// <summary>The events that interstitials and rewarded videos have in common.</summary>
internal static class AdViewEvents
{
    /// <summary>An ad counts as a screen, but not as the one that the player comes back to.</summary>
    public static void PostScreenView(string name) =>
        new VelmoLogScreenView { screen_name = name, saveLastScreen = false }.Post();

    public static void SendAdView(EventNameEnumForAf adType) =>
        Kernel.LogAppFlyer(EventNameEnumForAf.af_ad_view, [new(ParameterEnum.af_adrev_ad_type, adType.ToString())]);
}
