using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Framework;

/// <summary>Works on a transform's placement and on its children.</summary>
public static class TransformExtensions
{
    private const float NoLength = 1e-15f;

    /// <summary>From the last child to the first, so the action may take the child away.</summary>
    public static void ForEveryChild(this Transform parent, Action<Transform> action)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            action(parent.Children[i]);
        }
    }

    /// <inheritdoc cref="ForEveryChild"/>
    public static void PerformActionOnChildren(this Transform parent, Action<Transform> action) => parent.ForEveryChild(action);

    public static IEnumerable<Transform> Children(this Transform parent) => parent.Children;

    /// <summary>Last child first. They leave the parent at the frame's end.</summary>
    public static void DestroyChildren(this Transform parent) =>
        parent.ForEveryChild(static child => child.SceneObject.Destroy());

    /// <summary>Last child first. They leave the parent at once.</summary>
    public static void DestroyChildrenImmediate(this Transform parent) => parent.ForEveryChild(static child =>
    {
        child.SceneObject.Destroy();
        child.SetParent(null);
    });

    public static void EnableChildren(this Transform parent) =>
        parent.ForEveryChild(static child => child.SceneObject.SetActive(true));

    public static void DisableChildren(this Transform parent) =>
        parent.ForEveryChild(static child => child.SceneObject.SetActive(false));

    /// <summary>Puts it at the world's origin, unturned and unscaled within its parent.</summary>
    public static void Reset(this Transform transform) =>
        (transform.Position, transform.LocalAngle, transform.LocalScale) = (Vector3.Zero, 0, Vector3.One);

    /// <summary>
    /// Whether the target, whatever its height, is near and within a cone of that many degrees ahead of the source.
    /// </summary>
    public static bool InRangeOf(this Transform source, Transform target, float maxDistance, float maxAngle = 360)
    {
        // Objects turn only about the view axis, so ahead is always away from the viewer.
        var direction = (target.Position - source.Position).With(y: 0);
        var distance = direction.Length();
        var angle = distance < NoLength ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(direction.Z / distance, -1, 1)));
        return distance <= maxDistance && angle <= maxAngle / 2;
    }

    public static void SetSizeDeltaX(this Image image, float x) =>
        image.LayoutRect.SizeDelta = image.LayoutRect.SizeDelta.With(x: x);

    public static void SetAnchorPositionX(this LayoutRect rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition.With(x: x);
}

/// <summary>Works on an object's children.</summary>
public static class SceneObjectExtensions
{
    /// <inheritdoc cref="TransformExtensions.DestroyChildren"/>
    public static void DestroyChildren(this SceneObject parent) => TransformExtensions.DestroyChildren(parent.Transform);
}
