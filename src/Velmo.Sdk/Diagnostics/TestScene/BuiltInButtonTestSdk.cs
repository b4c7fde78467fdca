using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>What a <see cref="BuiltInButtonTestSdk"/> can do.</summary>
public enum BuiltInFunctionTestSdk
{
    FillTestAds,
    EnableNoAds,
    DisableNoAds,
    ShowAdsIds,
    ShowStatistics,
    Vibrate,
    AdmobInspector,
    ShowInters,
    LogStartLevel1000,
    OnScreenDebugLog,
    OnScreenUiDebugLog,
}

/// <summary>Makes the button on its object run one of the SDK's built-in test actions.</summary>
public sealed class BuiltInButtonTestSdk : Component
{
    public BuiltInFunctionTestSdk Enum { get; set; }

    private static AdsManager Ads => Kernel.Require<AdsManager>();

    public static void Handler(BuiltInFunctionTestSdk function) => ActionOf(function)?.Invoke();

    public static void ShowStatistic()
    {
        Report($"refreshRate:{Screen.RefreshRate}");
        Report($"Screen.safeArea.height:{Screen.SafeArea.Height}");
        Report($"Screen.height:{Screen.Height}");

        static void Report(FormattableString line) => UIDebugLog.Log(FormattableString.Invariant(line));
    }

    public void OnClick() => Handler(Enum);

    protected override void OnStart() => SceneObject.Get<Button>().Clicked += OnClick;

    private static Action? ActionOf(BuiltInFunctionTestSdk function) => function switch
    {
        BuiltInFunctionTestSdk.FillTestAds => Ads.EnableTestAdsThenClearAds,
        BuiltInFunctionTestSdk.EnableNoAds => Ads.EnableNoAds,
        BuiltInFunctionTestSdk.DisableNoAds => Ads.DisableNoAds,
        BuiltInFunctionTestSdk.ShowAdsIds => Ads.ShowAdsIds,
        BuiltInFunctionTestSdk.ShowStatistics => ShowStatistic,
        BuiltInFunctionTestSdk.Vibrate => null,
        BuiltInFunctionTestSdk.AdmobInspector => Ads.ShowDebugInspector,
        BuiltInFunctionTestSdk.ShowInters => () => Ads.ShowInterstitial(VelmoLogCreator.CreateDefaultLogInterstitial("test")),
        BuiltInFunctionTestSdk.LogStartLevel1000 => () => new VelmoLogLevelStart { level = 1000, setUserProperty = true }.Post(),
        BuiltInFunctionTestSdk.OnScreenDebugLog => Kernel.kernel!.AddOnScreenDebugLog,
        BuiltInFunctionTestSdk.OnScreenUiDebugLog => Kernel.kernel!.AddOnScreenDebugLog2,
        _ => throw new ArgumentOutOfRangeException(nameof(function), function, null),
    };
}
