namespace Velmo.Engine;

/// <summary>The application's scenes. Loading one destroys every object that is not kept across scenes.</summary>
public static class Scenes
{
    private static readonly PerLaunch<Dictionary<string, Action>> Builders = new(() => []);
    private static readonly PerLaunch<Queue<SceneLoad>> Loads = new(() => new());
    private static readonly PerLaunch<string> Active = new(() => "");

    /// <summary>The current scene's name without its folder: "Home" for "Scenes/Home".</summary>
    public static string ActiveName => Active.Value;

    /// <param name="build">Makes the scene's objects. None of their hooks runs before it returns.</param>
    public static void Register(string path, Action build) => Builders.Value[path] = build;

    /// <summary>Replaces the scene here and now. Meant for start-up; from inside a frame use <see cref="LoadAsync"/>.</summary>
    /// <param name="name">The scene's path, or its name without the folder.</param>
    public static void Load(string name)
    {
        var path = Resolve(name);
        var world = Launch.Current.World;
        world.DestroyRoots(includeKept: false);
        Active.Value = Path.GetFileName(path);
        world.Build(() =>
        {
            Builders.Value[path]();
            return path;
        });
    }

    /// <summary>Replaces the scene at the start of a later frame, after any load that was asked for earlier.</summary>
    /// <inheritdoc cref="Load"/>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(Resolve(name));
        Loads.Value.Enqueue(load);
        return load;
    }

    /// <summary>The first <typeparamref name="T"/> on an active object, or on any object, if there is one.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on an active object, or on any object.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Launch.Current.World.Roots
            .Where(root => includeInactive ? root.SceneObject.IsAlive() : root.SceneObject.IsActiveInHierarchy)
            .SelectMany(root => root.SceneObject.FindBelow<T>(includeInactive));

    internal static void Advance()
    {
        // Not in the frame that asked: whoever waits for the load resumes a frame later, and the scene would show bare.
        if (!Loads.Value.TryPeek(out var load) || load.AskedAt == Launch.Current.Time.Tick)
        {
            return;
        }

        load.Progress = SceneLoad.ReadyToActivate;
        if (load.AllowActivation)
        {
            Loads.Value.Dequeue();
            Guard.Run(Load, load.Path);
            load.Progress = 1;
        }
    }

    private static string Resolve(string name) =>
        Builders.Value.Keys.FirstOrDefault(path => path == name || Path.GetFileName(path) == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held back.</summary>
    public const float ReadyToActivate = 0.9f;

    internal SceneLoad(string path) => Path = path;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal string Path { get; }

    internal long AskedAt { get; } = Launch.Current.Time.Tick;
}
