/*
 * Checks how a room written as JSON becomes a plan of items, shadows, marks and spots. A test
 * edits the JSON of a fresh TestRoom through With and WithItems, then reads Plan, which loads the
 * edited files from disk and lays the room out. Assertions look items up by name through Item, or
 * sample a rasterised drawing through Middle. xUnit makes a new instance of the class for each
 * test case, so edits never leak between cases, and Dispose removes the room's folder.
 */
using System.Numerics;
using Nestwick.Content.Rooms;
using SkiaSharp;

namespace Nestwick.Content.Tests.Rooms;

public sealed class RoomPlanTests : IDisposable
{
    private readonly TestRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void Supports_leave_the_box_first_and_are_covered_by_the_ordered_count()
    {
        // The file lists lamp, cup, desk, rug, so the expected order can only come from sorting by
        // support.
        var plan = room.WithItems("{'prop': 'lamp', 'on': 'cup'}", "{'prop': 'cup', 'on': 'desk'}").Plan;

        Assert.Equal(["desk", "cup", "lamp", "rug"], plan.Items.Select(item => item.Name));
        // Only desk and cup bear something, so the ordered part of the list ends after index 1.
        Assert.Equal(2, plan.OrderedItemCount);
        // The lamp stands on the cup alone, yet the desk beneath the cup counts too: dependencies
        // reach all the way down.
        Assert.Equal([0, 1], plan.Items[2].Dependencies.Order());
    }

    [Fact]
    public void Interchangeable_items_wait_for_the_supports_of_all_their_places()
    {
        var plan = room.WithItems(
            "{'prop': 'block', 'id': 'twin', 'at': [3, 1]}",
            "{'prop': 'cup', 'id': 'high', 'on': 'twin'}",
            "{'prop': 'cup', 'id': 'low', 'at': [4.5, 4.5]}",
            "{'prop': 'cup', 'id': 'red', 'c': 'red', 'at': [4.5, 3]}").Plan;

        // Cups of the same look share a zone even at different heights, while the red one gets a
        // zone of its own.
        Assert.Equal(Item(plan, "high").Zone, Item(plan, "low").Zone);
        Assert.NotEqual(Item(plan, "low").Zone, Item(plan, "red").Zone);
        // The low cup stands on the floor but may end up in the high cup's place, so it waits for
        // the twin. The desk is the same plain block as the twin, so it has to be there as well.
        Assert.Equal(["twin", "desk"], Item(plan, "low").Dependencies.Select(index => plan.Items[index].Name));
        Assert.Empty(Item(plan, "red").Dependencies);
    }

    [Fact]
    public void Things_are_drawn_from_back_to_front_with_shadows_on_what_bears_them()
    {
        // The cup's middle is nearer than the long wardrobe's, yet it stands behind it.
        var plan = room.With("1.4, 0.6, 2.5", "4, 0.6, 1").WithItems(
            "{'prop': 'wardrobe', 'at': [2.5, 1]}",
            "{'prop': 'cup', 'at': [4, 0.4]}",
            "{'prop': 'lamp', 'on': 'desk'}").Plan;
        // With has stretched the wardrobe to 4 long and 1 high in the prop file, which moves its
        // middle away from the end where the cup stands.
        var (desk, lamp) = (Item(plan, "desk"), Item(plan, "lamp"));

        int[] orders = [Item(plan, "rug").Order, desk.Shadow!.Order, desk.Order, lamp.Shadow!.Order, lamp.Order];

        // Distinct and Order together demand strictly rising orders, so two things sharing one
        // order fail as well.
        Assert.Equal(orders.Distinct().Order(), orders);
        Assert.True(Item(plan, "cup").Order < Item(plan, "wardrobe").Order);
    }

