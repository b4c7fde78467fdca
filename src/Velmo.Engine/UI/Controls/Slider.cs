using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>A value from 0 to a bound, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Control, IDraggable, ILayoutRule
{
    public Slider() => Shades = false;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var bounded = Maths.NotNegative(Math.Min(value, Max));
            if (field != bounded)
            {
                field = bounded;
                Changed?.Invoke(bounded);
            }
        }
    }

    /// <summary>The value grows to the right, or upwards.</summary>
    public Axis Axis { get; set; }

    /// <summary>Its anchors are stretched over the value's share of its parent.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>Its anchors are moved along its parent to the value.</summary>
    public LayoutRect? Handle { get; set; }

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleShare => 0;

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    void IDraggable.OnDragStart(Pointer pointer) => Follow(pointer);

    void IDraggable.OnDrag(Pointer pointer) => Follow(pointer);

    void IDraggable.OnDragEnd(Pointer pointer) => Follow(pointer);

    void ILayoutRule.BeforeChildren()
    {
        var fraction = Maths.InverseLerp(0, Max, Value);
        Span(Fill, 0, fraction);
        Span(Handle, fraction * (1 - HandleShare), float.Lerp(HandleShare, 1, fraction));
    }

    private void Span(LayoutRect? part, float from, float to)
    {
        if (part is not null)
        {
            part.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
            part.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
        }
    }

    private void Follow(Pointer pointer)
    {
        if (IsUsable)
        {
            var track = (Handle ?? Fill)?.Parent as LayoutRect ?? LayoutRect;
            var along = ((track.FromScreen(pointer.Position) - track.Rect.Min) / track.Size)[(int)Axis];
            Value = Max * Maths.InverseLerp(HandleShare / 2, 1 - (HandleShare / 2), along);
        }
    }
}

/// <summary>A slider from 0 to 1 whose handle is as long as the share of a scroll view's content that is in view.</summary>
public sealed class Scrollbar : Slider
{
    public float Size { get; set; } = 0.2f;

    private protected override float HandleShare => Maths.Clamp01(Size);
}
