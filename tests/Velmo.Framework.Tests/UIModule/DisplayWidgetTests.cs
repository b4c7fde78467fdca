/*
 * Checks the widgets that display things (images, reward grids, timers, bars, shortcuts, effects,
 * safe areas) by showing them in a host and reading back what they draw. A typical test creates
 * the host, shows a widget built by a layout, feeds it data, runs simulated time and then compares
 * texts, sizes or events. The host must exist before a widget is built and is disposed with the
 * test. Many tests feed data twice, because what the second call keeps or replaces is the rule
 * under test.
 */
using System.Numerics;
using Velmo.Engine.UI;
using Velmo.Framework.Templates;
using Velmo.Gallery;
using Velmo.Gallery.Layouts;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Enums.GameResource;
using static Velmo.Framework.Tests.SampleHost;

namespace Velmo.Framework.Tests.UIModule;

public sealed class DisplayWidgetTests
{
    [Theory]
    [InlineData(FixedImageRatio.Type.None, 100, 100)]
    [InlineData(FixedImageRatio.Type.WidthControlHeight, 100, 200)]
    [InlineData(FixedImageRatio.Type.HeightControlWidth, 50, 100)]
    [InlineData(FixedImageRatio.Type.ForceInRect, 50, 100)]
    public void An_image_takes_the_shape_of_its_latest_sprite(FixedImageRatio.Type type, float width, float height)
    {
        using var host = new SampleHost();
        var image = host.Show(() => PlainUi.IconSlot(100));
        image.type = type;

        // The wide sprite goes first so that any size left over from it would show. ForceInRect
        // must fit the tall one into the original 100 by 100, giving 50 by 100; fitting it into
        // the 100 by 50 of the wide one would give 25 by 50.
        image.sprite = new Sprite("wide", new(200, 100), _ => { });
        image.sprite = new Sprite("tall", new(100, 200), _ => { });
        Assert.Equal(new Vector2(width, height), image.LayoutRect.Size);

        image.sprite = null;
        host.ExpectError("Sprite is empty!");
    }

    [Fact]
    public void A_grid_starts_a_group_whenever_the_last_cannot_take_the_next_part()
    {
        using var host = new SampleHost();
        var grid = host.Show(() => Widgets.Column(0, ResourceLayouts.ItemGroup(slots: 2, Coin)).Attach(new UIRewardGrid()));
        // This reward must vanish with the next call: SetReward replaces, so no "9" may remain
        // below.
        grid.SetReward(SampleData.Reward((Coin, 9)));

        grid.SetReward(SampleData.Reward((Coin, 1), (Coin, 2), (Coin, 3), (Lives, 4)));

        // Coin 3 opens a second group because the first has both slots taken. Lives 4 opens a
        // third although the second has a free slot, since that one is limited to Coin.
        Assert.Equal([["1", "2"], ["3"], ["4"]], grid.SceneObject.FindBelow<UIItemGroup>().Select(TextsOf));
        Assert.Same(Icons.Heart, grid.SceneObject.FindBelow<UIRewardItem>().Last().icon!.sprite);
    }

    [Fact]
    public void A_reward_group_fills_by_order_and_drops_what_nothing_accepts()
    {
        using var host = new SampleHost();
        var group = host.Show(() =>
        {
            var (any, coins) = (ResourceLayouts.ItemGroup(slots: 1), ResourceLayouts.ItemGroup(slots: 2, Coin));
            // The higher order lets the Coin group choose first although it stands second in the
            // row; otherwise the open group would take Coin 1.
            any.order = 1;
            return Widgets.Row(0, any, coins).Attach(new UIRewardGroup());
        });

        group.SetData(SampleData.Reward((Coin, 1), (Lives, 2), (Lives, 3)));
        group.SetData(SampleData.Reward((Coin, 4)));

        // Lives 2 fills the open group's one slot, so Lives 3 finds no place and is dropped.
        // Unlike the grid's SetReward, the second SetData adds: Coin 4 joins Coin 1.
        Assert.Equal([["2"], ["1", "4"]], group.SceneObject.FindBelow<UIItemGroup>().Select(TextsOf));
    }

