namespace Velmo.Sdk;

/// <summary>The member <c>ads</c> of the application's settings.</summary>
public sealed record AdsSettings
{
    /// <inheritdoc cref="AdsManager.countDownFirstTime"/>
    public int countDownFirstTime { get; init; }

    /// <inheritdoc cref="AdsManager.waitConsentForm"/>
    public bool waitConsentForm { get; init; }

    /// <inheritdoc cref="AdsManager.inFocusIntersLevelCondition"/>
    public bool inFocusIntersLevelCondition { get; init; } = true;

    /// <summary>Whether a short loading screen comes before each interstitial.</summary>
    public bool loadingOverlay { get; init; }

    /// <summary>Whether the placeholder adapter stands in for every network, so that rewards come without a video.</summary>
    public bool placeholderOnly { get; init; }

    public MediationSettings mediation { get; init; } = new();
}
