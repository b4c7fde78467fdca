/*
 * Checks how a 1080 by 1920 screen is fitted into windows of other shapes. A 1200 by 480 window
 * allows a scale of 0.25, so the screen is 270 wide and leaves bars of 465.
 */
using System.Numerics;

namespace Nestwick.Desktop.Tests;

public sealed class ViewportTests
{
    private static readonly Vector2 Screen = new(1080, 1920);

    /// <summary>
    /// In the last case the bar would be 1.5 wide and is rounded to 2.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5f)]
    [InlineData(1200, 480, 465, 0, 0.25f)]
    [InlineData(270, 1000, 0, 260, 0.25f)]
    [InlineData(2163, 3840, 2, 0, 2)]
    public void The_screen_sits_between_bars_on_a_whole_pixel_and_the_pointer_maps_back_onto_it(
        int width, int height, int left, int top, float scale)
    {
        var viewport = new Viewport(Screen, new Vector2(width, height));
        var topLeft = new Vector2(left, top);

        Assert.Equal((topLeft, scale), (viewport.Corner, viewport.Scale));
        // Window y runs down and screen y runs up, so the top left corner is at height 1920.
        Assert.Equal(new Vector2(0, 1920), viewport.ToScreen(topLeft));
        Assert.Equal(new Vector2(1080, 0), viewport.ToScreen(topLeft + (Screen * scale)));
        // Points over the bars are not clamped: -40 survives the round trip.
        Assert.Equal(new Vector2(-40, 300), viewport.ToScreen(viewport.ToWindow(new Vector2(-40, 300))));
    }
}
