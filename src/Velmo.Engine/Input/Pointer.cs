using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>The mouse with its primary button, or one finger.</summary>
public sealed class Pointer
{
    public const long MouseId = -1;

    /// <summary>Where the mouse is while it is not over the window.</summary>
    public static readonly Vector2 Outside = new(-1, -1);

    internal Pointer(long id, Vector2 position)
    {
        Id = id;
        Position = position;
        Router = new PointerRouter(this);
    }

    public long Id { get; }

    /// <summary>On the screen; it may lie outside while the pointer is down.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The last release was not the player's doing: the focus was lost, or the system took the finger over.</summary>
    public bool WasCancelled { get; private set; }

    public bool IsOverUi => Canvas.GraphicAt(Position) is not null;

    internal PointerRouter Router { get; }

    internal void BeginFrame()
    {
        Delta = default;
        WentDown = false;
        WentUp = false;
    }

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal void Press()
    {
        if (!IsDown)
        {
            IsDown = true;
            WentDown = true;
            WasCancelled = false;
            PressPosition = Position;
            Router.Press();
        }
    }

    internal void Lift(bool cancelled)
    {
        if (IsDown)
        {
            IsDown = false;
            WentUp = true;
            WasCancelled = cancelled;
            Router.Release();
        }
    }
}
