using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Engine;

/// <summary>The mouse with its primary button, or one finger.</summary>
public sealed class Pointer
{
    public const long MouseId = -1;

    internal Pointer(long id)
    {
        Id = id;
        Router = new PointerRouter(this);
    }

    public long Id { get; }

    /// <summary>On the screen; it may lie outside while the pointer is down.</summary>
    public Vector2 Position { get; internal set; } = new(-1, -1);

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool WentDown { get; internal set; }

    public bool WentUp { get; internal set; }

    /// <summary>The last release was not the player's doing: the application lost the focus.</summary>
    public bool WasCancelled { get; internal set; }

    public bool IsOverUi => Canvas.GraphicAt(Position) is not null;

    internal PointerRouter Router { get; }
}