    [Fact]
    public void A_small_item_is_lifted_and_easy_to_grab_by_its_centre()
    {
        var plan = room.WithItems("{'prop': 'cup', 'at': [3, 1]}").Plan;
        var cup = Item(plan, "cup");

        Assert.True(cup.IsLifted);
        Assert.False(Item(plan, "desk").IsLifted);
        // The cup's radius is only 0.15, so its own outline would bring corners closer than this.
        // The collider has to be widened for small things.
        Assert.All(cup.Collider, corner => Assert.True(corner.Length() >= 0.3f));
        Assert.Equal(0, cup.Drawing.Bounds.Centre.Length(), precision: 3);
        // The distance is rounded to two decimals, so the position may be off by about 0.005 at
        // most.
        Assert.Equal(0, Vector2.Distance(new Vector2(1.316f, 0.344f), cup.Position), precision: 2);
    }

    [Fact]
    public void Only_an_item_that_changes_once_placed_has_a_figure_and_it_starts_at_rest()
    {
        var plan = room.WithItems("{'prop': 'lamp', 'on': 'desk'}").Plan;
        var lamp = Item(plan, "lamp");
        // Pieces follow the order of the shapes in the lamp's JSON: the glow first, then the
        // swaying ball.
        var (glow, globe) = (lamp.Placed!.Pieces[0], lamp.Placed.Pieces[1]);

        Assert.Null(Item(plan, "desk").Placed);
        // The glow has radius 1 and the ball 0.25, so this holds only if the unplaced drawing
        // leaves the glow out.
        Assert.True(glow.Drawing.Bounds.Width > 2 * lamp.Drawing.Bounds.Width);
        // The globe's drawing is not centred on its own origin. At time 0 its position must cancel
        // that offset, or the lamp would jump on being placed.
        Assert.Equal(0, (globe.PoseAt(0).Position + globe.Drawing.Bounds.Centre).Length(), precision: 3);
        Assert.Equal((0, 4), (glow.PoseAt(0.7f).Degrees, MathF.Round(globe.PoseAt(0.7f).Degrees)));
    }

    [Fact]
    public void A_restyled_item_and_its_sitter_refer_to_it_by_its_place_in_the_box()
    {
        // The added spot follows the floor and wall spots, hence index 2 below. The character text
        // brings its own trailing comma because more fields follow its marker.
        var plan = room.WithItems("{'prop': 'cup', 'at': [3, 1]}")
            .With("/*spots*/", "{'kind': 'Torch', 'of': 'desk', 'looks': [{'c': 'red'}, {'c': 'sky'}, {'c': 'leaf'}]}")
            .With("/*character*/", "'character': {'prop': 'lamp', 'on': 'desk'},").Plan;
        var (spot, desk) = (plan.Spots[2], Item(plan, "desk"));

        // Spots and the character hold indices into the sorted plan.Items, not into the item list
        // of the file, where the cup comes first.
        Assert.Same(desk, plan.Items[spot.Item!.Value]);
        Assert.Same(desk, plan.Items[plan.Character!.BroughtInBy!.Value]);
        Assert.Equal((desk.Position, desk.Order, null), (spot.Position, spot.Order, spot.Plain));
    }

    [Fact]
    public void A_look_with_another_prop_keeps_the_size_of_the_thing()
    {
        var plan = room.WithItems("{'prop': 'cup', 'at': [3, 1], 'scale': 0.5}")
            .With("/*spots*/", "{'kind': 'Torch', 'of': 'cup', 'looks': [{}, {'prop': 'block'}, {'prop': 'block', 'scale': 1}]}")
            .Plan;
        var looks = plan.Spots[2].Looks;

        // Look 1 names no scale and takes the cup's 0.5, while look 2 sets 1. The widths should
        // therefore stand at about one to two, with a little slack above one half.
        Assert.InRange(looks[1].Drawing.Bounds.Width / looks[2].Drawing.Bounds.Width, 0.5f, 0.55f);
    }

    [Fact]
    public void A_shape_inside_another_shows_only_in_its_own_moment()
    {
        // The red rectangle spans the whole triangle of the fern, so the middle pixel is red
        // wherever the inner shape is drawn.
        var plan = room.With("/*inside*/", "{'rect': [-1, 0, 2, 1], 'c': '#ff0000', 'lit': true, 'when': 'placed'}")
            .WithItems("{'prop': 'fern', 'at': [3, 1]}").Plan;
        var fern = Item(plan, "fern");

        Assert.NotEqual(SKColors.Red, Middle(fern.Drawing));
        Assert.Equal(SKColors.Red, Middle(fern.Placed!.Pieces[0].Drawing));
    }

