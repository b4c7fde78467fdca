using System.Numerics;

namespace Velmo.Engine.UI;

/// <summary>
/// Moves a larger child behind its own rectangle, by drag with inertia and by wheel. Pulled past an end, the content
/// springs back. Its object wants a <see cref="Mask"/>, and a graphic to catch the pointer between the content's own.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IScrollable
{
    private const float NotchDistance = 220;

    // Rates per second, and the speed below which a glide has ended.
    private const float Friction = 2.5f;
    private const float Catch = 16;
    private const float RestSpeed = 4;

    /// <summary>How much of a pull past the end the content follows.</summary>
    private const float Give = 0.35f;

    private float velocity;
    private float wheelLeft;
    private float shownOnBar;
    private Pointer? holder;

    // While it is held: the offset less the holder's place, and the offset a frame ago.
    private float grip;
    private float lastTravelled;

    /// <summary>A direct child.</summary>
    public LayoutRect? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    public bool HasInertia { get; set; } = true;

    /// <summary>Follows the content, and moves it.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>How far it is scrolled from its top or left end. Setting it stops a glide.</summary>
    public float Offset
    {
        get => Travelled;
        set
        {
            Travelled = Math.Min(Maths.NotNegative(value), Range);
            Halt();
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => Math.Max(0, (Content?.Size[Along] ?? 0) - LayoutRect.Size[Along]);

    private int Along => (int)Axis;

    /// <summary>Which way the content moves as the offset grows.</summary>
    private float Forwards => Axis == Axis.Vertical ? 1 : -1;

    private float Travelled
    {
        get
        {
            var home = LayoutRect.Rect.PointAt(Anchor.TopLeft);
            var corner = Content is null ? home : Content.LocalPosition.XY + Content.Rect.PointAt(Anchor.TopLeft);
            return (corner - home)[Along] * Forwards;
        }

        set => Content?.AnchoredPosition += Vector2.Zero.WithElement(Along, (value - Travelled) * Forwards);
    }

    void IDraggable.OnDragStart(Pointer pointer)
    {
        if (holder is null)
        {
            holder = pointer;
            grip = Travelled - PlaceOf(pointer);
            lastTravelled = Travelled;
            Halt();
        }
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        if (pointer == holder)
        {
            var wanted = grip + PlaceOf(pointer);
            Travelled = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Give);
        }
    }

    void IDraggable.OnDragEnd(Pointer pointer)
    {
        if (pointer == holder)
        {
            holder = null;
            velocity = HasInertia && !pointer.WasCancelled ? velocity : 0;
        }
    }

    void IScrollable.OnScroll(Vector2 notches)
    {
        var wanted = Travelled + wheelLeft + ((notches.X - notches.Y) * NotchDistance);
        wheelLeft = Math.Clamp(wanted, 0, Range) - Travelled;
        velocity = 0;
    }

    protected override void OnDisable()
    {
        holder = null;
        Halt();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        var caught = 1 - MathF.Exp(-Catch * seconds);
        if (holder is null)
        {
            Glide(seconds, caught);
        }
        else if (seconds > 0)
        {
            velocity = float.Lerp(velocity, (Travelled - lastTravelled) / seconds, caught);
            lastTravelled = Travelled;
        }

        if (Scrollbar is not null)
        {
            KeepInStep(Scrollbar);
        }
    }

    private float PlaceOf(Pointer pointer) => LayoutRect.FromScreen(pointer.Position)[Along] * Forwards;

    private void Halt()
    {
        velocity = 0;
        wheelLeft = 0;
    }

    private void Glide(float seconds, float caught)
    {
        var pastEnd = Travelled - Math.Clamp(Travelled, 0, Range);
        velocity = Math.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Exp(-(pastEnd == 0 ? Friction : 2 * Catch) * seconds);
        Travelled += (velocity * seconds) + ((wheelLeft - pastEnd) * caught);
        wheelLeft *= 1 - caught;
    }

    // A vertical bar's value grows upwards, against the offset.
    private void KeepInStep(Scrollbar bar)
    {
        if (bar.Value != shownOnBar && holder is null)
        {
            Offset = (Axis == Axis.Vertical ? 1 - bar.Value : bar.Value) * Range;
        }

        var fraction = Maths.InverseLerp(0, Range, Travelled);
        bar.Size = LayoutRect.Size[Along] / (LayoutRect.Size[Along] + Range);
        bar.Value = Axis == Axis.Vertical ? 1 - fraction : fraction;
        shownOnBar = bar.Value;
    }
}
