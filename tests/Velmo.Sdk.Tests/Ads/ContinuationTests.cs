/*
 * Checks that whoever asks for an ad is always let go on, whatever the network reports or fails to
 * report. Most tests use the scripted mediation: Loaded makes one interstitial available, a
 * request puts it in flight, and Report plays the network's side at a chosen moment. The remaining
 * ones watch ads of the local network. Times are measured from the request and cover the wait
 * behind the overlay, the show and the time-out. The last test mixes all moves at random and
 * checks the same rules over many requests.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

public sealed class ContinuationTests
{
    private const string WithOverlay = "ads: { loadingOverlay: true }";

    /// <summary>
    /// Any graphic at the centre of the screen counts, so an overlay that stays behind is noticed
    /// even if it can no longer be seen.
    /// </summary>
    private static bool IsInputBlocked => Canvas.GraphicAt(Screen.Size / 2) is not null;

    [Fact]
    public void A_second_request_is_refused_while_the_first_is_in_flight()
    {
        using var host = Loaded(WithOverlay);

        Assert.True(host.RequestInterstitial(placement: "first"));
        Assert.False(host.RequestInterstitial(placement: "second"));
        // The one continuation so far is that of the refused request, which runs at once. The log
        // name still belongs to the request in flight.
        Assert.Equal((1, "first"), (host.Continuations, VelmoAnalyticTracker.InterstitialLogName));

        // Nothing is reported, so the first continuation comes from the time-out, and the
        // interstitial was shown only once.
        host.Run(10);
        Assert.Equal((2, 1), (host.Continuations, host.Mediation.Interstitial.Shows));
    }

    [Fact]
    public void The_overlay_blocks_input_before_the_ad_and_goes_with_it()
    {
        using var host = Loaded(WithOverlay);
        host.RequestInterstitial();
        Assert.True(IsInputBlocked);
        Assert.Equal(1.3, host.RunUntil(() => host.Mediation.Interstitial.Shows == 1), 0.04);

        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        host.Step(2);

        Assert.Equal(1, host.Continuations);
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void An_ad_that_never_reports_holds_the_overlay_and_the_caller_only_so_long()
    {
        using var host = Loaded(WithOverlay, "delay_after_in_load_before_ads: 2");
        host.RequestInterstitial();

        // The overlay goes after 5 s, but the caller waits until 7.3 s. With a delay of 2 s the ad
        // is shown at about 2.3 s, and the time-out adds five more.
        Assert.Equal(5, host.RunUntil(() => !IsInputBlocked), 0.04);
        Assert.Equal(2.3, host.RunUntil(() => host.Continuations == 1), 0.06);
    }

    [Theory]
    [InlineData("")]
    [InlineData(WithOverlay)]
    public void An_ad_that_never_reports_keeps_neither_its_caller_nor_the_next_ad_waiting(string settings)
    {
        using var host = Loaded(settings);
        host.RequestInterstitial();
        host.RunUntil(() => host.Continuations == 1);

        // The network has used the ad up all the same.
        Assert.Equal(2, host.Mediation.Interstitial.Requests.Count);
        host.Mediation.Interstitial.Report(AdEvent.Loaded);
        Assert.True(host.RequestInterstitial());
        host.RunUntil(() => host.Mediation.Interstitial.Shows == 2);
        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        // Six seconds outlast a time-out, so one left over from either request would show up as a
        // third continuation.
        host.Run(6);

        Assert.Equal((2, 2), (host.Continuations, host.Mediation.Interstitial.Shows));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_app_open_ad_that_never_closes_lets_the_game_and_the_next_interstitial_go_on(bool standsIn)
    {
        using var host = Loaded("", "turn_off_focus_ads: false, show_app_open_ads: true, use_open_ads_as_interstitial: true");
        host.Mediation.AppOpen.Report(AdEvent.Loaded);
        // The app-open ad is reached in two ways, in place of the interstitial on returning or by
        // a direct call. Both must recover alike.
        if (standsIn)
        {
            host.SwitchAway(seconds: 20);
            host.Run(0.2);
        }
        else
        {
            host.Ads.ShowAppOpenAds();
        }

        host.Mediation.AppOpen.Report(AdEvent.Displayed);
        Assert.Equal((1, 0), (host.Mediation.AppOpen.Shows, Clock.Scale));

        host.Run(5);

        // Giving up on the ad starts the clock again and asks for a replacement, which makes the
        // second request.
        Assert.Equal((1, 2), (Clock.Scale, host.Mediation.AppOpen.Requests.Count));
        Assert.True(host.RequestInterstitial());
    }

    // An interstitial is on screen when the app-open ad that was given up on reports at last. Its reports, whatever they
    // say, must neither stop the game again nor end the interstitial.
    [Theory]
    [InlineData("Displayed, Hidden")]
    [InlineData("Clicked, DisplayFailed")]
    public void Reports_on_an_ad_that_was_given_up_on_do_not_end_the_next(string late)
    {
        using var host = Loaded("", "show_app_open_ads: true");
        host.Mediation.AppOpen.Report(AdEvent.Loaded);
        host.Ads.ShowAppOpenAds();
        host.Mediation.AppOpen.Report(AdEvent.Displayed);
        host.Run(5);
        Assert.True(host.RequestInterstitial());
        host.Mediation.Interstitial.Report(AdEvent.Displayed);
        // Counted just before the late reports, so that any load they set off by mistake would
        // show as a difference.
        var (requests, appOpenRequests) = (host.Mediation.Interstitial.Requests.Count, host.Mediation.AppOpen.Requests.Count);

        foreach (var report in late.Split(", "))
        {
            host.Mediation.AppOpen.Report(Enum.Parse<AdEvent>(report));
        }

        host.Run(1);
        Assert.Equal((0, 1f), (host.Continuations, Clock.Scale));
        Assert.Equal((requests, appOpenRequests), (host.Mediation.Interstitial.Requests.Count, host.Mediation.AppOpen.Requests.Count));
        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        host.Step(2);
        Assert.Equal(1, host.Continuations);
    }

    [Fact]
    public void A_video_that_never_reports_keeps_interstitials_away_only_so_long()
    {
        using var host = Loaded("");
        host.Mediation.Rewarded.Report(AdEvent.Loaded);
        host.RequestVideo();
        Assert.False(host.RequestInterstitial());

        host.Run(5);

        Assert.True(host.RequestInterstitial());
        Assert.Equal(2, host.Mediation.Rewarded.Requests.Count);
        // The video has been given up on, but a reward that arrives late is still granted, and
        // once.
        host.Mediation.Rewarded.Report(AdEvent.RewardReceived);
        Assert.Equal(1, host.Rewards);
    }

    // Without a fade-out the next ad is asked for by the continuation itself; with one, while the overlay fades.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_asked_for_as_the_last_one_goes_has_the_overlay_too(bool fadeOut)
    {
        // With no loading time the next interstitial is ready as soon as it is asked for, while
        // the overlay of the last one is still going.
        using var host = new AdsHost(settings: WithOverlay + ", adNetwork: { loadSeconds: 0 }");
        var overlay = LoadingTransition.Instance!;
        overlay.fadeOut = fadeOut;
        var hasContinued = false;
        host.Ads.ShowInterstitial(new() { level = 1 }, actionAfterAds: () =>
        {
            hasContinued = true;
            // The request is made here only without a fade-out, since a true fadeOut ends the
            // expression before it. With a fade-out it follows one step later, in the middle of
            // the fade.
            Assert.True(fadeOut || host.RequestInterstitial());
        });
        host.WatchAd();
        host.RunUntil(() => hasContinued);
        if (fadeOut)
        {
            host.Step();
            Assert.True(host.RequestInterstitial());
        }

        host.RunUntil(() => host.AdOnScreen is not null);
        Assert.True(overlay.isShowing);
        host.WatchAd();
        host.RunUntil(() => !overlay.isShowing);

        // The first request brought its own continuation, so the host counts only the second.
        Assert.Equal(1, host.Continuations);
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void A_delay_longer_than_the_overlay_may_stay_is_cut_short_and_said_so_once()
    {
        using var host = Loaded(WithOverlay, "delay_after_in_load_before_ads: 30");
        host.RequestInterstitial();
        // The 30 s asked for are cut to 10, and the ad follows 0.3 s after that, as it does with
        // shorter delays.
        Assert.Equal(10.3, host.RunUntil(() => host.Mediation.Interstitial.Shows == 1), 0.04);
        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        host.Mediation.Interstitial.Report(AdEvent.Loaded);
        host.Run(1);

        // A second request meets the same long delay, which shows that the warning is not
        // repeated.
        host.RequestInterstitial();
        host.RunUntil(() => host.Mediation.Interstitial.Shows == 2);

        var warning = Assert.Single(host.LogLines, line => line.Contains("delay_after_in_load_before_ads"));
        Assert.Contains("30 s", warning);
        Assert.Contains("10 s", warning);
    }

    [Fact]
    public void An_overlay_that_fades_out_runs_the_continuation_behind_itself()
    {
        using var host = Loaded(WithOverlay);
        var overlay = LoadingTransition.Instance!;
        (overlay.fadeIn, overlay.fadeOut) = (false, true);
        host.RequestInterstitial();
        host.Mediation.Interstitial.Report(AdEvent.Hidden);

        // The continuation runs while the overlay still covers the screen, which then takes
        // another 0.3 s to clear.
        Assert.Equal(0.5, host.RunUntil(() => host.Continuations == 1), 0.04);
        Assert.Equal(0.3, host.RunUntil(() => !overlay.isShowing), 0.04);
    }

    [Fact]
    public void The_time_out_of_one_request_does_not_end_the_next()
    {
        using var host = Loaded(WithOverlay);
        host.RequestInterstitial();
        // Two seconds take the first request past its show at 1.3 s, with its time-out still due
        // about 6.3 s after its start. If that time-out were left running, it would end the second
        // request after some four seconds instead of the full 6.3.
        host.Run(2);
        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        host.Mediation.Interstitial.Report(AdEvent.Loaded);
        host.Step(2);

        host.RequestInterstitial();

        Assert.Equal(6.3, host.RunUntil(() => host.Continuations == 2), 0.06);
    }

    [Fact]
    public void An_ad_that_expires_behind_the_overlay_counts_as_a_failure_to_show()
    {
        using var host = Loaded(WithOverlay);
        host.RequestInterstitial();
        host.Mediation.Interstitial.Report(AdEvent.LoadFailed);

        // The caller goes on at the moment the ad would have been shown, without sitting through
        // the time-out as well. The stored interstitial count goes up all the same.
        Assert.Equal(1.3, host.RunUntil(() => host.Continuations == 1), 0.06);
        Assert.Equal(1, Prefs.GetInt("VELMO_INTER_COUNT"));
    }

    [Fact]
    public void A_continuation_that_throws_locks_neither_the_screen_nor_the_next_ad_out()
    {
        using var host = new AdsHost(settings: WithOverlay);
        host.Ads.ShowInterstitial(new() { level = 1 }, actionAfterAds: () => throw new IOException("oops"));
        host.WatchAd();
        host.Run(0.5);

        host.ExpectError("oops");
        Assert.False(IsInputBlocked);
        // The exception must not leave the request marked as in flight, or this one would be
        // refused.
        Assert.True(host.RequestInterstitial());
    }

    [Theory]
    [InlineData("")]
    [InlineData(WithOverlay)]
    public void In_any_order_of_reports_each_continuation_runs_once_and_each_reward_at_most_once(string settings)
    {
        using var host = Loaded(settings, "show_app_open_ads: true, use_open_ads_as_interstitial: true");
        ScriptedFormat[] formats = [host.Mediation.Interstitial, host.Mediation.Rewarded, host.Mediation.AppOpen];
        List<int> continued = [], rewarded = [];
        // Adds a counter for one request and returns the action that raises it. The index is taken
        // before the slot is added, so the fourth request keeps index 3 however many follow.
        Action Counted(List<int> runs)
        {
            var index = runs.Count;
            runs.Add(0);
            return () => runs[index]++;
        }

        // Some continuations ask for the next interstitial themselves.
        void RequestInterstitial()
        {
            var count = Counted(continued);
            // Only some requests chain. A refused request runs its continuation at once, so if all
            // of them chained, a refusal would call itself without end.
            var chains = Chance.Value < 0.3f;
            host.Ads.ShowInterstitial(new(), Chance.Value < 0.5f, conditionLevel: false, () =>
            {
                count();
                if (chains)
                {
                    RequestInterstitial();
                }
            });
        }

        // The last move clears the two states that keep interstitials away. Without it, much of
        // the run could pass in refusals.
        Action[] moves =
        [
            RequestInterstitial,
            () => host.Ads.ShowVideoAds(Counted(rewarded), "loss"),
            host.Ads.ShowAppOpenAds,
            () => Chance.Pick(formats).Report(AdEvent.Loaded),
            () => Chance.Pick(formats).Report(Chance.Pick(Enum.GetValues<AdEvent>())),
            () => host.Run(Chance.Range(0, 3f)),
            () => (AdsManager.VideoOpened, AdsManager.AppLeaving) = (false, 0),
        ];
        for (var move = 0; move < 2000; move++)
        {
            Chance.Pick(moves).Invoke();
        }

        // Lets a request still behind its overlay reach its ad, closes that ad, and then waits
        // longer than a time-out so that nothing is pending when the counters are read.
        host.Run(2);
        host.Mediation.Interstitial.Report(AdEvent.Hidden);
        host.Run(8);

        // Guards the checks below, which would prove little if hardly any ad had been shown.
        Assert.True(Prefs.GetInt("VELMO_INTER_COUNT") > 10 && rewarded.Sum() > 5, "The run has to get ads shown.");
        Assert.All(continued, runs => Assert.Equal(1, runs));
        // A video may end without a reward, so zero is allowed here, while an interstitial's
        // continuation has to run exactly once.
        Assert.All(rewarded, runs => Assert.InRange(runs, 0, 1));
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Only the interstitial is reported as loaded. Tests that need a rewarded video or an app-open
    /// ad have to report that themselves.
    /// </summary>
    private static AdsHost Loaded(string settings, string remote = "")
    {
        var host = new AdsHost(remote, settings, scripted: true);
        host.Mediation.Interstitial.Report(AdEvent.Loaded);
        return host;
    }
}
