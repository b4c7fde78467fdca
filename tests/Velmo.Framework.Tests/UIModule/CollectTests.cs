/*
 * Checks how collected resources reach the counters of a resource bar and how bars hand over to
 * each other. UIResourceBar.Main is the bar in charge, and opening the shop replaces it until the
 * shop closes. An amount added with notify off is held by the inventory but hidden from
 * GetResourceView until the flying icons are done, so the tests compare the view before and after.
 */
using System.Numerics;
using Velmo.Framework.Features;
using Velmo.Gallery;
using Velmo.Gallery.Layouts;
using VelmoFramework.Scripts.UIModule;
using static Velmo.Enums.GameResource;

namespace Velmo.Framework.Tests.UIModule;

public sealed class CollectTests
{
    private static readonly Vector3 From = new(540, 600, 0);

    [Fact]
    public void The_coin_counter_opens_the_shop_whose_bar_takes_over_until_it_closes()
    {
        using var host = new SampleHost();
        var home = host.Show(WidgetLayouts.Counters);
        Assert.Equal("0", host.ShownCoins);
        host.Click(home.GetUICurrency(Lives)!);
        // Only the coin counter leads to the shop; pressing the one for lives opens nothing.
        Assert.Null(host.TopPanel);

        host.Click(home.GetUICurrency(Coin)!);
        var shop = Assert.IsType<ShopPanelBase>(host.TopPanel);
        Assert.False(home.container.SceneObject.IsActive);

        var blocked = UIResourceBar.Main!.GetUICurrency(Coin)!;
        host.Click(blocked);
        // Inside the shop its own coin counter has no plus and a press on it does nothing, so a
        // second shop cannot stack up.
        Assert.Equal((shop, false), (host.TopPanel, blocked.plusObj!.IsActive));

        host.Game.Inventory.AddResource(Coin, 70);
        host.Click("Close");
        // The 70 coins came while the home bar was hidden, so it must show the current amount on
        // its return.
        Assert.Equal((home, "70"), (UIResourceBar.Main, host.ShownCoins));
    }

    [Fact]
    public void Icons_fly_to_the_counter_one_by_one_and_bump_it()
    {
        using var host = new SampleHost(coins: 10);
        var counter = host.Show(WidgetLayouts.Counters).GetUICurrency(Coin)!;
        host.Game.Inventory.AddResource(Coin, 40, notify: false);
        var done = false;

        SampleData.CollectEffect().CreateEffect(From, Coin, 10, () => done = true);
        var first = Assert.Single(Scenes.FindAll<UICollectCurveStreamItem>());
        // At 60 steps a second this is 0.78 seconds, just short of the 0.8 that a flight takes, so
        // the first icon is close to the counter.
        host.Step(47);
        Assert.Equal(6, Scenes.FindAll<UICollectCurveStreamItem>().Count());
        Assert.InRange(Vector3.Distance(first.Transform.Position, counter.icon.Transform.Position), 0, 50);

        // Four more steps bring it to 0.85 seconds, past the first landing, which bumps the icon
        // but does not yet change the amount shown.
        host.Step(4);
        Assert.InRange(counter.icon.Transform.LocalScale.X, 1.15f - 1e-4f, 1.21f);
        Assert.Single(counter.icon.Transform.Children);
        Assert.Equal(10, host.Game.Inventory.GetResourceView(Coin));

        // The whole effect takes 1.5+0.8=2.3 seconds, of which 51 steps have used 0.85, leaving
        // 1.45.
        Assert.Equal(1.5 + 0.8 - 0.85, host.RunUntil(() => done), tolerance: 0.001);
        Assert.Equal(50, host.Game.Inventory.GetResourceView(Coin));
        host.Run(1.2);
        Assert.Equal((Vector3.One, 0), (counter.icon.Transform.LocalScale, counter.icon.Transform.Children.Count));
        Assert.Empty(Scenes.FindAll<UICollectCurveStreamItem>());
    }

    [Fact]
    public void A_counter_hidden_in_mid_bump_comes_back_at_rest_and_bumps_again()
    {
        using var host = new SampleHost();
        var counter = host.Show(WidgetLayouts.Counters).GetUICurrency(Coin)!;
        counter.PlayCollectEffect();
        // Hiding cuts the bump short, and a call while hidden must neither leave the icon enlarged
        // nor add a second child to it.
        counter.SceneObject.SetActive(false);
        counter.PlayCollectEffect();
        counter.SceneObject.SetActive(true);
        Assert.Equal((Vector3.One, 1), (counter.icon.Transform.LocalScale, counter.icon.Transform.Children.Count));

        counter.PlayCollectEffect();

        Assert.True(counter.icon.Transform.LocalScale.X > 1);
    }

    [Theory]
    [InlineData(Coin, false)]
    [InlineData(SampleData.Star, true)]
    public void With_no_counter_to_fly_to_it_ends_at_once(GameResource resource, bool hasBar)
    {
        using var host = new SampleHost();
        host.Show(WidgetLayouts.Counters).SceneObject.SetActive(hasBar);
        host.Game.Inventory.AddResource(resource, 4, notify: false);
        var shownAtTheEnd = 0;

        SampleData.CollectEffect().CreateEffect(
            From, resource, 10, () => shownAtTheEnd = host.Game.Inventory.GetResourceView(resource));

        // Read inside the callback, so the amount must be released before the callback runs.
        Assert.Equal(4, shownAtTheEnd);
        Assert.Empty(Scenes.FindAll<UICollectCurveStreamItem>());
    }
}
