/*
 * Compares the places and sizes of widgets with ones worked out by hand. Rectangles are in screen
 * pixels from the bottom left corner, while sizes and offsets are given in canvas units. Stacks,
 * grids and fitted labels are read after a step, which lays them out.
 */
using Velmo.Engine.UI;

namespace Velmo.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Anchors_hold_on_a_screen_of_another_shape_and_world_positions_lie_in_the_cameras_view()
    {
        // Half the usual height, so a canvas unit is half a pixel. The corner's right edge is at
        // 1080 - 10 = 1070 and its top at 960 - 20 = 940, with a size of 100 by 50.
        using var host = new TestHost(options => options with { ScreenWidth = 1080, ScreenHeight = 960 });
        var corner = Widgets.Group().Pinned(Anchor.TopRight, -20, -40, 200, 100);
        var inset = Widgets.Group().Stretched(new Insets(Left: 100, Bottom: 200));
        var canvas = Canvas.Create("Canvas", 0).Holding(corner, inset);
        canvas.Camera = new SceneObject("Camera").Add(new Camera { Size = 4.8f });

        Assert.Equal(new Rect(970, 890, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(50, 100, 1030, 860), inset.ScreenRect);
        // A camera size of 4.8 is half the view's height, so a world unit is 100 pixels. The
        // pinned corner at (1070, 940) is then (5.3, 4.6) from the centre.
        Assert.InRange(Vector2.Distance(new Vector2(5.3f, 4.6f), corner.Position.XY), 0, 1e-4);
    }

    [Fact]
    public void Stacks_and_grids_place_their_active_children_and_fit_around_them()
    {
        using var host = new TestHost();
        LayoutRect[] cells = [Widgets.Group(), Widgets.Group().Hidden(), Widgets.Group(), Widgets.Group()];
        var grid =
            new GridLayout { Columns = 2, Spacing = new(10), FitsWidth = true, FitsHeight = true }.AsWidget().Holding(cells);
        var narrow = Widgets.Group().Sized(50, 30);
        var column = Widgets.Column(20, narrow, grid).Pinned(Anchor.BottomLeft, 0, 0, 0, 0);
        Canvas.Create("Canvas", 0).Holding(column);

        host.Step();

        // The hidden cell takes no place, so three cells of 100 fill two rows: 210 by 210 with the
        // spacing. The column adds 20 and 30 to reach 260 and centres the narrow child at (210 -
        // 50) / 2 = 80.
        Assert.Equal(new Rect(0, 0, 210, 260), column.LayoutRect.ScreenRect);
        Assert.Equal(new Rect(80, 230, 50, 30), narrow.ScreenRect);
        Assert.Equal((new Vector2(110, 110), Vector2.Zero), (cells[2].ScreenRect.Min, cells[3].ScreenRect.Min));
    }

    /// <summary>
    /// Known tags take up no width, but an unknown one is shown as text and makes the line too
    /// long. A word wider than the label is broken, and an empty line counts.
    /// </summary>
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("<color=#FFEB04>one</color> <b>two</b>", 1)]
    [InlineData("one two three four", 2)]
    [InlineData("one\n\ntwo<br>three", 4)]
    [InlineData("onetwothreefourfive", 2)]
    [InlineData("<unknown>one</unknown>", 2)]
    public void Text_wraps_within_its_width(string text, int lines)
    {
        using var host = new TestHost();
        var label = new Label { Text = text, FontSize = 40, Fit = TextFit.Height }.AsWidget().Sized(300, 10);
        Canvas.Create("Canvas", 0).Holding(label);

        host.Step();

        // A line at font size 40 is 50 high, and the fitted height replaces the 10 given above.
        Assert.Equal(lines, MathF.Round(label.LayoutRect.Size.Y / 50));
        Assert.InRange(label.TextSize.X, 50, 300);
    }

    [Fact]
    public void Text_that_is_too_long_shrinks_to_fit()
    {
        using var host = new TestHost();
        var label = Widgets.Text("A rather long text for a small label", size: 60).Sized(300, 80);

        Assert.InRange(label.TextSize.X, 150, 300);
        Assert.InRange(label.TextSize.Y, 30, 80);
    }
}
