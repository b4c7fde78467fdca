/*
 * Checks the general helpers: names, enum parsing, rounding, random picks, geometry, cameras,
 * fades and child removal. Most tests are a direct call and a comparison. Random helpers are
 * called many times through Draws, and the set of distinct results is compared with what should be
 * possible. A host is created where a helper needs the engine or may log.
 */
using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Framework.Tests.Utils;

public sealed class HelperTests
{
    /// <summary>
    /// Parentheses go together with their content, and each capital after the first character
    /// starts a new word, so "UI" becomes "u_i".
    /// </summary>
    [Theory]
    [InlineData("PopupWin (Clone)", "popup_win")]
    [InlineData("UIShop(1)Tab", "u_i_shop_tab")]
    [InlineData("", "")]
    public void Names_become_snake_case_without_their_parentheses(string name, string expected) =>
        Assert.Equal(expected, VelmoUtils.ConvertToLogParam(name));

    /// <summary>
    /// A null expectation means that the call must throw. The plain enum parser would accept "2",
    /// "Coin, Lives" and " Coin", so these rows show that the helper is stricter.
    /// </summary>
    [Theory]
    [InlineData("Lives", GameResource.Lives)]
    [InlineData("2", null)]
    [InlineData("-1", null)]
    [InlineData("Coin, Lives", null)]
    [InlineData("coin", null)]
    [InlineData(" Coin", null)]
    [InlineData("", null)]
    public void Only_a_member_name_in_its_own_case_becomes_a_member(string text, GameResource? expected)
    {
        if (expected is { } member)
        {
            Assert.Equal(member, text.ToEnum<GameResource>());
        }
        else
        {
            Assert.Throws<ArgumentException>(() => text.ToEnum<GameResource>());
        }
    }

    /// <summary>
    /// Round divides first: 5 / 2 = 2.5 gives 2 and 7 / 2 = 3.5 gives 4. Percent turns 0.125 into
    /// 12.5 and then 12.
    /// </summary>
    [Fact]
    public void Halves_round_to_the_even_neighbour() =>
        Assert.Equal([2, 4, -2, 2, 4, 12], [2.5f.Int(), 3.5f.Int(), (-2.5f).Int(), 5.Round(2), 7.Round(2), 0.125f.Percent()]);

    [Fact]
    public void Random_picks_reach_both_bounds_and_avoid_the_current_value_when_they_can()
    {
        using var host = new TestHost();

        Assert.Equal([1, 2, 3], Draws(() => 1.Rand(3)).Order());
        Assert.Equal([3], Draws(() => 3.Rand(3)));
        // The upper bound is included, so computing it as max + 1 in an int would overflow. The
        // next line covers a span that is itself wider than an int.
        Assert.Contains(Draws(() => 0.Rand(int.MaxValue)), draw => draw > int.MaxValue / 2);
        Assert.Contains(Draws(() => int.MinValue.Rand(int.MaxValue)), draw => draw < 0);
        Assert.Equal([1], Draws(() => new List<int> { 1, 2, 2 }.Rand(2)));
        // Each entry equals the current value, so there is nothing else to pick; the call must
        // return it and not search forever.
        Assert.Equal(2, new List<int> { 2, 2 }.Rand(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().Rand(2));
        host.ExpectError("<eColor=red> IList is empty </eColor>");
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        using var host = new TestHost();

        var orders = Draws(() =>
        {
            // A fresh array for each draw, so every shuffle starts from the same order.
            char[] letters = [.. "abc"];
            letters.Shuffle();
            return new string(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void Points_of_a_ring_stay_in_it_and_dividing_by_zero_changes_nothing()
    {
        using var host = new TestHost();
        var origin = new Vector3(10, 20, 30);

        var points = Draws(() => origin.RandomPointInAnnulus(2, 3));

        Assert.All(points, point => Assert.InRange(Vector3.Distance(origin, point), 2, 3));
        // A zero component leaves its value as it is: 6 / 0 stays 6, while 4 / 2 and 8 / 4 both
        // give 2.
        Assert.Equal(new Vector3(2, 6, 2), new Vector3(4, 6, 8).ComponentDivide(new Vector3(2, 0, 4)));
    }

    [Theory]
    [InlineData(0, 99, 4, true)]
    [InlineData(0, 0, 6, false)]
    [InlineData(3, 0, 1, false)]
    [InlineData(0, 1, 0, true)]
    public void Range_is_a_cone_ahead_that_ignores_height(float x, float y, float z, bool expected)
    {
        using var host = new TestHost();
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(x, y, z) } };

        // The angle is the whole cone, 45 degrees to each side: (3, 0, 1) is near enough but lies
        // about 72 degrees off. A target straight above has no horizontal offset and counts as in
        // range.
        Assert.Equal(expected, new SceneObject("Source").Transform.InRangeOf(target.Transform, maxDistance: 5, maxAngle: 90));
    }

    [Fact]
    public void A_point_keeps_its_place_on_the_screen_between_cameras_and_canvases()
    {
        using var host = new TestHost();
        // Size is half the visible height, so 1920 pixels show 19.2 units, or 100 pixels per unit,
        // and (2, 4) lands at (200, 400). The second camera shows half as much, so the same spot
        // is (1, 2) from its centre at x = 50.
        var world = new SceneObject("World").Add(new Camera { Size = 9.6f });
        var effects = new SceneObject("Effects").Add(new Camera { Size = 4.8f });
        effects.Transform.Position = new Vector3(50, 0, 0);
        var (canvas, point) = (Canvas.Create("UI", order: 0), new Vector3(2, 4, 0));

        AssertNear(new(51, 2, 0), VelmoUtils.ConvertWorldPosBetweenTwoCam(point, world, effects));
        AssertNear(new(200, 400, 0), VelmoUtils.WorldPointToLocalRectPoint(point, canvas.LayoutRect, world, null));
        // The canvas is now drawn by a camera at another place and scale, yet the local point must
        // stay the same.
        canvas.Camera = effects;
        AssertNear(new(200, 400, 0), VelmoUtils.WorldPointToLocalRectPoint(point, canvas.LayoutRect, world, effects));

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 0.01f);
    }

    [Fact]
    public void Fading_an_object_reaches_hidden_descendants_and_replaces_their_tweens()
    {
        using var host = new TestHost();
        var root = new SceneObject("Root");
        var sprite = new SceneObject("Leaf", new SceneObject("Branch", root.Transform).Transform).Add<SpriteRenderer>().Hidden();
        // This longer fade to 0 must be replaced by the one below; left running, it would pull the
        // alpha away from 0.5.
        sprite.FadeTo(0, 5);

        root.DOFade(0.5f, duration: 1);
        host.Run(2);

        Assert.Equal(Color.White.WithAlpha(0.5f), sprite.Color);
    }

    [Fact]
    public void Children_destroyed_immediately_are_gone_before_the_frame_ends()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        SceneObject[] children = [new("A", parent), new("B", parent)];

        parent.DestroyChildrenImmediate();

        // No frame has been run since the call, so a removal put off to the end of the frame would
        // fail here.
        Assert.Empty(parent.Children);
        Assert.DoesNotContain(children, child => child.IsAlive());
    }

    /// <summary>
    /// Collects the distinct results of 200 draws, enough that a small set of possible values is
    /// all but certain to appear in full.
    /// </summary>
    private static HashSet<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
}
