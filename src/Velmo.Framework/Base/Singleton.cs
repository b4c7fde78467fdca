namespace Velmo.Framework;

/// <summary>A component of which a scene has exactly one. Asking for one that is missing creates it bare.</summary>
public abstract class Singleton<T> : SingletonComponent<T>
    where T : Singleton<T>, new()
{
    public static T Instance =>
        FindInstance() ?? CreateInstance(new T(), $"Create new singleton: {typeof(T).Name.Color("yellow")} in scene");
}

/// <summary>A <see cref="Singleton{T}"/> that survives scene loads.</summary>
public abstract class SingletonPersistent<T> : SingletonComponent<T>
    where T : SingletonPersistent<T>, new()
{
    public static T Instance =>
        FindInstance()
        ?? CreateInstance(new T(), $"Create new singleton persistent: {typeof(T).ToString().Color("yellow")} in scene");

    private protected sealed override bool SurvivesSceneLoads => true;
}

/// <summary>A component of which a scene has at most one. It is never created on demand.</summary>
public abstract class SingletonSimple<T> : SingletonComponent<T>
    where T : SingletonSimple<T>
{
    public static T? Instance => FindInstance();

    protected override void OnAwake() { }
}
