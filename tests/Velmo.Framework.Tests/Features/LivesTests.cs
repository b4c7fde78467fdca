/*
 * Checks how lives are lost, come back with time and are set aside by unlimited play, above all
 * when the clock is moved or unknown. Stall passes seconds within one launch; Reopen relaunches
 * after hours or minutes away, negative for a clock put back. KnowsTime tells whether the time can
 * be learnt, so it is set before the Reopen whose start it should affect. Where the moment
 * matters, a test stops one second short and then adds that second, so that early and late both
 * fail. The start of the wait is saved as text in Prefs, where "0" means that none is running.
 */
using Velmo.Framework.Features;
using Velmo.Gallery.Layouts;
using static Velmo.Framework.Tests.SampleHost;

namespace Velmo.Framework.Tests.Features;

public sealed class LivesTests
{
    /// <summary>
    /// Seconds until one life comes back, half an hour.
    /// </summary>
    private const int Refill = 1800;

    [Fact]
    public void Lives_come_back_one_at_a_time_and_the_counter_follows()
    {
        using var host = new SampleHost();
        var counter = host.Show(LivesLayouts.Counter);
        host.Game.Lives.ReduceLive();
        host.Stall(600);
        // The second loss must not restart the wait begun by the first. The stalls below therefore
        // reach 1799 s after the first loss with 3 lives, 1800 with 4, 3599 still with 4 and 3600
        // with 5, after which none is added.
        host.Game.Lives.ReduceLive();

        string ShownAfter(int seconds)
        {
            host.Stall(seconds);
            return TextsOf(counter).Single();
        }

        Assert.Equal(["3", "4", "4", "5", "5"], new[] { Refill - 601, 1, Refill - 1, 1, Refill }.Select(ShownAfter).ToArray());
        Assert.Equal("0", Prefs.GetString("TimeStartCountRefill"));
    }

