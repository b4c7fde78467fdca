/*
 * Checks the timed ad break: a countdown during play, a notice, the break itself and then the next
 * countdown. Tests drive it by raising level and placement events on the bus, then run the host's
 * time and look at the panel on top. RunUntil gives the seconds that passed until its condition
 * held, so the expected numbers are lengths of stages, each measured from the end of the one
 * before.
 */
using Velmo.Framework.Features;
using Velmo.Framework.Templates;

namespace Velmo.Framework.Tests.Features;

public sealed class AdsBreakTests
{
    [Fact]
    public void A_break_counts_down_gives_notice_and_begins_a_cycle_that_can_be_stopped()
    {
        using var host = new SampleHost(adsBreak: new WithAds());
        StartLevel(5);

        Assert.Equal(9, host.RunUntil(() => host.TopPanel is PopupWaitAdsBreakBase), tolerance: 0.001);
        var text = ((PopupWaitAdsBreakBase)host.TopPanel!).txtTime;
        Assert.Equal("Ads break in 5s", text.Text);
        Assert.Equal(5, host.RunUntil(() => text.Text == "Take a break!"), tolerance: 0.001);
        Assert.Equal(0.85, host.RunUntil(() => host.TopPanel is PopupAdsBreakBase), tolerance: 0.001);
        Assert.Equal(1.5, host.RunUntil(() => host.TopPanel!.IsClosing), tolerance: 0.001);
        Assert.Equal(9, host.RunUntil(() => host.TopPanel is PopupWaitAdsBreakBase), tolerance: 0.001);

        EventBus<LevelEndedEvent>.Raise(default);
        // Had the cycle gone on, the break would open 5 + 0.85 = 5.85 s after the notice and begin
        // to close at 7.35 s. At 7 s it would therefore still be on top, so an empty top proves
        // the stop.
        host.Run(7);
        Assert.Null(host.TopPanel);
    }

    [Theory]
    [InlineData("early level", false)]
    [InlineData("stuck", false)]
    [InlineData("home", false)]
    [InlineData("gameplay", true)]
    public void Leaving_play_calls_a_break_off(string what, bool goesOn)
    {
        using var host = new SampleHost(adsBreak: new WithAds());
        StartLevel(5);
        // The notice opens at 9 s, so the event below arrives 1 s into it. Five more seconds make
        // 6 s, just past the 5.85 s at which an undisturbed break opens.
        host.Run(10);

        new Dictionary<string, Action>
        {
            ["early level"] = () => StartLevel(4),
            ["stuck"] = () => EventBus<LevelStuckEvent>.Raise(default),
            ["home"] = () => EventBus<SwitchPlacementEvent>.Raise(new(GamePlacement.Gameplay, GamePlacement.Home)),
            ["gameplay"] = () => EventBus<SwitchPlacementEvent>.Raise(new(GamePlacement.Home, GamePlacement.Gameplay)),
        }[what]();
        host.Run(5);

        Assert.Equal(goesOn ? typeof(PopupAdsBreakBase) : null, host.TopPanel?.GetType());
    }

    [Fact]
    public void With_no_ad_it_asks_again_a_cycle_later_and_a_held_break_waits_to_be_let_go()
    {
        var service = new WithAds { HasAd = false };
        using var host = new SampleHost(adsBreak: service);
        StartLevel(5);
        // The first ask, at 9 s, finds no ad. The next comes 9 s later, at 18 s, which is 8 s
        // after this run ends.
        host.Run(10);
        (service.HasAd, service.ready) = (true, false);
        Assert.Equal(8, host.RunUntil(() => host.TopPanel is not null), tolerance: 0.001);

        // A call made while the notice is still counting does not release the break, which stays
        // held for the whole 10 s. The call made after the count has run out does.
        service.OnActionToShow();
        host.Run(10);
        Assert.IsType<PopupWaitAdsBreakBase>(host.TopPanel);

        service.OnActionToShow();
        host.Run(0.6);
        Assert.IsType<PopupAdsBreakBase>(host.TopPanel);
    }

    [Fact]
    public void A_notice_that_nobody_closes_closes_itself()
    {
        using var host = new SampleHost();
        var notice = host.Open<PopupAdsBreakBase>(name: "PopupAdsBreak");

        Assert.Equal(4.7, host.RunUntil(() => notice.IsClosing), tolerance: 0.001);
    }

    private static void StartLevel(int level) => EventBus<LevelStartedEvent>.Raise(new(GameMode.Classic, level, phase: 0));

    private sealed class WithAds : AdsBreakService
    {
        /// <summary>
        /// The times in these tests follow from this gap of 10 s: the notice opens at 9.
        /// </summary>
        public WithAds() => config.timeGap = 10;

        public bool HasAd { get; set; } = true;

        /// <summary>
        /// The level is ignored here, so the break called off by level 4 is not this method's
        /// doing.
        /// </summary>
        protected override bool CanShowInterAds(int level) => HasAd;
    }
}
