namespace Velmo.Sdk.Ports;

/// <summary>What the mediation service says about an ad.</summary>
/// <param name="Network">The network that supplied the ad.</param>
public sealed record AdReport(AdEvent Event, string AdUnitId, string Format, string Network)
{
    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>How sure the revenue is, such as "exact" or "estimated".</summary>
    public string Precision { get; init; } = "";

    /// <summary>Why it failed.</summary>
    public string Message { get; init; } = "";
}

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RevenuePaid,
    RewardReceived,
}

/// <summary>The named places of a banner or rectangle.</summary>
public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
