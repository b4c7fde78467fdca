namespace Nestwick;

/// <summary>How the screen compares with the one that the game's layouts are made for.</summary>
internal static class ScreenFit
{
    public static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>Pixels of the screen to a pixel of the reference, fitted so that all of the reference shows.</summary>
    public static float Scale => Math.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);
}
