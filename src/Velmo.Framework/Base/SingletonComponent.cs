namespace Velmo.Framework;

/// <summary>What the component singletons share: the first one created stays, and any other destroys its object.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static readonly PerLaunch<T?> _instance = new();

    private protected SingletonComponent()
    {
    }

    private protected virtual bool SurvivesSceneLoads => false;

    private protected static T? FindInstance() =>
        _instance.Value.IsAlive() ? _instance.Value : _instance.Value = Scenes.Find<T>();

    private protected static T CreateInstance(T component, string announcement)
    {
        Log.Info(announcement);
        return _instance.Value = new SceneObject(typeof(T).Name).Add(component);
    }

    /// <summary>Runs once on the component that becomes the instance, and never on a duplicate.</summary>
    protected abstract void OnAwake();

    protected sealed override void OnCreate()
    {
        // A lookup may have found this very component before its turn to be created came.
        if (_instance.Value.IsAlive() && _instance.Value != this)
        {
            Log.Warning("Destroy duplicate singleton: " + typeof(T).ToString().Color("red"));
            SceneObject.Destroy();
            return;
        }

        _instance.Value = (T)this;
        if (SurvivesSceneLoads)
        {
            SceneObject.KeepAcrossScenes();
        }

        OnAwake();
    }
}
