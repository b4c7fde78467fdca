using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

/// <summary>What a build tells the mediation adapter.</summary>
public sealed record MediationSettings
{
    public string sdkKey { get; init; } = "";

    public AdUnitIds adUnits { get; init; } = new();

    /// <summary>The units that the network serves test ads on. It has none for the rectangle.</summary>
    public AdUnitIds testAdUnits { get; init; } = new();

    /// <summary>Whether the banner gets an opaque black background.</summary>
    public bool setBannerBgr { get; init; }

    /// <summary>Whether, on the first launch, consent counts as settled only once the network has started.</summary>
    public bool waitMaxPolicy { get; init; }

    public bool showDebugger { get; init; }

    /// <summary>Whether this device and <see cref="testAdvertisingId"/> are registered as test devices.</summary>
    public bool test { get; init; }

    public string testAdvertisingId { get; init; } = "";

    public AdPosition mrecPos { get; init; } = AdPosition.BottomCenter;

    public float mrecPosX { get; init; }

    /// <summary>At the bottom centre, the rectangle's distance from the banner; elsewhere, from the top of the screen.</summary>
    public float mrecPosY { get; init; }
}

/// <summary>An ad unit id for each format. A format without one is never requested.</summary>
public sealed record AdUnitIds
{
    public string bannerId { get; init; } = "";

    public string interstitialId { get; init; } = "";

    public string videoId { get; init; } = "";

    public string openId { get; init; } = "";

    public string mrecBannerId { get; init; } = "";

    public string nativeBannerId { get; init; } = "";
}
