/*
 * Drives buttons, scroll views, text fields and overlays through simulated input and checks what
 * they report. Most tests put a widget on a canvas with Shown, which also steps a frame, then tap,
 * drag or type through the host. Overlays need no canvas: their Drawing handler is called again
 * frame after frame, and what it stops drawing disappears.
 */
using Velmo.Engine.UI;

namespace Velmo.Engine.Tests;

public sealed class ControlTests
{
    [Theory]
    [InlineData("fails")]
    [InlineData("switches the overlay off")]
    public void An_overlay_survives_a_button_that(string deed)
    {
        using var host = new TestHost();
        var overlay = new SceneObject("Tool").Add<Overlay>();
        var clicks = 0;
        overlay.Drawing += gui =>
        {
            if (gui.Button(new Rect(0, 0, 200, 100), "Go", new(30, Color.White)))
            {
                clicks++;
                // In the failing case the throw comes before the assignment, so the overlay stays
                // enabled. In the other case the handler goes on to the label below with the
                // overlay already off.
                overlay.Enabled = deed == "fails" ? throw new InvalidOperationException("Oops") : false;
            }

            gui.Label(new Rect(0, 100, 200, 100), "Below", new(30, Color.White));
        };
        host.Step();

        host.Tap(new Vector2(50));
        host.Step(3);

        Assert.Equal(1, clicks);
        Assert.Equal(overlay.Enabled ? 1 : 0, host.TakeErrors().Count);
        // The two labels are the button's text and "Below". Later frames must draw both again
        // after the failure, and none may be left once the overlay is off.
        Assert.Equal(overlay.Enabled ? 2 : 0, Scenes.FindAll<Label>().Count());
    }

    [Fact]
    public void A_second_finger_does_not_take_a_scroll_view_from_the_first()
    {
        using var host = new TestHost();
        var view = Shown(host, Widgets.Scrolling(Widgets.Group().Sized(400, 3000)).Sized(400, 1000));
        var input = host.Launch.Input;

        foreach (var finger in (long[])[1, 2])
        {
            input.Press(Middle, finger);
            input.Move(Middle + new Vector2(0, 50), finger);
            host.Step(2);
        }

        // Finger 2 lets go 400 lower, which must not move the content. Finger 1 has gone up 350,
        // and the first 50 went into starting the drag, which leaves 300.
        input.Release(Middle - new Vector2(0, 400), pointer: 2);
        input.Move(Middle + new Vector2(0, 350), pointer: 1);
        host.Step();

        Assert.Equal(300, view.Offset, 0.5f);
    }

    /// <summary>
    /// The centre of a screen of 1080 by 1920, where the scroll views shown by these tests can be
    /// hit.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_drag_over_a_button_scrolls_glides_on_and_settles_within_the_ends()
    {
        using var host = new TestHost();
        var button = Widgets.Button("Tall").Sized(400, 3000);
        var clicks = 0;
        button.Clicked += () => clicks++;
        var view = Shown(host, Widgets.Scrolling(button).Sized(400, 1000));

        // Without a rest before the release the finger still has speed, so the content glides on.
        // The offset can't pass 2000, the 3000 of content less the 1000 in view.
        host.Drag(Middle, Middle + new Vector2(0, 300), rest: 0);
        var atRelease = view.Offset;
        host.Run(3);
        Assert.InRange(atRelease, 250, 320);
        Assert.InRange(view.Offset, atRelease + 200, 2000);

        // A fast pull far beyond the start, after which the content must settle at 0. The button
        // lies under the pointer in both drags, yet neither may count as a click.
        host.Drag(Middle, Middle - new Vector2(0, 900), seconds: 0.1, rest: 0);
        host.Run(3);
        Assert.Equal(0, view.Offset, 0.5f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_move_the_content_and_one_another()
    {
        using var host = new TestHost();
        var view = Shown(host, Widgets.Scrolling(Widgets.Group().Sized(400, 2000)).Sized(400, 1000));
        view.Scrollbar = new Scrollbar { Axis = Axis.Vertical, Value = 1 }.AsWidget();
        host.MovePointer(Middle);

        // The wheel acts on what lies under the pointer, hence the move before it. The offset ends
        // at its limit, 2000 - 1000. The scrollbar counts the other way, with 1 at the start, so
        // 0.75 gives an offset of 250.
        host.Scroll(-50);
        host.Run(1);
        Assert.Equal(1000, view.Offset, 0.5f);
        Assert.Equal(0, view.Scrollbar.Value, 1e-3f);

        view.Scrollbar.Value = 0.75f;
        host.Step();
        Assert.Equal(250, view.Offset, 0.5f);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_while_it_has_the_focus()
    {
        using var host = new TestHost { Clipboard = "x\ny" };
        var field = Shown(host, Widgets.TextField());
        host.Type("ignored");
        host.Tap(field);
        host.Type("ab😀c");
        // Left goes before the c, Backspace removes the emoji whole though it is two UTF-16 units,
        // and Paste drops the line break: "abxyc". Home and Delete then take off the a.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Paste, Key.Home, Key.Delete])
        {
            host.PressKey(key);
        }

        Assert.Equal(("bxyc", true), (field.Text, Input.IsTyping));

        host.Tap(Vector2.One);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void A_dropdown_a_slider_and_a_toggle_answer_the_pointer()
    {
        using var host = new TestHost();
        var dropdown = Widgets.Dropdown();
        var toggle = Widgets.Toggle();
        var slider = Widgets.Bar(Widgets.Fill(Color.White), Widgets.Fill(Color.Red)).Sized(400, 50);
        dropdown.Options = ["a", "b", "c"];
        slider.Interactable = true;
        slider.Max = 8;
        Shown(host, Widgets.Column(10, dropdown, slider, toggle));

        host.Tap(dropdown);
        // Found only once the first tap has opened the list; Single throws if there is no such
        // label or more than one.
        host.Tap(Scenes.FindAll<Label>().Single(label => label.Text == "c"));
        // 100 right of the centre is 300 along a bar 400 wide, so the value is 0.75 × 8 = 6.
        host.Tap(ScriptedInput.ScreenPointOf(slider) + new Vector2(100, 0));
        host.Tap(toggle);

        Assert.Equal((2, "c", 6f, true), (dropdown.Value, dropdown.Caption!.Text, slider.Value, toggle.IsOn));
        Assert.Equal(300, slider.Fill!.Size.X);
    }

    [Fact]
    public void An_overlay_button_is_true_for_one_frame_and_goes_when_it_is_no_longer_drawn()
    {
        using var host = new TestHost();
        var clicks = 0;
        // After two clicks the condition stops short of calling Button, so the button is no longer
        // drawn and the third tap hits nothing. Were it true for more than one frame, the first
        // tap would already count 2.
        new SceneObject("Tool").Add<Overlay>().Drawing += gui =>
            clicks += clicks < 2 && gui.Button(new Rect(0, 0, 200, 100), "Go", new(30, Color.White)) ? 1 : 0;
        host.Step();

        for (var tap = 1; tap <= 3; tap++)
        {
            host.Tap(new Vector2(50));
            host.Step(3);
            Assert.Equal(Math.Min(tap, 2), clicks);
        }

        Assert.False(Input.IsPointerOverUi);
    }

    private static T Shown<T>(TestHost host, T widget)
        where T : Component
    {
        Canvas.Create("Canvas", 0).Holding(widget);
        host.Step();
        return widget;
    }
}
