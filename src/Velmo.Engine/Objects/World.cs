/*
 * Holds a launch's root transforms and decides when component hooks run. A change to an object's
 * switch, parent, hold or destruction goes through Refresh, which settles the active flags down
 * the tree and then reconciles the components. Components that become live are enlisted by Notice
 * for the frame hooks. Launch.Step calls Update, LateUpdate and Sweep in that order, so destroyed
 * objects are inactive at once but leave the tree last.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmo.Engine;

/// <summary>A launch's objects, and the running of their hooks.</summary>
internal sealed class World
{
    private static readonly string[] FrameHooks = ["OnStart", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, bool> WantsFrames = new();

    /// <summary>
    /// May hold a component twice if it was switched off and on before starting; HasStarted keeps
    /// OnStart to one call.
    /// </summary>
    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly Queue<SceneObject> condemned = new();
    private List<SceneObject>? underConstruction;

    public List<Transform> Roots { get; } = [];

    /// <summary>Runs a builder with all hooks held back, then activates what it made in one go.</summary>
    public T Build<T>(Func<T> builder)
    {
        // A nested build joins the outer one, so a template instantiated by a scene builder stays
        // held until the whole scene is made.
        if (underConstruction is not null)
        {
            return builder();
        }

        var built = underConstruction = [];
        try
        {
            return builder();
        }
        catch
        {
            built.ForEach(static part => part.Destroy());
            throw;
        }
        finally
        {
            // Cleared before Refresh, because objects made by the hooks it runs would otherwise be
            // held with nothing left to release them.
            underConstruction = null;
            built.ForEach(static part => part.IsHeld = false);
            Refresh(built);
        }
    }

    public void Adopt(SceneObject newcomer)
    {
        newcomer.IsHeld = underConstruction is not null;
        underConstruction?.Add(newcomer);
    }

    public void Refresh(SceneObject changed) => Refresh([changed]);

    /// <summary>Takes note that a component was enabled or disabled.</summary>
    public void Notice(Component component)
    {
        if (!component.IsLive || !WantsFrames.GetOrAdd(component.GetType(), HasFrameHooks))
        {
            return;
        }

        if (!component.HasStarted)
        {
            unstarted.Add(component);
        }

        // A component switched off and on within a frame is still in the list, and a second entry
        // would update it twice.
        if (!component.IsEnlisted)
        {
            component.IsEnlisted = true;
            updating.Add(component);
        }
    }

    public void Update() => RunFrameHook(Hook.Update);

    public void LateUpdate()
    {
        RunFrameHook(Hook.LateUpdate);
        foreach (var component in updating)
        {
            component.IsEnlisted = component.IsLive;
        }

        updating.RemoveAll(static component => !component.IsEnlisted);
    }

    public void Broadcast(Hook hook)
    {
        // A copy, since hooks may add or destroy objects; IsLive is checked again because an
        // earlier hook may have disabled a later component.
        foreach (var component in Scenes.FindAll<Component>().ToArray())
        {
            if (component.IsLive)
            {
                component.Call(hook);
            }
        }
    }

    public void Condemn(SceneObject victim)
    {
        condemned.Enqueue(victim);
        Refresh(victim);
    }

    public void DestroyRoots(bool includeKept)
    {
        foreach (var root in Roots.Where(root => includeKept || !root.SceneObject.IsKept).ToArray())
        {
            root.SceneObject.Destroy();
        }

        Sweep();
    }

    /// <summary>Takes destroyed objects out of the scene.</summary>
    public void Sweep()
    {
        while (condemned.TryDequeue(out var victim))
        {
            victim.Transform.Unlink();
            Bury(victim);
        }
    }

    /// <summary>
    /// An override's declaring type is the subclass, so overriding just OnUpdate is enough to be
    /// enlisted.
    /// </summary>
    private static bool HasFrameHooks(Type type) =>
        FrameHooks.Any(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    // Every switch is thrown before any hook runs, so that a hook finds its neighbours already active.
    private static void Refresh(List<SceneObject> changed)
    {
        List<SceneObject> switched = [];
        changed.ForEach(sceneObject => Propagate(sceneObject, switched));
        foreach (var sceneObject in switched)
        {
            // Indexed because a hook may add components, which would break an enumerator.
            for (var i = 0; i < sceneObject.Components.Count; i++)
            {
                sceneObject.Components[i].Reconcile();
            }
        }
    }

    private static void Propagate(SceneObject sceneObject, List<SceneObject> switched)
    {
        var active = sceneObject is { IsActive: true, IsHeld: false, IsDestroyed: false }
            && sceneObject.Transform.Parent is not { SceneObject.IsActiveInHierarchy: false };
        // Children depend on this flag alone from above, so if it is unchanged, the subtree needs
        // no visit.
        if (active == sceneObject.IsActiveInHierarchy)
        {
            return;
        }

        sceneObject.IsActiveInHierarchy = active;
        switched.Add(sceneObject);
        foreach (var child in sceneObject.Transform.Children)
        {
            Propagate(child.SceneObject, switched);
        }
    }

    private static void Bury(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components.ToArray())
        {
            component.Bury();
        }

        foreach (var child in sceneObject.Transform.Children.ToArray())
        {
            Bury(child.SceneObject);
        }
    }

    private void RunFrameHook(Hook hook)
    {
        var launch = Launch.Current;
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsLive: true, HasStarted: false } component && launch.Runs(component))
            {
                // Set before the call, so that a component toggling itself in OnStart isn't queued
                // again.
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }

        // Components held back by a pause stay queued.
        unstarted.RemoveAll(static component => component.HasStarted || !component.IsLive);
        for (var i = 0; i < updating.Count; i++)
        {
            // One enabled during Update is reached here unstarted and skipped; LateUpdate's pass
            // starts it, and its first OnUpdate comes next frame.
            if (updating[i] is { IsLive: true, HasStarted: true } component && launch.Runs(component))
            {
                component.Call(hook);
            }
        }
    }
}
