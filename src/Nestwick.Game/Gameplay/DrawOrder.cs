namespace Nestwick;

/// <summary>The sorting orders of what the game draws over a room, whose own lie between 0 and 10000.</summary>
internal static class DrawOrder
{
    /// <summary>First of all, so that workers paint the room while the frame's thread paints the background.</summary>
    public const int Warmer = -2000;

    public const int Background = -1000;

    /// <summary>Over the whole room, so that no item put in its place can bury a piece.</summary>
    public const int Waste = 10001;

    /// <summary>The compass's dimming. Whatever comes after it stays bright.</summary>
    public const int Shade = 10005;

    /// <summary>The box and the bin.</summary>
    public const int Furniture = 10010;

    public const int Marker = 10020;

    /// <summary>Over any number of loose items.</summary>
    public const int Guide = int.MaxValue - 10;
}
