namespace Velmo.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.AttachTo(this);
        components.Add(transform);
        Launch.Current.World.Adopt(this);
        transform.Link(parent);
        Launch.Current.World.Refresh(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="WithRect"/>.</summary>
    public LayoutRect LayoutRect =>
        Transform as LayoutRect ?? throw new InvalidOperationException($"\"{Name}\" has no layout rectangle.");

    /// <summary>The object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all its parents are active.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    /// <summary>On a root object: it and its children stand above the application, and run while that is paused.</summary>
    public bool RunsWhilePaused { get; set; }

    internal IReadOnlyList<Component> Components => components;

    internal bool IsKept { get; private set; }

    /// <summary>It is part of something still being built, so its hooks wait.</summary>
    internal bool IsHeld { get; set; }

    internal override bool IgnoresPause => Transform.Root.SceneObject.RunsWhilePaused;

    /// <summary>Makes a UI object: one whose transform is a <see cref="Engine.LayoutRect"/>.</summary>
    public static SceneObject WithRect(string name, Transform? parent = null) => new(name, new LayoutRect(), parent);

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Launch.Current.World.Refresh(this);
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already wired. On an active object its first hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Attached();
        if (IsDestroyed)
        {
            component.MarkDestroyed();
        }

        component.Reconcile();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>; it must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>() => components.OfType<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, parents first.</summary>
    public IEnumerable<T> FindBelow<T>(bool includeInactive = false) =>
        FindAll<T>().Concat(Transform.Children
            .Select(child => child.SceneObject)
            .Where(child => !child.IsDestroyed && (includeInactive || child.IsActive))
            .SelectMany(child => child.FindBelow<T>(includeInactive)));

    /// <summary>Lets the object outlive scene loads. It leaves a parent that would not.</summary>
    public void KeepAcrossScenes()
    {
        if (!Transform.Root.SceneObject.IsKept)
        {
            Transform.SetParent(null, keepWorldPlacement: true);
            IsKept = true;
        }
    }

    /// <summary>
    /// Copies the object and its children. A copy gets what a builder could have set (public fields and properties, but no
    /// callbacks), with references inside the copy pointing at the copy; private state starts afresh.
    /// </summary>
    /// <param name="prepare">Changes the copy before any of its hooks runs.</param>
    public SceneObject Copy(Transform? parent = null, Action<SceneObject>? prepare = null) =>
        new Template(() => Copier.Copy(this)).Instantiate(parent, prepare);

    /// <summary>
    /// From now on it and its children are inactive and read as absent; they leave the scene at the frame's end.
    /// </summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Launch.Current.World.Condemn(this);
        }
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>As <see cref="Find"/>, among the components that are enabled and active.</summary>
    internal T? FindLive<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component.IsLive && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(static component => component.MarkDestroyed());
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkDestroyed();
        }
    }
}
