/*
 * Drives the refill popup through the sample game: free, paid and video refills, the countdown to
 * the next life, unlimited lives, and the loss of the clock. Each test changes the lives through
 * host.Game.Lives, opens the popup, moves time on with Run, Step or Stall, and reads hearts and
 * texts back. The numbers rest on a full set of five lives, one life regained per 1800 seconds,
 * and a price of 180 coins per missing life. Open and Click each add 0.3 seconds to the run, which
 * matters in the tests with tight timing.
 */
using Velmo.Engine.UI;
using Velmo.Framework.Features;
using Velmo.Gallery;
using Velmo.Gallery.Layouts;
using static Velmo.Framework.Tests.SampleHost;

namespace Velmo.Framework.Tests.Features;

public sealed class RefillPopupTests
{
    /// <summary>
    /// Four missing lives at 180 coins each.
    /// </summary>
    private const string PriceOfFour = "<sprite name=\"ico_Coin\"> 720";

    [Theory]
    [InlineData(Reachability.LocalNetwork)]
    [InlineData(Reachability.None)]
    public void The_first_refill_is_free_and_the_next_costs_what_is_missing(Reachability network)
    {
        // One coin short of the price, so the first paid click below must be refused and leave
        // both hearts and coins as they were.
        using var host = new SampleHost(coins: 719) { Reachability = network };
        var spent = host.Record<SpendResourceEvent>();
        host.Game.Lives.ReduceLive(2);
        var popup = host.Open<PopupRefillLivesBase>();
        Assert.Equal(network == Reachability.None, popup.noInternetObj.IsActive);

        host.Click("Free refill");
        Assert.Equal((5, true), (Hearts(popup), popup.fullLivesObj.IsActive));

        host.Game.Lives.ReduceLive(4);
        host.Step();
        Assert.DoesNotContain("Free refill", TextsOf(popup));
        var price = popup.SceneObject.FindBelow<Label>().Single(label => label.Text == PriceOfFour);
        host.Click(price);
        Assert.Equal((1, 719), (Hearts(popup), host.Coins));

        host.Game.Inventory.AddResource(GameResource.Coin, 1);
        host.Click(price);
        Assert.Equal((5, 0), (Hearts(popup), host.Coins));
        // Neither the free refill nor the refused click may record a spend; only the paid one
        // does.
        Assert.Equal([new(GameResource.Coin, 720, "Currency", "Lives", "non_iap")], spent);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void Lives_taken_beyond_the_last_leave_none_and_a_refill_costs_what_one_from_none_does(int taken)
    {
        using var host = new SampleHost(coins: 900);
        // Marks the free refill as used, so that the popup asks for coins.
        host.Game.Lives.refillFreeCount.Value = 1;
        host.Game.Lives.ReduceLive(taken);
        // Takes one more when none are left. Lives stop at 0, so the price stays at five missing
        // lives, 5 × 180 = 900.
        host.Game.Lives.ReduceLive();
        var popup = host.Open<PopupRefillLivesBase>();
        Assert.Equal((0, "<sprite name=\"ico_Coin\"> 900"), (host.Game.Lives.Lives, popup.txtRefillPrice.Text));

        host.Click(popup.txtRefillPrice);

        Assert.Equal((5, 0), (Hearts(popup), host.Coins));
    }

    [Fact]
    public void A_video_gives_one_life_and_the_last_arrives_while_the_popup_is_open()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);
        var popup = host.Open<PopupRefillLivesBase>();
        host.Stall(600);

        // Of the 1800 seconds 600 have passed, so 20:00 remain; the life from the video must not
        // restart that countdown.
        host.Click(popup.refillWithAdsBtn);
        Assert.Equal((4, "20:00"), (Hearts(popup), popup.refillTimer.Text));

