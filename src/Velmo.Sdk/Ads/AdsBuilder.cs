/*
 * Puts the manager and its adapters on one object under the kernel, which matters because
 * AdsManager.OnStart looks for adapters on its own object. The placeholder replaces both network
 * adapters rather than joining them.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk;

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

        // InterstitialFlow asks for the ad at once when it finds no overlay.
        if (settings.loadingOverlay)
        {
            LoadingScreen.Build();
        }
    }
}
