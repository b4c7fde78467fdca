namespace Nestwick;

/// <summary>Short ways to put something that is seen into the world.</summary>
internal static class WorldBuilding
{
    /// <summary>Makes a child object, or a root object without a parent, that carries the renderer.</summary>
    public static T AddChild<T>(this Transform? parent, string name, T renderer, Vector2 position = default)
        where T : Renderer
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = new Vector3(position, 0);
        return child.Add(renderer);
    }

    public static SpriteRenderer AddSprite(
        this Transform? parent, string name, Sprite? sprite, int order, Vector2 position = default) =>
        parent.AddChild(name, new SpriteRenderer { Sprite = sprite, SortingOrder = order }, position);

    public static SkeletonPlayer AddSkeleton(
        this Transform parent, string name, Skeleton skeleton, int order, Vector2 position = default) =>
        parent.AddChild(name, new SkeletonPlayer { Skeleton = skeleton, SortingOrder = order }, position);

    /// <summary>Gives an item the skeleton that replaces its sprite once it is placed.</summary>
    public static SkeletonPlayer Animate(this Item item, Skeleton skeleton)
    {
        item.useAnimation = true;
        item.animation ??= item.Transform.AddSkeleton("Animation", skeleton, item.SceneObject.Get<SpriteRenderer>().SortingOrder);
        item.animation.Skeleton = skeleton;
        return item.animation;
    }
}
