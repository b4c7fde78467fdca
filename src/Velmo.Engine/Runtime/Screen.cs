using System.Numerics;

namespace Velmo.Engine;

/// <summary>
/// The fixed screen that the game sees, in pixels from its bottom left corner. The host scales it into a window.
/// </summary>
public static class Screen
{
    public static int Width => Launch.Current.Options.ScreenWidth;

    public static int Height => Launch.Current.Options.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static bool IsLandscape => Width > Height;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => Launch.Current.Host.Display.SafeArea ?? Bounds;

    /// <summary>Pixels of this screen to an inch of the display.</summary>
    public static float Dpi => Launch.Current.Host.Display.Dpi;

    public static float RefreshRate => Launch.Current.Host.Display.RefreshRate;
}
