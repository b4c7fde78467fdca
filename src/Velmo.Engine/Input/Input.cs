using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>The pointers and keys as of this frame.</summary>
public static class Input
{
    public static Pointer Mouse => State.Mouse;

    /// <summary>The fingers on the screen, oldest first. One that was lifted stays for the frame in which it was.</summary>
    public static IReadOnlyList<Pointer> Touches => State.Touches;

    /// <summary>The first finger, or the mouse when there is none.</summary>
    public static Pointer Pointer => State.Touches.Count > 0 ? State.Touches[0] : State.Mouse;

    /// <summary>Notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => TextField.Focused is not null;

    /// <summary>Whether any finger, or the mouse when there is none, is over a UI element.</summary>
    public static bool IsPointerOverUi =>
        State.Touches.Count > 0 ? State.Touches.Exists(static touch => touch.IsOverUi) : State.Mouse.IsOverUi;

    private static InputQueue State => Launch.Current.Input;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);
}

/// <summary>The keys that the engine tells apart. Typed text arrives apart from them.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    F1,
    X,
    Z,
}