    [Fact]
    public void A_timer_counts_real_seconds_and_a_new_count_replaces_the_old()
    {
        using var host = new SampleHost();
        var timer = host.Show(() => WidgetLayouts.Timer(TxtTimeFormat.Smart));
        List<string> ended = [];
        // With game time stopped, only a timer that counts real time can move.
        Clock.Scale = 0;

        // The callback of a zero count itself starts a 2 second count. The 3 second count must
        // replace it, or "old" would be in the list after two seconds.
        timer.SetData(0, () => timer.SetData(2, () => ended.Add("old")));
        timer.SetData(3, () => ended.Add("new"));
        host.Run(2);
        Assert.Equal(("00:01", 0), (timer.txtTime.Text, ended.Count));

        host.Run(3);
        Assert.Equal(("00:00", "new"), (timer.txtTime.Text, ended.Single()));
    }

    [Fact]
    public void A_progress_bar_ignores_the_pointer_and_completes_only_when_full()
    {
        using var host = new SampleHost();
        var bar = host.Show(WidgetLayouts.ProgressBar);
        var completions = 0;
        bar.SetData(3, 10);
        host.Click(bar);

        bar.AddValue(1);
        // The text changes at once while the slider still stands at 3, as it needs time to slide.
        // The 4 also proves that the click left the value at 3.
        Assert.Equal(("4/10", 3), (bar.txtValue!.Text, bar.slider.Value));

        // At 9 nothing completes and the normal object stays; at 10 the callback runs once and the
        // full object takes over.
        foreach (var value in new[] { 9, 10 })
        {
            bar.UpdateValue(value, onComplete: () => completions++);
            host.Run(0.2);
            Assert.Equal((value - 9, value == 10, value < 10), (completions, bar.fullObj!.IsActive, bar.normalObj!.IsActive));
        }
    }

    [Fact]
    public void A_shortcut_reports_its_click_and_opens_its_panel()
    {
        using var host = new SampleHost();
        var clicks = host.Record<ClickShortcutEvent>();

        host.Click(host.Show(() => WidgetLayouts.Shortcut("Daily", nameof(DailyRewardPopup))));

        Assert.Equal([new("daily")], clicks);
        Assert.IsType<DailyRewardPopup>(host.TopPanel);
    }

    [Fact]
    public void A_pooled_effect_forgets_its_callback_when_it_is_returned()
    {
        using var host = new SampleHost();
        var pool = Service<PoolingService>.Require();
        var effect = pool.Create<UIEffect>(nameof(UIEffect), host.Game.Stage);
        var ends = 0;
        effect.Setup(() => ends++);
        effect.PlayEffect();
        host.Run(0.3);

        pool.ReturnObj(effect);
        // The pool hands out the same instance again, so state left in it would reach the next
        // user.
        Assert.Same(effect, pool.Create<UIEffect>(nameof(UIEffect), host.Game.Stage));
        Assert.Equal(Vector3.Zero, effect.Transform.LocalScale);
        host.Run(0.3);

        // The second play runs to full scale, yet the count stays at 1 because the first user's
        // callback went with the return.
        Assert.Equal((1, Vector3.One), (ends, effect.Transform.LocalScale));
    }

    [Theory]
    [InlineData(false, true, 0, 120, 1080, 1680)]
    [InlineData(true, false, 135, 0, 810, 1920)]
    public void A_safe_area_follows_the_insets_of_its_axes(bool x, bool y, float left, float bottom, float width, float height)
    {
        using var host = new SampleHost();
        var area = new SafeArea { ConformX = x, ConformY = y }.AsWidget().Stretched();
        Canvas.Create("Screen", order: 5).Holding(area);

        // The insets change after the area is on its canvas, so it has to follow a live change. An
        // axis that does not conform keeps the full screen, 1080 wide or 1920 high.
        host.Display = host.Display with { SafeArea = new(135, 120, 810, 1680) };
        host.Step();

        Assert.Equal(new Rect(left, bottom, width, height), area.LayoutRect.ScreenRect);
    }

    [Fact]
    public void A_safe_area_outside_the_ui_is_reported_and_removed()
    {
        using var host = new TestHost();

        // Without a canvas above it the component is already dead when Add returns, and the error
        // names its object.
        Assert.False(new SceneObject("Stray").Add<SafeArea>().IsAlive());
        host.ExpectError("Stray");
    }
}
