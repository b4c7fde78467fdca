/*
 * Checks four small components, each attached to a bare object or widget: a scaling button, a
 * toggle that swaps two objects, a wave drawn as a line and a resource item. Each test sets the
 * component's fields by hand, then uses input, time or a direct call to make it act.
 */
using System.Numerics;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.Framework.Templates;
using VelmoFramework.Scripts.UIModule;

namespace Velmo.Framework.Tests.UIModule;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_button_swells_under_the_pointer_and_gives_way_to_a_press()
    {
        using var host = new TestHost();
        var button = Widgets.Button("Play").With(new ButtonScale { baseScale = new Vector3(2) });
        Canvas.Create("UI", order: 0).Holding(button);
        var centre = ScriptedInput.ScreenPointOf(button);

        Assert.Equal(2.2f, ScaleAfter(() => host.MovePointer(centre)), 3);
        Assert.Equal(1.8f, ScaleAfter(() => host.Press(centre)), 3);
        // The base scale is 2, so hovering gives 2 × 1.1 and pressing 2 × 0.9. After the release
        // the button rests at 2 and not at 2.2, although the pointer has not moved away.
        Assert.Equal(2f, ScaleAfter(() => host.Release()), 3);

        float ScaleAfter(Action act)
        {
            act();
            host.Run(0.2);
            return button.Transform.LocalScale.X;
        }
    }

    [Fact]
    public void A_toggle_shows_one_of_two_objects_from_the_start()
    {
        using var host = new TestHost();
        var (on, off) = (new SceneObject("On"), new SceneObject("Off"));
        var toggle = Widgets.Toggle().With(new UIToggleExtension { activeObj = on, deactiveObj = off });

        // One frame lets the extension apply the toggle's initial off state; later changes show at
        // once, without a frame.
        host.Step();
        Assert.Equal((false, true), (on.IsActive, off.IsActive));

        toggle.IsOn = true;
        Assert.Equal((true, false), (on.IsActive, off.IsActive));
    }

    [Fact]
    public void A_line_is_a_standing_wave()
    {
        using var host = new TestHost();
        var renderer = new SceneObject("Wave").Add<LineRenderer>();
        // At this speed the phase is a quarter turn after one second, so the wave is at its full
        // height of 0.3. A travelling wave would have moved its zeros away from x = 0, 2 and 4.
        renderer.Attach(new Line { lineRenderer = renderer, points = 5, momentSpeed = MathF.PI / 2 });

        host.Run(1);

        Assert.Equal(
            [(0, 0), (1, 0.3f), (2, 0), (3, -0.3f), (4, 0)],
            renderer.Points.Select(point => (point.X, MathF.Round(point.Y, 3))));
    }

    [Fact]
    public void A_resource_item_shows_its_count_and_icon_and_needs_neither()
    {
        using var host = new FrameworkHost();
        // Has no icon, text or atlas, yet SetData must still record the resource.
        var bare = new UIResourceItem().AsWidget();
        bare.SetData(GameResource.Lives, 3);
        Assert.Equal(GameResource.Lives, bare.resource);

        var coin = new Sprite("coin", new(10, 10), _ => { });
        // The atlas key is the prefix "ico_" followed by the resource's name, so Coin finds
        // "ico_Coin".
        var atlas = new VelmoSpriteAtlasService { spriteAtlas = new Dictionary<string, Sprite> { ["ico_Coin"] = coin } };
        var (icon, count) = (PlainUi.IconSlot(100), Widgets.Text(""));
        var item = new UIResourceItem
        {
            icon = icon,
            txtQuantity = count,
            spriteAtlasService = new(ReferenceType.Manual) { reference = atlas },
        }.AsWidget();
        item.SetData(GameResource.Coin, 25);

        Assert.Equal(("25", coin), (count.Text, icon.sprite));
    }
}
