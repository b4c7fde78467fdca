/*
 * Checks which levels a JSON popup rule lets through, how its daily limit lasts across relaunches,
 * and what applies when the JSON or the saved count is damaged. The nested Rules service feeds the
 * test's JSON to the real rule code under the key "Offer_remote", so the popup is named "Offer"
 * throughout. GetData takes the fallback values and returns the rule with its saved count, and
 * Pass decides from the same rule and count.
 */
using Velmo.Framework.Features;

namespace Velmo.Framework.Tests.Features;

public sealed class PopupRuleTests
{
    /// <summary>
    /// In the levelsIgnoreAppOpen case, levels 5, 8 and 11 fit the interval; at opening only 8 is
    /// also in the list, while 7 is listed but off the interval. In the levels case, 2 falls below
    /// levelStart 5 and drops out, and daily 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("", true, new int[0])]
    [InlineData("{levelStart: 5}", false, new[] { 5 })]
    [InlineData("{levelStart: 5, interval: 3}", false, new[] { 5, 8, 11 })]
    [InlineData("{levelStart: 5, interval: 3}", true, new int[0])]
    [InlineData("{levelStart: 5, interval: 3, levelEnd: 8, appOpen: true}", true, new[] { 5, 8 })]
    [InlineData("{levelStart: 5, interval: 3, levelsIgnoreAppOpen: [7, 8]}", true, new[] { 8 })]
    [InlineData("{levelStart: 5, interval: 1, daily: 0, levels: [2, 7]}", false, new[] { 7 })]
    [InlineData("{levelStart: 5, iapKey: 'no_ads'}", false, new[] { 5 })]
    public void A_rule_picks_its_levels(string json, bool atOpening, int[] passing)
    {
        using var host = new SampleHost();
        var rules = new Rules(json);

        Assert.Equal(passing, Enumerable.Range(1, 12).Where(level => rules.Pass("Offer", atOpening, level)));
    }

    [Fact]
    public void The_daily_limit_holds_across_a_relaunch_and_a_loss_of_the_time_until_the_next_day()
    {
        using var host = new SampleHost();
        var rules = new Rules("{levelStart: 1, daily: 1}");
        rules.GetData("Offer", ShopItemKey.None, 0, 0, false, 0).todayShowCount.Value++;
        host.KnowsTime = false;
        Assert.False(rules.Pass("Offer", false, 1));

        host.KnowsTime = true;
        // Eleven hours stay within the same day and thirteen reach the next, so the host's clock
        // must start between those distances from the day's change.
        host.Reopen(hours: 11);
        Assert.False(rules.Pass("Offer", false, 1));

        host.Reopen(hours: 2);
        Assert.True(rules.Pass("Offer", false, 1));
    }

    [Theory]
    [InlineData("{levelStart: ")]
    [InlineData("{levelStart: 5")]
    [InlineData("{levelStart: 'soon'}")]
    [InlineData("[1]")]
    public void A_malformed_rule_is_logged_and_the_defaults_apply(string json)
    {
        using var host = new SampleHost();

        // The unclosed "{levelStart: 5" case must still give 7: a rule that breaks off is dropped
        // whole, not half applied.
        var rule = new Rules(json).GetData("Offer", ShopItemKey.None, 7, 2, true, 3);

        host.ExpectError("Offer_remote");
        Assert.Equal((7, 2, true, 3), (rule.levelStart, rule.order, rule.appOpen, rule.interval));
    }

    [Theory]
    [InlineData(ShopItemKey.starter_pack, true)]
    [InlineData(ShopItemKey.no_ads, false)]
    public void A_rule_with_a_pack_passes_while_that_is_on_offer(ShopItemKey pack, bool passes)
    {
        using var host = new SampleHost();
        var rules = new PopupMoService();

        Assert.Equal(passes, rules.Pass(rules.GetData("Offer", pack, 1, 0, false, 0), atOpening: false, level: 1));
    }

    [Fact]
    public void Shows_saved_below_zero_are_none_and_the_daily_limit_still_holds()
    {
        using var host = new SampleHost();
        var rules = new Rules("{levelStart: 1, daily: 1}");
        _ = rules.GetData("Offer", ShopItemKey.None, 0, 0, false, 0);
        // The value is written between quitting and starting, so the closing game cannot overwrite
        // it.
        host.Reopen(saved: () => Prefs.SetInt("SHOW_TODAY_COUNT_Offer", -5));

        Assert.True(rules.Pass("Offer", false, 1));
        // Counting from none, one show reaches the limit of 1; counting from -5 it would only
        // reach -4 and the popup would still pass.
        rules.GetData("Offer", ShopItemKey.None, 0, 0, false, 0).todayShowCount.Add(1);

        Assert.False(rules.Pass("Offer", false, 1));
        Assert.Single(host.LogLines, line => line.Contains("\"SHOW_TODAY_COUNT_Offer\" is a count below zero", StringComparison.Ordinal));
    }

    private sealed class Rules(string json) : PopupMoService
    {
        protected override string GetRemoteString(string key) => key == "Offer_remote" ? json : "";
    }
}
