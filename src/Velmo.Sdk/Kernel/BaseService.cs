using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// A service of the SDK: a component on or below the kernel's object, found through <see cref="Kernel.Resolve"/>.
/// </summary>
public abstract class BaseService : Component
{
    /// <summary>It counts as initialised as soon as the kernel knows of it.</summary>
    public bool forceInitialized = true;

    private bool _register;

    /// <summary>Whether its own start-up is over. The kernel's readiness waits for this.</summary>
    public virtual bool Initialized { get; set; }

    /// <summary>The type that it is registered under.</summary>
    public virtual Type GetThisType() => GetType();

    /// <summary>Runs while the kernel is created, which is before this component's own creation hook.</summary>
    public virtual void ForceInit()
    {
        if (forceInitialized)
        {
            Initialized = true;
        }
    }

    /// <summary>Starts the service. The kernel calls it a second after its first frame.</summary>
    public virtual void Register() { }

    /// <summary>Runs only for a service that has started <see cref="WaitForOnKernelLoaded"/>.</summary>
    public virtual void OnKernelLoaded() { }

    /// <summary>Calls <see cref="Register"/> unless that has been done.</summary>
    public void CheckRegister()
    {
        if (!_register)
        {
            _register = true;
            Register();
        }
    }

    public IEnumerable<Wait> WaitForOnKernelLoaded() => Kernel.WhenReady(OnKernelLoaded);
}
