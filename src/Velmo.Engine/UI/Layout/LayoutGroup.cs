using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>Places the active children of a UI object.</summary>
public abstract class LayoutGroup : Component, ILayoutRule
{
    private readonly List<LayoutRect> members = [];

    private protected LayoutGroup()
    {
    }

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare, as one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes its own rectangle as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes its own rectangle as high as its children need.</summary>
    public bool FitsHeight { get; set; }

    private protected Vector2 Room => LayoutRect.Size - Padding.Total;

    void ILayoutRule.BeforeChildren()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is LayoutRect { SceneObject: { IsActive: true, IsDestroyed: false } } child
                && child.SceneObject.Find<LayoutHint>() is not { IsIgnored: true })
            {
                members.Add(child);
            }
        }

        Resize(members);
    }

    void ILayoutRule.AfterChildren()
    {
        var needed = Measure(members);
        if (FitsWidth || FitsHeight)
        {
            var size = LayoutRect.Size;
            var fitted = needed + Padding.Total;
            LayoutRect.Size = new Vector2(FitsWidth ? fitted.X : size.X, FitsHeight ? fitted.Y : size.Y);
        }

        var topLeft = new Vector2(Padding.Left, -Padding.Top) + ((Room - needed) * (Alignment - Anchor.TopLeft));
        Place(members, topLeft, needed);
    }

    /// <summary>
    /// Puts a child's top left corner at an offset from the group's. It is left alone until that changes, so it can be tweened.
    /// </summary>
    private protected static void Put(LayoutRect child, Vector2 topLeft)
    {
        var slot = new Rect(topLeft, child.Size);
        if (child.Slot != slot)
        {
            child.Slot = slot;
            child.AnchorMin = Anchor.TopLeft;
            child.AnchorMax = Anchor.TopLeft;
            child.SizeDelta = slot.Size;
            child.AnchoredPosition = topLeft + (slot.Size * (child.Pivot - Anchor.TopLeft));
        }
    }

    private protected abstract void Resize(List<LayoutRect> children);

    private protected abstract Vector2 Measure(List<LayoutRect> children);

    private protected abstract void Place(List<LayoutRect> children, Vector2 topLeft, Vector2 needed);
}

/// <summary>Tells a layout group how to treat this child.</summary>
public sealed class LayoutHint : Component
{
    /// <summary>The group leaves it where it is.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Above 0, it gets this share of the length that the other children of a stack leave over.</summary>
    public float Flex { get; set; }
}
