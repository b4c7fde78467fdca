/*
 * Checks boosters from the button down to the stock: using, unlocking, buying with coins or a
 * video, and refusing. Buttons are shown by the host and clicked as a player would, while
 * purchases of several go straight to the booster service. Recorders on the event bus are set up
 * before the action, so a refused purchase would show as an unexpected event.
 */
using Velmo.Framework.Features;
using Velmo.Framework.Templates;
using Velmo.Gallery.Layouts;
using static Velmo.Framework.Tests.SampleHost;
using static Velmo.Gallery.SampleData;

namespace Velmo.Framework.Tests.Features;

public sealed class BoosterTests
{
    [Fact]
    public void A_tap_uses_a_booster_and_the_starting_stock_is_granted_only_once()
    {
        using var host = new SampleHost();
        var used = host.Record<UseBoosterEvent>();
        var button = host.Show(() => BoosterButton.Build(Bolt));

        host.Click(button);

        Assert.Equal(["2"], TextsOf(button));
        Assert.Equal([new(Bolt)], used);
        // The relaunch would grant the starting stock a second time if the saved mark were not
        // heeded, and the quantity would no longer be 2.
        host.Reopen();
        Assert.Equal((2, 1), (host.Game.Boosters.GetBoosterData(Bolt).quantity, Prefs.GetInt("FIRST_TIME_SET_BOOSTERS_5")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_booster_ignores_taps_until_it_is_unlocked_for_good(bool isOnShow)
    {
        using var host = new SampleHost();
        var button = host.Show(() => BoosterButton.Build(Shield));
        host.Click(button);
        Assert.Equal(["Lv.10"], TextsOf(button));
        Assert.Null(host.TopPanel);

        // With false the unlocking happens while the button is inactive, so it must catch up when
        // switched on again. With true it must change while on show.
        button.SceneObject.SetActive(isOnShow);
        host.Game.Boosters.UnlockBooster(Shield);
        button.SceneObject.SetActive(true);

        Assert.Equal(["1"], TextsOf(button));
        host.Reopen();
        Assert.True(host.Game.Boosters.CanUseBooster(Shield));
    }

    [Fact]
    public void Several_are_bought_only_when_all_can_be_paid_for()
    {
        using var host = new SampleHost(coins: 250);
        var (spent, earned) = (host.Record<SpendResourceEvent>(), host.Record<EarnResourceEvent>());
        // Two cost 2 × 150 = 300, so 250 coins buy nothing, not even one. The recorders already
        // listen here, and the single spend found below shows that this refusal raised none.
        Assert.False(host.Game.Boosters.BuyBooster(Star, 2));

        host.Game.Inventory.AddResource(GameResource.Coin, 50);
        Assert.True(host.Game.Boosters.BuyBooster(Star, 2));

        Assert.Equal(0, host.Coins);
        Assert.Equal([new(GameResource.Coin, 300, "None", "6", "non_iap")], spent);
        Assert.Equal([new(Star, 2, "Currency", "Coin", false, "non_iap")], earned);
    }

    /// <summary>
    /// The first two rows can be paid for, at 150 and 300 of 1000 coins, but the stock would pass
    /// int.MaxValue. In the third the price is 20,000,000 × 150 = 3,000,000,000, which in an int
    /// would wrap to -1,294,967,296 and look affordable. A quantity of zero or less is refused
    /// outright; a negative one would otherwise turn the price into a gain.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1)]
    [InlineData(int.MaxValue - 1, 2)]
    [InlineData(0, 20_000_000)]
    [InlineData(5, 0)]
    [InlineData(5, -1)]
    public void A_purchase_of_none_or_one_that_cannot_be_paid_or_added_whole_charges_nothing(int stock, int quantity)
    {
        using var host = new SampleHost(coins: 1000);
        host.Game.Inventory.SetResource(Star, stock);
        var spent = host.Record<SpendResourceEvent>();

        Assert.False(host.Game.Boosters.BuyBooster(Star, quantity));

        Assert.Equal((1000, stock), (host.Coins, host.Game.Inventory.GetResource(Star)));
        Assert.Empty(spent);
    }

    /// <summary>
    /// Coins pay the price of 150 and leave 200 - 150 = 50; the video leaves the 200 untouched.
    /// What was used to pay is told by the spendId of the one event earned.
    /// </summary>
    [Theory]
    [InlineData("Price", 50, "Coin")]
    [InlineData("Watch a video", 200, "rw_ads")]
    public void An_empty_booster_is_offered_for_coins_or_a_video(string choice, int coinsLeft, string paidWith)
    {
        using var host = new SampleHost(coins: 200);
        var earned = host.Record<EarnResourceEvent>();
        var button = host.Show(() => BoosterButton.Build(Star));
        Assert.Equal(["0", "150"], TextsOf(button));

        host.Click(button);
        host.Click(choice);

        Assert.Null(host.TopPanel);
        Assert.Equal(["1"], TextsOf(button));
        Assert.Equal((coinsLeft, paidWith), (host.Coins, earned.Single().spendId));
    }

    [Fact]
    public void Too_few_coins_lead_to_a_toast_and_the_shop()
    {
        // One coin short of the price of 150.
        using var host = new SampleHost(coins: 149);
        host.Click(host.Show(() => BoosterButton.Build(Star)));

        host.Click("Price");

        Assert.Equal(["Not enough coin!"], TextsOf(Scenes.Find<PopupToast>()!));
        Assert.IsType<ShopPanelBase>(host.TopPanel);
        host.Click("Close");
        // The shop opened over the offer, so once it has had time to close the offer is on top
        // again.
        host.Run(1);
        Assert.IsType<PopupBuyBoosterBase>(host.TopPanel);
    }
}
