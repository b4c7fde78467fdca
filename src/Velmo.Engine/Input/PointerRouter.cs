/*
 * Routes one pointer to scene objects by searching from the graphic under it up through its
 * parents for a handler. A press fixes who gets the release and who may take over as a drag, and
 * those targets are kept until the release wherever the pointer goes. The queue calls Track once a
 * frame after playing back input, which advances the drag and then brings the hovered objects up
 * to date.
 */
using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>Turns one pointer's presses and moves into calls on the UI and on the colliders under it.</summary>
internal sealed class PointerRouter(Pointer pointer)
{
    /// <summary>How far a press may stray, as a share of the screen's height, and still be a click.</summary>
    private const float DragThreshold = 0.012f;

    /// <summary>
    /// Objects that were told of an enter and not yet of an exit.
    /// </summary>
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressedCollider;
    private SceneObject? pressedUi;
    private SceneObject? dragged;
    private bool dragging;

    private SceneObject? UnderPointer => Canvas.GraphicAt(pointer.Position)?.SceneObject;

    public void Press()
    {
        var hit = UnderPointer;
        // The pause matters only here: a collider pressed before a pause still gets its release.
        pressedCollider = App.IsPaused ? null : PolygonCollider.FrontMostAt(pointer.Position)?.SceneObject;
        // A pressable anywhere up the chain is preferred, even to a nearer clickable.
        pressedUi = IfInteractable(Nearest<IPressable>(hit) ?? Nearest<IClickable>(hit));
        dragged = IfInteractable(Nearest<IDraggable>(hit));
        if (TextField.Focused is { } field && field.SceneObject != pressedUi)
        {
            field.Blur();
        }

        Tell<IPressable>(pressedCollider, static (handler, pointer) => handler.OnPress(pointer));
        Tell<IPressable>(pressedUi, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release()
    {
        // The targets are copied and cleared before any handler runs, so that none finds the ended
        // press still in place.
        var collider = pressedCollider;
        var ui = pressedUi;
        var drag = dragging ? dragged : null;
        pressedCollider = null;
        pressedUi = null;
        dragged = null;
        dragging = false;
        // Interactability is asked again, as it may have changed since the press. With no pressed
        // UI object, IsWithin is false and nothing is clicked.
        var clicked = pointer.WasCancelled || !IsWithin(UnderPointer, ui) ? null : IfInteractable(Nearest<IClickable>(ui));

        // The room first: a click may close the very popup that should keep this release from it.
        Tell<IPressable>(collider, static (handler, pointer) => handler.OnRelease(pointer));
        Tell<IPressable>(ui, static (handler, pointer) => handler.OnRelease(pointer));
        Tell<IDraggable>(drag, static (handler, pointer) => handler.OnDragEnd(pointer));
        Tell<IClickable>(clicked, static (handler, pointer) => handler.OnClick(pointer));
    }

    public void Scroll(Vector2 notches) =>
        Tell<IScrollable>(Nearest<IScrollable>(UnderPointer), (handler, _) => handler.OnScroll(notches));

    /// <summary>Runs every frame, since things also move under a pointer that is still.</summary>
    public void Track()
    {
        FollowDrag();
        // A lifted finger hovers over nothing, so it leaves all it was over; the mouse hovers
        // whether down or up.
        var hit = pointer.IsDown || pointer.Id == Pointer.MouseId ? UnderPointer : null;
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hovered[i] is var left && !IsWithin(hit, left))
            {
                hovered.RemoveAt(i);
                Tell<IHoverable>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var over = Nearest<IHoverable>(hit); over is not null; over = Nearest<IHoverable>(ParentOf(over)))
        {
            if (!hovered.Contains(over))
            {
                hovered.Add(over);
                Tell<IHoverable>(over, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    /// <summary>
    /// Also called just before a release, so a quick flick that ends past the threshold still
    /// becomes a drag.
    /// </summary>
    public void FollowDrag()
    {
        // On a screen 1000 high, the pointer must be more than 12 from where it was pressed.
        if (dragged is not null && !dragging
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Screen.Height)
        {
            dragging = true;
            // The drag takes the press from another object, which is released now and gets no
            // click later. An object that is both keeps its press.
            if (pressedUi is { } abandoned && abandoned != dragged)
            {
                pressedUi = null;
                Tell<IPressable>(abandoned, static (handler, pointer) => handler.OnRelease(pointer));
            }

            Tell<IDraggable>(dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        if (dragging)
        {
            Tell<IDraggable>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private static SceneObject? ParentOf(SceneObject child) => child.Transform.Parent?.SceneObject;

    private static SceneObject? IfInteractable(SceneObject? target) => CanvasGroup.AllowInput(target?.Transform) ? target : null;

    private static bool IsWithin(SceneObject? inner, SceneObject? outer) =>
        inner is not null && (inner == outer || IsWithin(ParentOf(inner), outer));

    /// <summary>
    /// Gives the object that holds the handler, or null once the parents run out.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => from is null || from.FindLive<T>() is not null ? from : Nearest<T>(ParentOf(from));

    private void Tell<T>(SceneObject? target, Action<T, Pointer> call)
    {
        // A null target makes the comparison false, so nothing is called. Count and IsLive are
        // read anew on each pass, since a handler may change the components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true })
            {
                Guard.Run(static it => it.call(it.handler, it.pointer), (call, handler, pointer));
            }
        }
    }
}
