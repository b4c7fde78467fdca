/*
 * Checks the daily reward: how a streak grows, holds or ends between starts, what may be claimed,
 * and how the popup lists the days. The record in Prefs is compared with the clock at each start,
 * so most of the work is done by Reopen, whose hours may be negative for a clock put back. A
 * second record, daily_reward_logins, covers starts at which the time was not known. Tests that
 * need a damaged or old record write it to Prefs before the start that reads it.
 */
using System.Globalization;
using Velmo.Engine.Hosting;
using Velmo.Gallery.Layouts;

namespace Velmo.Framework.Tests.Features;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Whole days since the last counted login decide: 23 hours are none and the streak holds, 47
    /// are one and it grows, 48 are two, so a day was missed and it falls to 0 with its claims. Two
    /// starts of 20 hours make 40 from the same login, hence one day. After -48 and 50 the clock is
    /// just 2 hours past that login, so nothing is added. A seventh further day goes past day 7 and
    /// begins a new round at 1 with no claims.
    /// </summary>
    [Theory]
    [InlineData(new[] { 23 }, 1, true)]
    [InlineData(new[] { 20, 20 }, 2, true)]
    [InlineData(new[] { 47 }, 2, true)]
    [InlineData(new[] { 48 }, 0, false)]
    [InlineData(new[] { -48, 50 }, 1, true)]
    [InlineData(new[] { -48, 74 }, 2, true)]
    [InlineData(new[] { -30, 24 }, 2, true)]
    [InlineData(new[] { -30, 24, 24, 7 }, 3, true)]
    [InlineData(new[] { -48, 24, 96 }, 3, true)]
    [InlineData(new[] { -72, 24, 24, 120 }, 4, true)]
    [InlineData(new[] { 24 + 168, -168 + 24, 24, 24 }, 2, false)]
    [InlineData(new[] { 24 + 8760, -8760 + 24, 24 }, 1, false)]
    [InlineData(new[] { 24 + 8760, -8760 + 24, 24, 48 }, 0, false)]
    [InlineData(new[] { 24 + 168, 24, 24 }, 2, false)]
    [InlineData(new[] { 24, 24, 24, 24, 24, 24 }, 7, true)]
    [InlineData(new[] { 24, 24, 24, 24, 24, 24, 24 }, 1, false)]
    public void The_streak_follows_whole_days_between_starts(int[] hoursAway, int streak, bool claimsAreKept)
    {
        using var host = new SampleHost();
        // Thirty hours are one whole day, so each row sets out from a streak of 1. The claims made
        // next show whether the row kept or cleared them.
        host.Reopen(hours: 30);
        host.Game.DailyReward.ClaimReward(0);
        host.Game.DailyReward.ClaimReward(0, milestone: true);

        Array.ForEach(hoursAway, hours => host.Reopen(hours: hours));

        var daily = host.Game.DailyReward;
        Assert.Equal(
            (streak, claimsAreKept, claimsAreKept),
            (daily.data.currentStreak, daily.CheckDayClaimed(0), daily.CheckDayClaimed(0, milestone: true)));
    }

    [Fact]
    public void A_streak_saved_at_its_limit_starts_again_the_next_day()
    {
        using var host = new SampleHost();
        // Adding a day to this value would overflow, so a new round must begin at 1.
        var saved = Prefs.GetString("daily_reward").Replace("\"currentStreak\":0", $"\"currentStreak\":{int.MaxValue}");
        Prefs.SetString("daily_reward", saved);

        host.Reopen(hours: 24);

        Assert.Equal(1, host.Game.DailyReward.data.currentStreak);
    }

    [Fact]
    public void A_login_saved_at_the_start_of_time_ends_the_streak_and_the_next_is_recorded()
    {
        const long FirstLogin = 1741608000;
        using var host = new SampleHost();
        // The span from long.MinValue to now does not fit in a long. It has to count as a missed
        // day, not wrap into something that looks recent, and the new login is then recorded as
        // usual.
        Prefs.SetString(
            "daily_reward", $$"""{"currentStreak":3,"dayClaimed":[0],"lastTimeLogin":{{long.MinValue}},"milestoneClaimed":[]}""");

        host.Reopen(hours: 1);

        var expected = $$"""{"currentStreak":0,"dayClaimed":[],"lastTimeLogin":{{FirstLogin + 3600}},"milestoneClaimed":[]}""";
        Assert.Equal(expected, Prefs.GetString("daily_reward"));
    }

    /// <summary>
    /// A login ahead of the clock would hold the streak back until the clock caught up, which for
    /// these values does not happen. The first start therefore leaves the record untouched, and the
    /// next two add a day each: 3 + 1 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(1741608000000)]
    [InlineData(253402300799)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MaxValue, -1)]
    public void A_login_saved_later_than_the_clock_can_reach_holds_the_streak_for_one_start_and_no_longer(
        long savedLogin,
        long savedSeen = 0)
    {
        using var host = new SampleHost();
        var saved = $$"""{"currentStreak":3,"dayClaimed":[0],"lastTimeLogin":{{savedLogin}},"milestoneClaimed":[]}""";
        var logins = $$"""{"lastTimeSeen":{{savedSeen}},"startsWithoutTime":0}""";

        host.Reopen(
            hours: 24,
            saved: () =>
            {
                Prefs.SetString("daily_reward", saved);
                Prefs.SetString("daily_reward_logins", logins);
            });
        // The text is compared whole, so even the impossible login stays as it was at this start.
        Assert.Equal(saved, Prefs.GetString("daily_reward"));
        host.Reopen(hours: 24);
        host.Reopen(hours: 24);

        Assert.Equal((5, true), (host.Game.DailyReward.data.currentStreak, host.Game.DailyReward.CheckDayClaimed(0)));
    }

    /// <summary>
    /// An offline start excuses the gap around it but earns no day by itself. In the first row 48
    /// hours pass between known logins, yet the streak goes from 2 to 3. Two offline starts in a
    /// row still give one day, so 1 becomes 2. The excuse has limits: 48 hours after an offline
    /// start is a missed day, and one already followed by a known login does not cover a later gap.
    /// A saved count below zero reads as none.
    /// </summary>
    [Theory]
    [InlineData(new[] { "24", "24 offline", "24" }, 3)]
    [InlineData(new[] { "24 offline", "24 offline", "24" }, 2)]
    [InlineData(new[] { "24 offline", "48" }, 0)]
    [InlineData(new[] { "2 offline", "2", "48" }, 0)]
    [InlineData(new[] { "24 offline then online", "24" }, 3)]
    [InlineData(new[] { "24 offline", "24 offline", "24" }, 2, -2)]
    public void A_start_without_the_time_is_no_missed_day_and_counts_once_the_time_is_back(
        string[] starts,
        int streak,
        int savedStartsWithoutTime = 0)
    {
        using var host = new SampleHost();
        host.Reopen(hours: 30);
        host.Game.DailyReward.ClaimReward(0);
        Prefs.SetString("daily_reward_logins", $$"""{"lastTimeSeen":0,"startsWithoutTime":{{savedStartsWithoutTime}}}""");

        foreach (var start in starts)
        {
            host.KnowsTime = !start.Contains("offline", StringComparison.Ordinal);
            host.Reopen(hours: int.Parse(start.Split(' ')[0], CultureInfo.InvariantCulture));
            // The time may come back after the start, within the same launch. The stall that
            // follows gives the retry its chance to notice, so that day is counted before the next
            // relaunch.
            host.KnowsTime |= start.EndsWith("then online", StringComparison.Ordinal);
            host.Stall(TimeRetry.Seconds);
        }

        if (savedStartsWithoutTime < 0)
        {
            // The negative count is logged as an error, which the host has to be told to expect.
            host.ExpectError("startsWithoutTime is a count below zero");
        }

        Assert.Equal((streak, streak > 0), (host.Game.DailyReward.data.currentStreak, host.Game.DailyReward.CheckDayClaimed(0)));
    }

    /// <summary>
    /// In the first row more than a day has gone by but cannot be measured. In the second the clock
    /// stands before the last login. Neither may touch the record, or a later start would count
    /// from a wrong moment.
    /// </summary>
    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, -48)]
    public void A_start_without_the_time_or_before_the_last_login_leaves_the_record_as_it_was(bool knowsTime, int hours)
    {
        using var host = new SampleHost();
        const string Saved = """{"currentStreak":0,"dayClaimed":[],"lastTimeLogin":1741608000,"milestoneClaimed":[]}""";
        Assert.Equal(Saved, Prefs.GetString("daily_reward"));

        host.KnowsTime = knowsTime;
        host.Reopen(hours: hours);

        Assert.Equal(Saved, Prefs.GetString("daily_reward"));
    }

    [Fact]
    public void Only_a_day_that_is_reached_and_unclaimed_pays()
    {
        using var host = new SampleHost();
        host.Reopen(hours: 24);
        var earned = host.Record<EarnResourceEvent>();

        // With a streak of 1 only day 0 is reached. Day 1 is too early, -1 is no day, and the
        // second 0 is already claimed. ToArray makes the claims happen here, in this order, before
        // the events are checked.
        int[] asked = [1, -1, 0, 0];
        var paid = asked.Select(day => host.Game.DailyReward.ClaimReward(day) is not null).ToArray();

        Assert.Equal([false, false, true, false], paid);
        Assert.Equal([new(GameResource.Coin, 50, "feature", "daily_reward", false, "non_iap")], earned);
        // The 50 coins are in the stock but not yet announced, so the shown amount stays at 0.
        Assert.Equal(0, host.Game.Inventory.GetResourceView(GameResource.Coin));
    }

    [Fact]
    public void The_list_claims_by_pointer_scrolls_and_is_not_doubled_by_a_second_opening()
    {
        using var host = new SampleHost();
        host.Reopen(hours: 24);
        var popup = host.Open<DailyRewardPopup>();
        var first = Scenes.Find<DayRow>()!;

        host.Click(first.claimButton);
        host.Run(2);
        Assert.Equal(("50", true, "1/7"), (host.ShownCoins, first.collectedObj!.IsActive, popup.list.progressBar.txtValue!.Text));

        // Dragging the content 200 units has to move the list, while a plain click above had to
        // claim and not scroll.
        host.Drag(new(540, 600), new(540, 800));
        Assert.True(popup.list.scroll.Offset > 100);

        popup.list.Open();
        // Rows added again by a second opening would make 14.
        Assert.Equal(7, Scenes.FindAll<DayRow>().Count());
    }
}
