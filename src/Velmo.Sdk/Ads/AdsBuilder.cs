using Velmo.Engine;
using Velmo.Sdk.Ports;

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

/// <summary>Makes the ads service with its adapters and its overlay, as the settings describe them.</summary>
internal static class AdsBuilder
{
    public static void Build(SceneObject kernel)
    {
        var settings = App.Settings.Get("ads", new AdsSettings());
        var service = new SceneObject(nameof(AdsManager), kernel.Transform);
        service.Add(new AdsManager
        {
            countDownFirstTime = settings.countDownFirstTime,
            waitConsentForm = settings.waitConsentForm,
            inFocusIntersLevelCondition = settings.inFocusIntersLevelCondition,
        });
        if (settings.placeholderOnly)
        {
            service.Add<AdsInstanceAdmob>();
        }
        else
        {
            service.Add(new AdsInstanceMaxLovin(Backends.Get<IAdMediation>(), settings.mediation));
            service.Add(new AdsInstanceIronSource { isDefault = false });
        }

        if (settings.loadingOverlay)
        {
            LoadingScreen.Build();
        }
    }
}
