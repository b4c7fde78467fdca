using System.Numerics;
using Velmo.Engine;

namespace Velmo.Sdk.Ports;

/// <summary>The ad-mediation service. It reports on the frame thread, and never from inside one of its own operations.</summary>
public interface IAdMediation
{
    bool HasUserConsent { get; set; }

    /// <summary>Pixels to one density-independent unit.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }

    IInlineAds Banner { get; }

    IInlineAds Rectangle { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    void SetSdkKey(string key);

    void SetUserId(string id);

    void SetTestDevices(IReadOnlyList<string> advertisingIds);

    void Initialize(Action? initialized);

    void ShowDebugger();
}

/// <summary>The ads of one format.</summary>
public interface IAdSource
{
    event Action<AdReport>? Reported;
}

/// <summary>A format that shares the screen with the game. It stays out of sight until it is both loaded and shown.</summary>
public interface IInlineAds : IAdSource
{
    /// <summary>Makes the view and loads an ad into it.</summary>
    void Create(string adUnitId, AdPosition position);

    /// <param name="topLeft">In density-independent units from the top left corner of the safe area.</param>
    void Create(string adUnitId, Vector2 topLeft);

    void SetBackground(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);

    /// <summary>Where the view lies, in pixels of the screen.</summary>
    Rect GetLayout(string adUnitId);
}

/// <summary>A format that takes the whole screen. Every show ends in a report that it was hidden or failed to display.</summary>
public interface IFullScreenAds : IAdSource
{
    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
