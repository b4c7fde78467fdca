namespace Velmo.Sdk;

/// <summary>The least that a game does once the SDK is ready.</summary>
public sealed class TestGameManager : KernelLoadedView
{
    protected override void OnKernelLoaded()
    {
        Kernel.Resolve<AdsManager>()?.CheckShowBanner();
        Kernel.Resolve<FireBaseController>()?.LogEvent("start_game");
    }
}
