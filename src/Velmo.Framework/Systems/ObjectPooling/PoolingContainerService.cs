namespace Velmo.Framework.Systems;

/// <summary>Fills a container with rows. Its first child is the model for them, and is never handed out.</summary>
public abstract class PoolingContainerService : VelmoServiceSo
{
    /// <summary>An active row, last among its siblings.</summary>
    public abstract T CreateObject<T>(Transform container)
        where T : class;

    /// <summary>Hides every row, and the model, so that they can be handed out again.</summary>
    public abstract void CleanContainer(Transform container);
}

/// <summary>Reuses a container's inactive children, and copies the model when there is none.</summary>
public sealed class VelmoPoolingContainer : PoolingContainerService
{
    public override T CreateObject<T>(Transform container)
    {
        var children = container.Children.Where(child => child.IsAlive()).Select(child => child.SceneObject);
        var row = children.Skip(1).FirstOrDefault(child => !child.IsActive) ?? children.First().Copy(container);
        row.SetActive(true);
        row.Transform.BringToFront();
        return row.Get<T>();
    }

    public override void CleanContainer(Transform container) => container.DisableChildren();
}
