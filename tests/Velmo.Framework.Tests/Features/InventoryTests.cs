/*
 * Checks the stock of resources: the amount saved, the amount shown, and the events that tell of a
 * gain. A quiet gain changes the saved amount at once and leaves the shown one behind until it is
 * announced. Tests read the saved side from Prefs or the coins and the shown side from
 * GetResourceView or the counter, and relaunch to prove that an amount lasts.
 */
using Velmo.Framework.Features;
using Velmo.Gallery;
using Velmo.Gallery.Layouts;
using static Velmo.Enums.GameResource;

namespace Velmo.Framework.Tests.Features;

public sealed class InventoryTests
{
    /// <summary>
    /// Announcing MAX brings the shown coins up to date just as announcing Coin does, and listeners
    /// receive MAX itself, not a list of resources.
    /// </summary>
    [Theory]
    [InlineData(Coin)]
    [InlineData(MAX)]
    public void A_quiet_gain_is_saved_at_once_and_shown_only_when_announced(GameResource notice)
    {
        using var host = new SampleHost(coins: 100);
        var inventory = host.Game.Inventory;
        List<GameResource> updates = [];
        inventory.OnResourceUpdate += updates.Add;

        Assert.Equal(150, inventory.AddResource(Coin, 50, notify: false));
        Assert.Equal((150, 100), (Prefs.GetInt("Game_Resource_Coin"), inventory.GetResourceView(Coin)));
        Assert.Empty(updates);

        inventory.NotiUpdateResource(notice);
        Assert.Equal(150, inventory.GetResourceView(Coin));
        Assert.Equal([notice], updates);
    }

    [Fact]
    public void A_reward_adds_all_but_its_lives_and_outlasts_a_relaunch()
    {
        using var host = new SampleHost();
        var earned = host.Record<EarnResourceEvent>();
        var claims = 0;
        host.Game.Inventory.OnClaimReward += _ => claims++;
        // The coins and the star are added by both calls, giving 200 and 2 × 2 = 4, but the lives
        // in the reward raise no event and add none. Only the first call is announced, hence one
        // claim and one event for each of the two resources.
        var reward = SampleData.Reward((Coin, 100), (Lives, 1), (SampleData.Star, 2));

        host.Game.Inventory.AddReward(reward, new() { spendType = "feature", spendId = "gift" });
        host.Game.Inventory.AddReward(reward, notify: false);
        host.Reopen();

        Assert.Equal(1, claims);
        var coinsEarned = new EarnResourceEvent(Coin, 100, "feature", "gift", false, "non_iap");
        Assert.Equal([coinsEarned, coinsEarned with { resource = SampleData.Star, value = 2 }], earned);
        Assert.Equal((200, 5, 4), (host.Coins, host.Game.Lives.Lives, Prefs.GetInt("Game_Resource_6")));
    }

    [Fact]
    public void Amounts_stop_at_their_limits_through_gains_packs_and_grants_and_are_saved_so()
    {
        using var host = new SampleHost();
        var inventory = host.Game.Inventory;
        // Each amount is set close to its limit so that the steps below would wrap round. Coins
        // are still 50 short after the gain and the shop pack takes them over; the star starts at
        // the very bottom and loses 5 more.
        inventory.SetResource(Coin, int.MaxValue - 100);
        inventory.SetResource(SampleData.Bolt, int.MaxValue - 1);
        inventory.SetResource(SampleData.Star, int.MinValue);
        host.Show(WidgetLayouts.Counters);

        inventory.AddResource(Coin, 50);
        host.Open<ShopPanelBase>(name: "ShopPanel");
        host.Click(Scenes.Find<UIShopPackBase>()!.claimButton);
        host.Game.Boosters.AddBooster(SampleData.Bolt, 1);
        inventory.ReduceResource(SampleData.Star, 5);
        Assert.Equal($"{int.MaxValue}", host.ShownCoins);

        host.Reopen();
        // Coin is saved under its name, the two boosters under their numbers.
        int[] saved = [.. new[] { "Coin", "5", "6" }.Select(resource => Prefs.GetInt($"Game_Resource_{resource}"))];
        Assert.Equal([int.MaxValue, int.MaxValue, int.MinValue], saved);
    }

    [Fact]
    public void Spending_is_not_stopped_at_zero()
    {
        using var host = new SampleHost(coins: 20);

        // CanReduce only answers the question. ReduceResource does not ask it, so 20 - 30 gives
        // -10 and a caller that must not overspend has to check first.
        Assert.True(host.Game.Inventory.CanReduce(Coin, 20));
        Assert.False(host.Game.Inventory.CanReduce(Coin, 30));
        Assert.Equal(-10, host.Game.Inventory.ReduceResource(Coin, 30));
    }
}