    [Fact]
    public void A_mark_is_the_whole_shape_of_its_item_and_shows_over_what_stands_behind()
    {
        var plan = room.WithItems("{'prop': 'fern', 'at': [3, 1]}", "{'prop': 'wardrobe', 'right': 3}").Plan;
        var (fern, wardrobe) = (Item(plan, "fern"), Item(plan, "wardrobe"));

        Assert.True(fern.Mark.Drawing.Bounds.Contains(fern.Drawing.Bounds));
        // The alpha must lie well between 0 and 255: a mark that is visible but lets things show
        // through.
        Assert.InRange(Middle(fern.Mark.Drawing).Alpha, 60, 140);
        // InRange includes both ends, so the added and subtracted 1 keep the mark strictly between
        // the wardrobe and the fern.
        Assert.InRange(fern.Mark.Order, wardrobe.Order + 1, fern.Order - 1);
    }

    /// <summary>
    /// The wardrobe is 0.6 deep and 2.5 high. The first two places lie on its top, with the height
    /// left out or given as 2.5. The third, at depth 0.62 and height 1, is just off its front, so
    /// the fern hangs there.
    /// </summary>
    [Theory]
    [InlineData("[0.5, 0.3]", false)]
    [InlineData("[0.5, 0.3, 2.5]", false)]
    [InlineData("[0.5, 0.62, 1]", true)]
    public void A_load_casts_its_own_shape_only_when_it_hangs(string at, bool hangs)
    {
        var plan = room.WithItems("{'prop': 'wardrobe', 'right': 3}", $"{{'prop': 'fern', 'on': 'wardrobe', 'at': {at}}}").Plan;

        Assert.Equal(hangs, Item(plan, "fern").Shadow!.Drawing.Bounds.Top > 0.25f);
    }

    /// <summary>
    /// The profile of the steps is 1.6 high up to 1 along and 0.4 high from 1 to 2. A cup at 1.5
    /// without a height must therefore land at 0.4, against either wall.
    /// </summary>
    [Theory]
    [InlineData("right")]
    [InlineData("left")]
    public void A_load_comes_to_rest_on_the_step_beneath_it(string wall)
    {
        var plan = room.WithItems(
            $"{{'prop': 'steps', '{wall}': 1.2}}",
            "{'prop': 'cup', 'id': 'dropped', 'on': 'steps', 'at': [1.5, 0.3]}",
            "{'prop': 'cup', 'id': 'set', 'on': 'steps', 'at': [1.5, 0.3, 0.4]}").Plan;

        Assert.Equal(0, Vector2.Distance(Item(plan, "set").Position, Item(plan, "dropped").Position), precision: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_light_stays_where_it_is_when_a_prop_is_turned(bool turned)
    {
        using var image = room.Library.DrawProp("block", turned).Rasterise(pixelsPerUnit: 100);
        using var pixels = SKBitmap.FromImage(image);
        // Takes fractions of the picture's size, with y counted down from the top, so the sample
        // points hold for any raster size.
        byte Green(float x, float y) => pixels.GetPixel((int)(x * pixels.Width), (int)(y * pixels.Height)).Green;

        // The points fall on the three visible faces of the block. Mirroring a finished picture to
        // turn it would swap left and right and break the order below.
        var (top, left, right) = (Green(0.5f, 0.25f), Green(0.25f, 0.6f), Green(0.75f, 0.6f));

        Assert.True(top > left && left > right, $"top {top}, left {left}, right {right}");
    }

    /// <summary>
    /// Reads the pixel at the centre of the drawing's raster, alpha included, so callers need a
    /// shape that covers its own middle.
    /// </summary>
    private static SKColor Middle(Drawing drawing)
    {
        using var image = drawing.Rasterise(pixelsPerUnit: 100);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }

    /// <summary>
    /// Single throws when a name is absent or used twice, so tests with several items of one prop
    /// give them ids.
    /// </summary>
    private static ItemPlan Item(RoomPlan plan, string name) => plan.Items.Single(item => item.Name == name);
}
