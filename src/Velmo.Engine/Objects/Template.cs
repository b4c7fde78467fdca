namespace Velmo.Engine;

/// <summary>
/// A recipe for an object and its children. Each instance is built and wired whole before any of its hooks runs.
/// </summary>
public class Template(Func<SceneObject> build)
{
    /// <param name="prepare">Changes the instance before any of its hooks runs.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null) =>
        Launch.Current.World.Build(() =>
        {
            var instance = build();
            if (parent is not null)
            {
                instance.Transform.SetParent(parent);
            }

            prepare?.Invoke(instance);
            return instance;
        });
}

/// <summary>A template that is known by a component of its root object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().SceneObject)
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public T Instantiate(Transform? parent = null, Action<T>? prepare = null) =>
        base.Instantiate(parent, instance => prepare?.Invoke(instance.Get<T>())).Get<T>();
}
