/*
 * Walks a canvas's objects recursively from its root, once each for layout, painting and pointer
 * lookup. Belongs decides for all three which children are entered, so a nested canvas is left to
 * a walk from its own root. Draw and Hit build the same matrices on the way down, child first and
 * then parent, so the pointer finds things where they are painted. Hit takes children in the
 * reverse of Draw's order.
 */
using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>The three walks over a canvas's objects: arranging, drawing and finding what the pointer is over.</summary>
internal static class CanvasTree
{
    public static void Arrange(Transform node)
    {
        var components = node.SceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            (components[i].Enabled ? components[i] as ILayoutRule : null)?.BeforeChildren();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Belongs(node.Children[i]))
            {
                Arrange(node.Children[i]);
            }
        }

        // By now everything below has finished both of its passes, so a rule that fits around its
        // children reads settled sizes.
        for (var i = 1; i < components.Count; i++)
        {
            (components[i].Enabled ? components[i] as ILayoutRule : null)?.AfterChildren();
        }
    }

    public static void Draw(Transform node, Matrix3x2 toScreen, Color tint, Painter painter)
    {
        var owner = node.SceneObject;
        tint *= owner.FindLive<Control>()?.Tint ?? Color.White;
        // Alpha multiplies down the tree: a group at 0.5 inside another at 0.5 paints at 0.25.
        tint = tint.WithAlpha(tint.A * Maths.Clamp01(owner.FindLive<CanvasGroup>()?.Alpha ?? 1));
        if (tint.A <= 0)
        {
            return;
        }

        (painter.ToScreen, painter.Tint) = (toScreen, tint);
        owner.FindLive<Visual>()?.Draw(painter);
        var masked = owner.FindLive<Mask>() is not null;
        if (masked)
        {
            // Pushed after the object's own visual, so the mask clips only the children, and
            // before they replace the painter's matrix.
            painter.PushClip(owner.LayoutRect.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is var child && Belongs(child))
            {
                Draw(child, child.LocalMatrix * toScreen, tint, painter);
            }
        }

        if (masked)
        {
            painter.PopClip();
        }
    }

    public static Graphic? Hit(Transform node, Matrix3x2 toScreen, Vector2 screenPoint)
    {
        var owner = node.SceneObject;
        if (owner.FindLive<CanvasGroup>() is { BlocksPointer: false } || (owner.FindLive<Mask>() is not null && !IsInside()))
        {
            return null;
        }

        // Later children are painted over earlier ones, so the last is asked first; the object's
        // own graphic lies beneath them all and comes after the loop.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is var child && Belongs(child)
                && Hit(child, child.LocalMatrix * toScreen, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return owner.FindLive<Graphic>() is { BlocksPointer: true } graphic && IsInside() ? graphic : null;

        bool IsInside() => Placement.TryUndo(toScreen, screenPoint, out var local) && owner.LayoutRect.Rect.Contains(local);
    }

    private static bool Belongs(Transform child) =>
        child.SceneObject is { IsActive: true, IsDestroyed: false } && child is not LayoutRect { Canvas: not null };
}

/// <summary>A UI component that sizes or places rectangles. Its canvas applies it at the end of every frame.</summary>
public interface ILayoutRule
{
    /// <summary>The moment to hand sizes down.</summary>
    void BeforeChildren() { }

    /// <summary>The moment to place the children, or to fit around them.</summary>
    void AfterChildren() { }
}
