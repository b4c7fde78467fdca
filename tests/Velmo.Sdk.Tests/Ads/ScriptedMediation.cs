using System.Numerics;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

/// <summary>A mediation service that notes what it is asked, and reports only what a test tells it to.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    public bool HasUserConsent { get; set; }

    public float ScreenDensity => 2.75f;

    public bool IsTablet => false;

    public ScriptedFormat Banner { get; } = new();

    public ScriptedFormat Rectangle { get; } = new();

    public ScriptedFormat Interstitial { get; } = new();

    public ScriptedFormat Rewarded { get; } = new();

    public ScriptedFormat AppOpen { get; } = new();

    IInlineAds IAdMediation.Banner => Banner;

    IInlineAds IAdMediation.Rectangle => Rectangle;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    IFullScreenAds IAdMediation.AppOpen => AppOpen;

    public void Initialize(Action? initialized) => Kernel.kernel.After(1, initialized);

    public void SetSdkKey(string key) { }

    public void SetUserId(string id) { }

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) { }

    public void ShowDebugger() { }
}

/// <summary>One format of a <see cref="ScriptedMediation"/>.</summary>
internal sealed class ScriptedFormat : IInlineAds, IFullScreenAds
{
    private bool isLoaded;

    public event Action<AdReport>? Reported;

    /// <summary>The ad unit id of each request so far.</summary>
    public List<string> Requests { get; } = [];

    public int Shows { get; private set; }

    public Vector2? TopLeft { get; private set; }

    /// <param name="revenue">What a report of a payment says the ad earned.</param>
    /// <param name="network">The network that the report says supplied the ad.</param>
    public void Report(AdEvent happened, double revenue = 0, string network = "Scripted")
    {
        isLoaded = happened == AdEvent.Loaded || (isLoaded && happened != AdEvent.LoadFailed);
        Reported?.Invoke(new AdReport(happened, Requests[^1], "FORMAT", network) { Revenue = revenue });
    }

    public void Load(string adUnitId) => Requests.Add(adUnitId);

    public void Create(string adUnitId, AdPosition position) => Load(adUnitId);

    public void Create(string adUnitId, Vector2 topLeft)
    {
        TopLeft = topLeft;
        Load(adUnitId);
    }

    public bool IsReady(string adUnitId) => isLoaded;

    public void Show(string adUnitId) => (isLoaded, Shows) = (false, Shows + 1);

    public void Hide(string adUnitId) { }

    public void Destroy(string adUnitId) { }

    public void SetBackground(string adUnitId, Color color) { }

    public Rect GetLayout(string adUnitId) => default;
}
