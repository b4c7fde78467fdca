/*
 * Checks how presses, releases and cancels reach widgets and colliders. A test creates a TestHost
 * first, because Shown and Square create scene objects in the running launch, then feeds pointer
 * events and steps frames. What arrived is read from a click counter or from the calls that a
 * Probe recorded. Events sent through host.Launch.Input wait for the next step, so the number of
 * steps between them decides what one frame gets to see.
 */
using Velmo.Engine.UI;

namespace Velmo.Engine.Tests;

public sealed class PointerTests
{
    [Theory]
    [InlineData("pressed in the frame in which the focus goes")]
    [InlineData("the window loses the focus under a cover")]
    [InlineData("the system takes the finger over")]
    public void An_interrupted_press_is_neither_held_nor_a_click(string interruption)
    {
        const long Finger = 7;
        using var host = new TestHost();
        var input = host.Launch.Input;
        var button = Shown(Widgets.Button("Go"));
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Under a cover a button that does not run while paused takes no input, so the cover case
        // would pass without there having been a press to interrupt.
        button.Transform.Root.SceneObject.RunsWhilePaused = true;
        using var cover = interruption.EndsWith("cover") ? App.Cover() : null;

        input.Press(Middle, Finger);
        // With 0 steps the press is still waiting when the focus goes; with 1 the button has
        // already taken it. Both must end without a click.
        host.Step(interruption.StartsWith("pressed") ? 0 : 1);
        if (interruption.Contains("finger"))
        {
            input.Cancel(Finger);
        }
        else
        {
            host.SetFocus(false);
        }

        host.Step();
        Assert.Equal((false, false), (button.IsPressed, button.IsHovered));
        // The release still arrives after the interruption, and must not complete the click that
        // the press began.
        input.Release(Middle, Finger);
        host.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_hit_test_that_fails_is_logged_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        var updates = 0;
        Probe.On().Updated = () => updates++;
        // The mask sits on an object without a rectangle, which makes the hit test fail once the
        // pointer moves.
        var misbuilt = Shown(new SceneObject("No rectangle").Add<Mask>());

        host.MovePointer(Middle);

        // No step is called here, so the one update comes from the frame that MovePointer runs
        // itself.
        Assert.Equal(1, updates);
        host.ExpectError(misbuilt.SceneObject.Name);
    }

    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void The_front_collider_gets_the_press_and_the_release_wherever_that_happens()
    {
        using var host = new TestHost();
        var front = Square(depth: -1);
        var back = Square(depth: 0);

        // Both arguments are absolute points. The release lands at x = -500, far from the square,
        // yet goes to the collider that took the press.
        host.Drag(Middle, new Vector2(-500, 0));

        Assert.Equal(("press release", ""), (front.Take(), back.Take()));
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        using var host = new TestHost();
        var square = Square(depth: 0);
        var clicks = 0;
        Shown(Widgets.Button("Go")).Clicked += () => clicks++;
        host.Press(Middle);
        Assert.True(Input.IsPointerOverUi);

        host.SetFocus(false);
        host.Release();

        // The square is pressed although the button lies over it; IsPointerOverUi merely reports
        // that. The cancel comes before the blur, and the later Release adds no call.
        Assert.Equal(("press cancel blur", 0), (square.Take(), clicks));
    }

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_played_out_over_several()
    {
        using var host = new TestHost();
        var seen = "";
        // Adds one character a frame. Two clicks queued at once make four events, and one event a
        // frame gives "v^v^".
        Probe.On().Updated = () => seen += Input.Pointer.IsDown ? "v" : "^";
        for (var click = 0; click < 2; click++)
        {
            host.Launch.Input.Press(Middle);
            host.Launch.Input.Release(Middle);
        }

        host.Step(4);

        Assert.Equal("v^v^", seen);
    }

    [Fact]
    public void A_finger_stands_in_for_the_mouse_until_it_has_been_lifted()
    {
        using var host = new TestHost();
        var clicks = 0;
        Shown(Widgets.Button("Go")).Clicked += () => clicks++;
        host.Launch.Input.Press(Middle, pointer: 7);
        host.Launch.Input.Release(Middle, pointer: 7);

        host.Step(2);
        // The first step plays the press and the second the release. In the frame of the release
        // the finger still counts as the pointer; one step later the mouse is back.
        Assert.Equal((7, true, 1), (Input.Pointer.Id, Input.IsPointerOverUi, clicks));

        host.Step();
        Assert.Equal((Pointer.MouseId, false), (Input.Pointer.Id, Input.IsPointerOverUi));
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("released elsewhere", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets the pointer through", 1)]
    [InlineData("masked", 0)]
    public void A_button_is_clicked_only_when_nothing_stands_in_the_way(string obstacle, int expected)
    {
        using var host = new TestHost();
        var button = Widgets.Button("Go");
        var clicks = 0;
        button.Clicked += () => clicks++;
        button.Interactable = obstacle != "not interactable";
        // The group is 20 by 20 and the mask cuts off what reaches beyond it, while without the
        // mask the button can be hit there too.
        Shown(Widgets.Group().Sized(20, 20).Holding(button))
            .With(new CanvasGroup { Interactable = obstacle != "group not interactable" })
            .With(new Mask { Enabled = obstacle == "masked" });
        if (obstacle.StartsWith("covered"))
        {
            Canvas.Create("Cover", 5).Holding(Widgets.Fill(Color.Clear).Stretched()).With(new CanvasGroup
            {
                BlocksPointer = obstacle == "covered",
            });
        }

        // Lies 100 to the right of the middle: outside the group but on the button, as the
        // "nothing" case shows. At the middle itself the "masked" case would still click.
        var point = Middle + new Vector2(100, 0);
        host.Drag(point, obstacle == "released elsewhere" ? Vector2.One : point);

        Assert.Equal(expected, clicks);
    }

    private static T Shown<T>(T widget)
        where T : Component
    {
        Canvas.Create("Canvas", 0).Holding(widget);
        return widget;
    }

    private static Probe Square(float depth)
    {
        // A second square uses the camera that the first one made.
        _ = Camera.Main ?? new SceneObject("Camera").Add<Camera>();
        var probe = Probe.On();
        probe.SceneObject.Add(new PolygonCollider { Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)] });
        probe.Transform.Position = new Vector3(0, 0, depth);
        // The step gets the start call over with, and Take then drops "create enable start", so a
        // test sees just what its own input causes.
        Launch.Current.Step(0);
        probe.Take();
        return probe;
    }
}
