using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>The least that a game does once the SDK is ready.</summary>
public sealed class TestGameManager : KernelLoadedView
{
    protected override void OnKernelLoaded()
    {
        Kernel.Resolve<AdsManager>()?.CheckShowBanner();
        StartRoutine(AnnounceStart());
    }

    // The kernel is usually ready a second before analytics is, and a direct event is not queued.
    private static IEnumerable<Wait> AnnounceStart()
    {
        yield return Wait.Until(() => VelmoAnalyticTracker.FirebaseReady);
        Kernel.Resolve<FireBaseController>()?.LogEvent("start_game");
    }
}
