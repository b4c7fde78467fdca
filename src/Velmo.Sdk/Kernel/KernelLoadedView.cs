using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A screen or tool that must not begin before the SDK is ready.</summary>
public class KernelLoadedView : Component
{
    protected override void OnStart() => StartRoutine(Kernel.WhenReady(OnKernelLoaded));

    /// <summary>Runs once: at the view's start, or on the first frame after it on which the kernel is ready.</summary>
    protected virtual void OnKernelLoaded() { }
}
