using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>
/// The transform of a UI object: a rectangle anchored to its parent's. Anchors are fractions of the parent; where they lie
/// apart, the rectangle stretches with it.
/// </summary>
public sealed class LayoutRect : Transform
{
    internal LayoutRect()
    {
    }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle, as fractions of it, that is positioned and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the span of its anchors: simply its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 Size
    {
        get => Canvas?.Size ?? (AnchorSpan + SizeDelta);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own units, where the pivot is the origin.</summary>
    public Rect Rect => Rect.Around(Pivot, Size);

    /// <summary>The smallest upright rectangle of the screen that holds it.</summary>
    public Rect ScreenRect => Rect.Transformed(ScreenMatrix);

    public override Vector3 LocalPosition
    {
        get => Canvas?.WorldCentre ?? new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    public override Vector3 LocalScale
    {
        get => Canvas?.WorldScale ?? base.LocalScale;
        set => base.LocalScale = value;
    }

    /// <summary>Set on a canvas's own rectangle, which always covers the screen.</summary>
    internal Canvas? Canvas { get; set; }

    internal Matrix3x2 ScreenMatrix =>
        Canvas?.ScreenMatrix ?? (Parent is LayoutRect parent ? LocalMatrix * parent.ScreenMatrix : WorldMatrix);

    /// <summary>Where a layout group last put it.</summary>
    internal Rect? Slot { get; set; }

    private protected override Transform? Basis => Canvas is null ? Parent : null;

    private Rect ParentRect => Parent is LayoutRect parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    /// <summary>Gives it a fixed size, with the same point of it and of its parent <paramref name="offset"/> apart.</summary>
    public LayoutRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = offset;
        SizeDelta = size;
        return this;
    }

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public LayoutRect Stretch(Insets margin = default) => Stretch(Anchor.BottomLeft, Anchor.TopRight, margin);

    /// <summary>Makes it fill the part of its parent between two anchors, less a margin.</summary>
    public LayoutRect Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + (SizeDelta * Pivot);
        return this;
    }

    /// <summary>A point of the screen in this rectangle's own units.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Placement.TryUndo(ScreenMatrix, screenPoint, out var local) ? local : default;
}
