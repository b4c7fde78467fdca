using System.Numerics;

namespace Nestwick.Desktop;

/// <summary>
/// How the game's screen (y up) sits in a window's pixels (y down): the one conversion for drawing and for the pointer.
/// </summary>
public readonly struct Viewport
{
    private readonly float screenHeight;

    public Viewport(Vector2 screen, Vector2 window)
    {
        screenHeight = screen.Y;
        Scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        Corner = Vector2.Round((window - (screen * Scale)) / 2);
    }

    /// <summary>Pixels of the window to one of the screen.</summary>
    public float Scale { get; }

    /// <summary>The screen's top left corner, on a whole pixel of the window.</summary>
    public Vector2 Corner { get; }

    public Vector2 ToWindow(Vector2 screenPoint) => Corner + (new Vector2(screenPoint.X, screenHeight - screenPoint.Y) * Scale);

    public Vector2 ToScreen(Vector2 windowPixel)
    {
        var fromCorner = (windowPixel - Corner) / Scale;
        return new Vector2(fromCorner.X, screenHeight - fromCorner.Y);
    }
}