    /// <summary>
    /// Two lives are lost, leaving 3. After 40 minutes one has come back and 10 minutes count
    /// towards the next, so 20 remain. A clock put back by 10 minutes earns nothing and the wait
    /// starts over at 30.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 20)]
    [InlineData(40, 4, 20)]
    [InlineData(-10, 3, 30)]
    public void A_relaunch_catches_up_and_keeps_the_rest_of_the_wait(int minutesAway, int lives, int minutesToNext)
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);

        host.Reopen(minutesAway);
        host.Stall((minutesToNext * 60) - 1);
        Assert.Equal(lives, host.Game.Lives.Lives);

        host.Stall(1);
        Assert.Equal(lives + 1, host.Game.Lives.Lives);
    }

    [Fact]
    public void Every_life_due_over_one_long_frame_comes_and_outlasts_a_relaunch()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(4);

        // That is 4200 s: two lives come at once, 1 + 2 = 3, and the 600 s left over shorten the
        // wait for the next to 1200. The relaunch must not pay the two again.
        host.Stall((2 * Refill) + 600);
        Assert.Equal(3, host.Game.Lives.Lives);

        host.Reopen();
        Assert.Equal(3, host.Game.Lives.Lives);
        host.Stall(Refill - 600 - 1);
        Assert.Equal(3, host.Game.Lives.Lives);
        host.Stall(1);
        Assert.Equal(4, host.Game.Lives.Lives);
    }

    [Fact]
    public void A_clock_put_back_and_forward_again_neither_delays_nor_hastens_a_life()
    {
        const int daysBack = 365;
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);

        // The saved start now lies a year ahead. If it were kept, the next life would be a year
        // away, so the wait begins again from the present clock.
        host.Reopen(hours: -24 * daysBack);
        host.Stall(Refill - 1);
        Assert.Equal(3, host.Game.Lives.Lives);
        host.Stall(1);
        Assert.Equal(4, host.Game.Lives.Lives);

        // Seen from the start saved under the slow clock a year has passed, which would fill the
        // lives at once. No life is granted for the jump, and a full wait follows.
        host.Reopen(hours: 24 * daysBack);
        Assert.Equal(4, host.Game.Lives.Lives);
        host.Stall(Refill - 1);
        Assert.Equal(4, host.Game.Lives.Lives);
        host.Stall(1);
        Assert.Equal(5, host.Game.Lives.Lives);
    }

    [Theory]
    [InlineData(24, 0)]
    [InlineData(24 * 365, 0)]
    [InlineData(0, long.MaxValue)]
    public void Lives_lost_while_the_clock_ran_ahead_come_back_while_closed_once_it_is_right(int hoursAhead, long savedStart)
    {
        using var host = new SampleHost();
        host.Reopen(hours: hoursAhead);
        host.Game.Lives.ReduceLive(2);

        // A start saved that far off is a clock ahead that no clock put right can reach.
        host.Reopen(hours: -hoursAhead, saved: savedStart == 0 ? null : () => Prefs.SetString("TimeStartCountRefill", $"{savedStart}"));
        // Counting begins when the clock is right again. Forty minutes give one life, 3 + 1 = 4,
        // and leave 60 - 40 = 20 minutes for the next.
        host.Reopen(minutes: 40);
        Assert.Equal(4, host.Game.Lives.Lives);

        TheNextLifeComesIn(host, seconds: 20 * 60);
    }

    /// <summary>
    /// Moving the clock back must not lengthen the granted hour, so 3600 s are left in the first
    /// three rows. In the fourth the clock goes back a year and then forward by a year and half an
    /// hour; only that half hour is used up, leaving 1800.
    /// </summary>
    [Theory]
    [InlineData(24, new[] { -24.0 }, 3600)]
    [InlineData(24 * 365, new[] { -24.0 * 365 }, 3600)]
    [InlineData(0, new[] { -24.0 * 365 }, 3600)]
    [InlineData(0, new[] { -24.0 * 365, (24 * 365) + 0.5 }, 1800)]
    [InlineData(0, new[] { 0.5 }, 1800, long.MaxValue)]
    public void Unlimited_lives_last_no_longer_than_granted_once_the_clock_is_right(
        int hoursAhead,
        double[] hoursAway,
        int left,
        long damagedStart = 0)
    {
        using var host = new SampleHost();
        host.Reopen(hours: hoursAhead);
        host.Game.Lives.AddUnlimitedLives(3600);

        // A start that is later than its own end is damage, and the end alone is kept.
        Action? damage = damagedStart == 0 ? null : () => Prefs.SetString("TimeStartUnlimitedLive", $"{damagedStart}");
        Array.ForEach(hoursAway, hours => host.Reopen(hours: hours, saved: damage));
        host.Stall(left - 1);
        Assert.True(host.Game.Lives.IsUnlimited);

        host.Stall(1);
        Assert.Equal((false, 5), (host.Game.Lives.IsUnlimited, host.Game.Lives.Lives));
    }

    [Fact]
    public void A_life_taken_without_the_time_starts_its_count_within_a_minute_of_the_time_coming_back()
    {
        using var host = new SampleHost();
        host.KnowsTime = false;
        host.Reopen();
        host.Game.Lives.ReduceLive();

        host.KnowsTime = true;
        // With no time at the loss there was no start to save. The count begins when the time is
        // noticed, at the end of this minute, so the full wait follows from there.
        host.Stall(60);
        host.Stall(Refill - 1);
        Assert.Equal(4, host.Game.Lives.Lives);

        host.Stall(1);
        Assert.Equal(5, host.Game.Lives.Lives);
    }

    [Fact]
    public void Unlimited_lives_end_on_time_once_the_time_is_back_in_the_same_launch()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(3);
        host.Game.Lives.AddUnlimitedLives(600);
        host.KnowsTime = false;
        // Of the 600 s, 120 pass while closed, 120 more before the time returns and 360 after it.
        // The end therefore stays where it was granted, and reaching it fills the lives.
        host.Reopen(minutes: 2);
        var counter = host.Show(LivesLayouts.Counter);

        host.Stall(120);
        host.KnowsTime = true;
        host.Stall(359);
        Assert.True(host.Game.Lives.IsUnlimited);

        host.Stall(1);
        // One frame more lets the counter on screen follow.
        host.Step();
        Assert.False(host.Game.Lives.IsUnlimited);
        Assert.Equal(["5"], TextsOf(counter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void A_refill_time_that_is_not_positive_gives_way_to_the_usual_one(int seconds)
    {
        LivesService lives = null!;
        // A local function, because each launch needs services of its own; it also points lives at
        // the newest one, so the checks after the restart look at the right instance.
        VelmoServiceSo[] Services() =>
        [
            new VelmoInventoryService(),
            new VelmoNetworkService(),
            new VelmoTimeService(),
            lives = new() { config = new() { timeRefillLives = seconds } },
        ];
        using var host = new FrameworkHost(Services());
        lives.ReduceLive();

        host.Restart(Services());
        host.Stall(Refill - 1);
        Assert.Equal(4, lives.Lives);
        host.Stall(1);
        Assert.Equal(5, lives.Lives);
        // One line from each of the two launches.
        Assert.Equal(2, host.LogLines.Count(line => line.Contains($"refill time of {seconds} s", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A key holding a text of the wrong form, or a number where a text is kept, counts as missing.
    /// Without its start the wait begins again at this launch. Without the mark of the first setup
    /// the lives are set up anew, hence 5 and not 3.
    /// </summary>
    [Theory]
    [InlineData("TimeStartCountRefill", "yesterday", 3)]
    [InlineData("TimeStartCountRefill", 1741608000, 3)]
    [InlineData("TimeFinishUnlimitedLive", "2025-03-10T12:00:00Z", 3)]
    [InlineData("IsUnLimitedLive", "1", 3)]
    [InlineData("ReFillLivesFreeCount", "none", 3)]
    [InlineData("LIVES_SETUP_FIRST_TIME", "yes", 5)]
    public void A_damaged_saved_value_reads_as_absent_and_says_so(string key, object damage, int lives)
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);
        if (damage is string text)
        {
            Prefs.SetString(key, text);
        }
        else
        {
            Prefs.SetInt(key, (int)damage);
        }

        host.Reopen();
        Assert.Equal(lives, host.Game.Lives.Lives);
        Assert.True(host.Game.Lives.CanRefillFree());
        Assert.Single(host.LogLines, line => line.Contains($"\"{key}\"", StringComparison.Ordinal));

        host.Stall(Refill);
        Assert.Equal(Math.Min(lives + 1, 5), host.Game.Lives.Lives);
    }

    [Fact]
    public void A_start_without_the_time_grants_nothing_and_loses_nothing()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);

        host.KnowsTime = false;
        host.Reopen(minutes: 70);
        // Unlimited play needs an end to be saved, and this launch has not learnt the time, so
        // nothing is granted. The stall brings no life for the same reason.
        host.Game.Lives.AddUnlimitedLives(3600);
        host.Stall(Refill);
        Assert.Equal((3, false), (host.Game.Lives.Lives, host.Game.Lives.IsUnlimited));

        host.KnowsTime = true;
        // The wait kept its saved start through all this: 70 + 30 = 100 minutes are worth three
        // lives, of which two fit.
        host.Reopen();
        Assert.Equal((5, "0"), (host.Game.Lives.Lives, Prefs.GetString("TimeStartCountRefill")));
    }

    [Fact]
    public void A_life_taken_once_the_time_is_back_keeps_what_the_saved_count_has_earned()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);
        host.KnowsTime = false;
        host.Reopen(minutes: 70);

        host.KnowsTime = true;
        // The 70 minutes are paid out before the life is taken: 3 + 2 = 5, then 4. Taking it first
        // would leave the same number but lose the 10 minutes already waited, and the next life
        // would not come in 20.
        host.Game.Lives.ReduceLive();
        Assert.Equal(4, host.Game.Lives.Lives);

        TheNextLifeComesIn(host, seconds: 20 * 60);
    }

    /// <summary>
    /// The five hours away earn nothing, because no start was known when the lives were taken. The
    /// wait begins at the relaunch, and only with a network: with Reachability.None the count stays
    /// still even though the host knows the time.
    /// </summary>
    [Theory]
    [InlineData(5, Reachability.LocalNetwork, 1)]
    [InlineData(5, Reachability.None, 0)]
    [InlineData(2, Reachability.LocalNetwork, 4)]
    public void Lives_taken_without_the_time_begin_their_count_at_a_start_online(int taken, Reachability network, int livesLater)
    {
        using var host = new SampleHost { KnowsTime = false };
        host.Game.Lives.ReduceLive(taken);

        (host.KnowsTime, host.Reachability) = (true, network);
        host.Reopen(hours: 5);
        Assert.Equal(5 - taken, host.Game.Lives.Lives);

        host.Stall(Refill);
        Assert.Equal(livesLater, host.Game.Lives.Lives);
    }

    [Fact]
    public void A_life_that_comes_while_the_time_is_lost_is_not_granted_again_at_the_next_start()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(2);
        host.KnowsTime = false;
        // This launch knew the time at its start and can go on counting by itself, unlike one that
        // began without it.
        host.Stall(Refill);
        Assert.Equal(4, host.Game.Lives.Lives);

        host.KnowsTime = true;
        // The life granted moved the saved start on by 30 minutes. Had it not, these 59 minutes in
        // all would count as one whole wait and pay that life a second time.
        host.Reopen(minutes: 29);
        Assert.Equal(4, host.Game.Lives.Lives);

        host.Reopen(minutes: 1);
        Assert.Equal(5, host.Game.Lives.Lives);
    }

    [Theory]
    [InlineData("full refill")]
    [InlineData("last life")]
    [InlineData("unlimited")]
    public void Filling_up_ends_the_old_wait_so_that_no_later_life_comes_early(string how)
    {
        using var host = new SampleHost();
        var lives = host.Game.Lives;
        var fillUp = new Dictionary<string, Action>
        {
            ["full refill"] = () => lives.RefillFullLive(),
            ["last life"] = lives.RefillOneLive,
            ["unlimited"] = () => lives.AddUnlimitedLives(60),
        };
        lives.ReduceLive();
        fillUp[how]();
        // Long enough for the 60 s of unlimited play to end as well. If the old wait still ran,
        // the next life would come 800 s after the loss below instead of 1800.
        host.Stall(1000);

        lives.ReduceLive();
        host.Stall(Refill - 1);
        Assert.Equal(4, lives.Lives);

        host.Stall(1);
        Assert.Equal(5, lives.Lives);
    }

    [Fact]
    public void A_full_refill_fills_up_even_from_below_zero()
    {
        using var host = new SampleHost();
        // Takes the lives to 5 - 7 = -2, from where adding five would reach just 3.
        host.Game.Lives.ReduceLive(7);

        host.Game.Lives.RefillFullLive();

        Assert.Equal(5, host.Game.Lives.Lives);
    }

    [Fact]
    public void Unlimited_lives_add_up_outlast_a_relaunch_and_end_full()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(5);
        host.Game.Lives.AddUnlimitedLives(100);
        host.Game.Lives.AddUnlimitedLives(3600);
        // A loss during unlimited play takes nothing, so the lives stay at 0.
        host.Game.Lives.ReduceLive();

        host.Reopen(minutes: 1);
        var counter = host.Show(LivesLayouts.Counter);
        Assert.Equal((true, 0), (host.Game.Lives.CanPlay(), host.Game.Lives.Lives));
        // 100 + 3600 = 3700 s were granted and 60 passed while closed; 3640 s read as 01:00:40.
        Assert.Equal(["01:00:40"], TextsOf(counter));

        host.Stall(3640);
        Assert.Equal(["5"], TextsOf(counter));
    }

    [Fact]
    public void Unlimited_lives_added_while_the_time_is_lost_are_counted_in_full()
    {
        using var host = new SampleHost();
        host.Game.Lives.AddUnlimitedLives(100);
        host.KnowsTime = false;
        // The time was known when the first 100 s were granted, so the later grant extends that
        // end to 3700 s.
        host.Game.Lives.AddUnlimitedLives(3600);

        host.Stall(3699);
        Assert.True(host.Game.Lives.IsUnlimited);

        host.Stall(1);
        Assert.False(host.Game.Lives.IsUnlimited);
    }

    /// <summary>
    /// A number below zero is raised to 0 at the start, so one more gives 1. The highest number is
    /// left as it is at the start, and one more brings it down to 5 instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 1)]
    [InlineData(int.MaxValue, int.MaxValue, 5)]
    public void Saved_lives_out_of_range_never_go_below_none_nor_wrap_round(int saved, int atStart, int withOneMore)
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive();
        Prefs.SetInt("Game_Resource_Lives", saved);

        host.Reopen();
        Assert.Equal(atStart, host.Game.Lives.Lives);
        host.Game.Lives.RefillOneLive();
        Assert.Equal(withOneMore, host.Game.Lives.Lives);
    }

    [Fact]
    public void Unlimited_lives_that_ran_out_while_away_end_at_the_start()
    {
        using var host = new SampleHost();
        host.Game.Lives.ReduceLive(4);
        host.Game.Lives.AddUnlimitedLives(60);

        // The 60 s ended within these two minutes, so the start itself has to close the unlimited
        // span and fill the lives, as it would have done in play.
        host.Reopen(minutes: 2);

        Assert.Equal((false, 5), (host.Game.Lives.IsUnlimited, host.Game.Lives.Lives));
    }

    // Not a second sooner, and then one alone.
    private static void TheNextLifeComesIn(SampleHost host, int seconds)
    {
        var lives = host.Game.Lives.Lives;
        host.Stall(seconds - 1);
        Assert.Equal(lives, host.Game.Lives.Lives);
        host.Stall(1);
        Assert.Equal(lives + 1, host.Game.Lives.Lives);
    }
}
