using System.Numerics;

namespace Velmo.Engine;

/// <summary>
/// Takes presses: on the object of a <see cref="PolygonCollider"/>, or on a UI object at or above the graphic that is hit.
/// A release goes to whoever got the press, wherever the pointer is by then.
/// </summary>
public interface IPressable
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}

/// <summary>A UI component that is told when it was pressed and released without a drag taking over.</summary>
public interface IClickable
{
    void OnClick(Pointer pointer);
}

/// <summary>A UI component that is told when a pointer comes over it or its children, and when it leaves.</summary>
public interface IHoverable
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>A UI component that takes over a press once the pointer has moved a little way.</summary>
public interface IDraggable
{
    void OnDragStart(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

/// <summary>A UI component that takes the wheel while the mouse is over it or its children.</summary>
public interface IScrollable
{
    void OnScroll(Vector2 notches);
}
