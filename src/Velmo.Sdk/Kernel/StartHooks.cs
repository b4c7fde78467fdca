using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A game's code to run while the kernel is created. It goes on the kernel's own object.</summary>
public abstract class OnServiceLoadingScript : Component
{
    public abstract void Register();
}

/// <summary>A game's code to run once the kernel is ready. It goes on the kernel's own object.</summary>
public abstract class OnServiceLoadedScript : Component
{
    public abstract void Register();
}
