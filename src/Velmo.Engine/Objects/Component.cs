namespace Velmo.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its life: created (when the object is first active), enabled,
/// started (before its first update), updated, disabled, destroyed (at the frame's end).
/// </summary>
public abstract class Component : Entity
{
    private SceneObject? owner;
    private bool created;
    private bool buried;
    private bool hasRoutines;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of a UI object.</summary>
    public LayoutRect LayoutRect => SceneObject.LayoutRect;

    /// <summary>Switches this component alone on or off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>Whether it is enabled and on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsEnlisted { get; set; }

    internal override bool IgnoresPause => SceneObject.IgnoresPause;

    /// <summary>Runs a routine that ends when this component is destroyed or its object is deactivated.</summary>
    /// <param name="name">A name by which <see cref="StopRoutines"/> finds it.</param>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, this) { Name = name, NeedsActiveOwner = true };
        if (!SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        return Launch.Current.Routines.Start(routine);
    }

    /// <summary>Stops this component's routines of one name, or all of them.</summary>
    public void StopRoutines(string? name = null) => Launch.Current.Routines.Stop(this, name);

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null
            ? sceneObject
            : throw new InvalidOperationException($"This {GetType().Name} already has an object.");

    /// <summary>Runs as soon as it has an object, even while the hooks are held back.</summary>
    internal virtual void Attached() { }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Runs whichever hooks bring the component in line with its object. A hook may change things again.</summary>
    internal void Reconcile()
    {
        if (owner is null)
        {
            return;
        }

        if (!created && owner.IsActiveInHierarchy && !IsDestroyed)
        {
            created = true;
            Call(Hook.Create);
        }

        if (IsLive != (Enabled && owner.IsActiveInHierarchy && !IsDestroyed))
        {
            IsLive = !IsLive;
            Launch.Current.World.Notice(this);
            Call(IsLive ? Hook.Enable : Hook.Disable);
        }

        if (hasRoutines && !owner.IsActiveInHierarchy)
        {
            hasRoutines = false;
            StopRoutines();
        }
    }

    /// <summary>Runs the last hook, once however often it is asked to.</summary>
    internal void Bury()
    {
        if (!buried)
        {
            buried = true;
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        if (created)
        {
            Guard.Run(static call => call.Component.Dispatch(call.Hook), (Component: this, Hook: hook));
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, tween and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause or Hook.Resume:
                OnApplicationPause(hook == Hook.Pause);
                break;
            case Hook.GainFocus or Hook.LoseFocus:
                OnApplicationFocus(hook == Hook.GainFocus);
                break;
        }
    }
}