        host.Stall(1200);
        Assert.Equal((5, true, false), (Hearts(popup), popup.fullLivesObj.IsActive, popup.IsClosing));
    }

    [Fact]
    public void A_timer_that_reaches_zero_just_before_its_life_waits_for_it()
    {
        using var host = new SampleHost();
        // Puts the loss of the life off the whole second, so that the timer's whole seconds and
        // the life's own moment do not coincide.
        host.Run(0.6);
        host.Game.Lives.ReduceLive();
        var popup = host.Open<PopupRefillLivesBase>();

        // With the 0.3 seconds spent in Open, 1799.6 seconds have passed since the loss, just
        // short of the 1800 that bring the life. The next two seconds take it past that point, and
        // the popup must stay open meanwhile.
        host.Stall(1799.3);
        host.Run(2);

        Assert.Equal((5, false), (Hearts(popup), popup.IsClosing));
    }

    [Fact]
    public void However_often_it_is_checked_one_countdown_runs()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive();
        var popup = host.Open<PopupRefillLivesBase>();
        host.Run(0.2);
        popup.CheckLive();

        // An earlier countdown would tick half a second from now.
        popup.refillTimer.Text = "untouched";
        // CheckLive starts the countdown afresh, so its first tick is due a full second later:
        // nothing may write the text at 0.9 seconds, and the tick arrives at 1.0.
        host.Run(0.9);
        Assert.Equal("untouched", popup.refillTimer.Text);

        host.Run(0.1);
        Assert.Equal("29:59", popup.refillTimer.Text);
    }

    [Fact]
    public void Unlimited_lives_count_down_and_survive_the_loss_of_the_time()
    {
        using var host = new SampleHost();
        // 3700 seconds are 1 hour, 1 minute and 40 seconds.
        host.Game.Lives.AddUnlimitedLives(3700);
        var popup = host.Open<PopupRefillLivesBase>();
        Assert.Equal(("01:01:40", false), (popup.unlimitedTimer.Text, popup.uiLiveList.IsLive));

        host.KnowsTime = false;
        host.Run(3);

        Assert.Equal("00:00", popup.unlimitedTimer.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unlimited_lives_for_good_show_as_endless(bool saved)
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive();
        // Adding long.MaxValue to the present time in seconds would overflow, so this amount has
        // to be treated as endless. The saved case grants 60 seconds first and then replaces the
        // stored finish time.
        host.Game.Lives.AddUnlimitedLives(saved ? 60 : long.MaxValue);
        if (saved)
        {
            host.Reopen(saved: () => Prefs.SetString("TimeFinishUnlimitedLive", "253402300799"));
        }

        var counter = host.Show(LivesLayouts.Counter);
        var popup = host.Open<PopupRefillLivesBase>();
        // An hour outlasts the 60 seconds granted in the saved case, so a limit still in force
        // would show here.
        host.Stall(3600);
        host.Run(2);

        Assert.Equal(("\u221E", true), (popup.unlimitedTimer.Text, popup.unlimitedLivesObj.IsActive));
        Assert.Equal(["\u221E"], TextsOf(counter));
        Assert.True(host.Game.Lives.CanPlay());
    }

    [Fact]
    public void Once_the_time_is_back_it_counts_down_to_a_life_taken_without_it()
    {
        using var host = new SampleHost();
        host.KnowsTime = false;
        // Restarts without the time, so the life below is lost with no moment to count from. The
        // full 30:00 therefore begins only once the time is back.
        host.Reopen();
        host.Game.Lives.ReduceLive();

        host.KnowsTime = true;
        var popup = host.Open<PopupRefillLivesBase>();
        Assert.Equal((popup, "30:00"), (host.TopPanel, popup.refillTimer.Text));
        host.Run(1);
        Assert.Equal("29:59", popup.refillTimer.Text);

        // Together with the second already run, this makes the 1800 seconds of one life.
        host.Stall(1799);
        Assert.Equal((5, true, popup), (Hearts(popup), popup.fullLivesObj.IsActive, host.TopPanel));
    }

    [Fact]
    public void Lives_that_came_while_the_time_was_lost_show_as_full_once_it_is_back()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);
        host.KnowsTime = false;
        // Two lives need 60 minutes, so both are due within these 70.
        host.Reopen(minutes: 70);

        host.KnowsTime = true;
        var popup = host.Open<PopupRefillLivesBase>();

        Assert.Equal((5, true, popup), (Hearts(popup), popup.fullLivesObj.IsActive, host.TopPanel));
    }

    [Fact]
    public void Online_with_no_time_to_show_it_closes()
    {
        using var host = new SampleHost { KnowsTime = false };
        host.Game.Lives.ReduceLive();

        host.Open<PopupRefillLivesBase>();

        Assert.Null(host.TopPanel);
    }

    private static int Hearts(PopupRefillLivesBase popup) =>
        popup.uiLiveList.SceneObject.FindBelow<Image>().Count(image => image.Sprite == Icons.Heart);
}
