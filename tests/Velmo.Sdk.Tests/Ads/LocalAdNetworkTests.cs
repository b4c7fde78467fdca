/*
 * Exercises the local ad network together with the ads manager, from the request to the return to
 * the game. AdsHost puts the ad on a simulated screen, where the tests tap its buttons, let time
 * run and then compare rewards, continuations, readiness and logged events. Settings under
 * adNetwork make a format fail, or make the network report in an odd order. Two tests also
 * subscribe to the network's own reports, to compare what it said with what the ads manager made
 * of it.
 */
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

public sealed class LocalAdNetworkTests
{
    [Fact]
    public void An_interstitial_stops_the_game_takes_its_input_and_can_be_closed_after_a_second()
    {
        using var host = new AdsHost();
        var gameTaps = 0;
        // The button is stretched over the canvas, so a tap that got through the ad would be
        // counted in gameTaps.
        var button = Widgets.Button("Play").Stretched();
        Canvas.Create("Game", order: 10).Holding(button);
        button.Clicked += () => gameTaps++;
        host.RequestInterstitial();
        host.Step();
        var (ad, gameTime) = (host.AdOnScreen!, Clock.Time);

        // The close button isn't usable yet, so this tap must neither close the ad nor reach the
        // game beneath it.
        host.Tap(ad.CloseButton);
        Assert.Equal(1, host.RunUntil(() => ad.CloseButton.IsUsable), 0.06);
        host.Run(10);
        // Ten seconds on, the game's clock still reads what it did when the ad came up, and the
        // caller has not gone on.
        Assert.Equal((gameTime, 0, 0, false), (Clock.Time, gameTaps, host.Continuations, App.HasFocus));

        host.Tap(ad.CloseButton);
        host.Tap(button);
        Assert.Equal((1, 1, true), (gameTaps, host.Continuations, App.HasFocus));
    }

    [Theory]
    [InlineData(2.8, 0)]
    [InlineData(3.1, 1)]
    public void A_video_rewards_only_the_player_who_sat_through_it(double watched, int rewards)
    {
        using var host = new AdsHost();
        host.RequestVideo();
        host.Run(watched);
        host.Tap(host.AdOnScreen!.CloseButton);

        // The reward is decided by the time watched before the close: 2.8 seconds are too few and
        // 3.1 are enough.
        Assert.Equal((rewards, rewards), (host.Rewards, host.Events("video_rewarded").Count));
        Assert.Equal(1.25, host.RunUntil(host.Ads.IsVideoAdsReady), 0.06);
        // This wait starts where the one above ended, so VideoOpened falls about 3 seconds after
        // the close (1.25 + 1.75), well after the next video is ready.
        Assert.Equal(1.75, host.RunUntil(() => !AdsManager.VideoOpened), 0.06);
    }

    // Far longer than an adapter that never reports is waited for: that wait must stand while an ad is up.
    [Fact]
    public void A_video_kept_open_for_long_still_rewards_once_and_lets_no_interstitial_over_it()
    {
        using var host = new AdsHost();
        host.RequestVideo();
        host.Run(30);

        Assert.False(host.RequestInterstitial());
        host.Tap(host.AdOnScreen!.ContinueButton);
        host.Run(10);

        // The single continuation comes from the refused interstitial, as a video adds none; the
        // rest shows that 30 seconds on screen cost neither the reward nor its event.
        Assert.Equal((1, 1, 1), (host.Rewards, host.Continuations, host.Events("video_rewarded").Count));
        Assert.Null(host.AdOnScreen);
    }

    [Fact]
    public void No_app_open_ad_follows_another_full_screen_ad()
    {
        using var host = new AdsHost("show_app_open_ads: true");
        new SceneObject("Game").Add<AppOpenOnResume>();
        // The last entry brings up an app-open ad by itself, so closing that one must not call up
        // another either.
        Action[] showAds = [() => host.RequestInterstitial(), host.RequestVideo, () => SendAwayAndBack(host)];

        foreach (var show in showAds)
        {
            show();
            host.WatchAd();
            host.Run(1);
            // Closing an ad gives the app its focus back, and the component added above asks for
            // an app-open ad on every resume, so this holds only if that request is turned down.
            Assert.Null(host.AdOnScreen);
        }
    }

    [Fact]
    public void Ads_that_fail_to_display_leave_nothing_waiting()
    {
        const string fails = "{ failsToDisplay: true }";
        using var host = new AdsHost(
            "show_app_open_ads: true, use_open_ads_as_interstitial: true",
            $"adNetwork: {{ banner: {fails}, interstitial: {fails}, rewarded: {fails}, appOpen: {fails} }}");

        host.RequestVideo();
        host.Step();
        Assert.True(host.RequestInterstitial());
        // The failure must both release the caller and lead to a new load, or the next request
        // would have nothing to show.
        host.RunUntil(() => host.Continuations == 1 && host.Ads.IsInterstitialAdsReady(), withinSeconds: 1);
        // An on-focus request is served by the app-open format under use_open_ads_as_interstitial,
        // so its failure is covered as well.
        Assert.True(host.RequestInterstitial(isOnFocus: true));
        host.Step(2);

        Assert.Equal((2, 0, false), (host.Continuations, host.Rewards, App.IsPaused));
        Assert.False(AdsHost.IsInSight("BannerAd"));
    }

    [Theory]
    [InlineData(null, "Displayed RevenuePaid | RewardReceived Hidden |")]
    [InlineData(OddReport.Duplicates, "Displayed Displayed RevenuePaid RevenuePaid | RewardReceived RewardReceived Hidden Hidden |")]
    [InlineData(OddReport.FailureAfterDisplay, "Displayed DisplayFailed")]
    [InlineData(OddReport.FailureAfterDisplayThenClose, "Displayed DisplayFailed Hidden")]
    [InlineData(OddReport.RewardAfterClose, "Displayed RevenuePaid | Hidden RewardReceived |")]
    [InlineData(OddReport.CloseWithoutDisplay, "RevenuePaid | RewardReceived Hidden |")]
    [InlineData(OddReport.LongSilence, "Displayed RevenuePaid | | RewardReceived Hidden")]

    // A reward held back by the settings comes after the close, however long the network was silent on it.
    [InlineData(OddReport.LongSilence, "Displayed RevenuePaid | | Hidden RewardReceived", 1)]
    [InlineData(OddReport.Duplicates, "Displayed Displayed RevenuePaid RevenuePaid | Hidden Hidden RewardReceived RewardReceived |", 1)]
    public void A_video_can_be_reported_on_in_an_odd_order_and_still_rewards_once_at_most(
        OddReport? oddness, string expected, float lateReward = 0)
    {
        // Without an oddness the list stays empty and the network reports in its usual order.
        var odd = oddness is { } one ? $"'{one}'" : "";
        using var host = new AdsHost(settings: $"adNetwork: {{ oddReports: [{odd}], lateRewardSeconds: {lateReward} }}");
        List<string> heard = [];
        Backends.Get<IAdMediation>().Rewarded.Reported += report =>
        {
            // Loads are left out because they come and go on their own schedule and would blur the
            // order of the reports on the showing.
            if (report.Event is not (AdEvent.Loaded or AdEvent.LoadFailed))
            {
                heard.Add(report.Event.ToString());
            }
        };

        // Marked: the player's close, and seven seconds after it.
        host.RequestVideo();
        host.Run(0.1);
        // An ad that failed to display is already gone after 0.1 seconds, so the expected strings
        // of those rows hold no marks.
        if (host.AdOnScreen is not null)
        {
            heard.Add("|");
            host.WatchAd();
            host.Run(7);
            heard.Add("|");
        }

        // Long enough for the reports of a network that stays silent beyond the second mark.
        host.Run(15);

        Assert.Equal(expected, string.Join(" ", heard));
        // A row with two RewardReceived reports still expects one reward, and a row without any
        // expects none.
        Assert.Equal(expected.Contains(nameof(AdEvent.RewardReceived)) ? 1 : 0, host.Rewards);
    }

    // The reports don't say which showing they are about, so that one showing booked twice can be told from two.
    [Theory]
    [InlineData(null, "1:1 2:2")]
    [InlineData(OddReport.Duplicates, "1:1 1:1 2:2 2:2")]
    public void The_network_tells_which_showing_each_report_of_revenue_is_about_once_it_is_booked(
        OddReport? oddness, string expected)
    {
        var odd = oddness is { } one ? $"'{one}'" : "";
        using var host = new AdsHost(settings: $"adNetwork: {{ oddReports: [{odd}] }}");
        List<string> told = [];
        ((LocalAdNetwork)Backends.Get<IAdMediation>()).RevenueReported += showing =>
        {
            // Counting the records inside the handler proves the order: "2:2" means that the
            // second showing was already booked when it was named, and a repeated "1:1" that the
            // duplicate added no record.
            var booked = host.Records("adRevenue", "attribution").Count(record => record.Contains("ad_type=rewarded"));
            told.Add($"{showing}:{booked}");
        };

        for (var videos = 0; videos < 2; videos++)
        {
            host.RunUntil(host.Ads.IsVideoAdsReady);
            host.RequestVideo();
            host.WatchAd();
            host.Run(1);
        }

        Assert.Equal(expected, string.Join(" ", told));
    }

    [Fact]
    public void A_format_can_be_made_to_fail_to_load()
    {
        using var host = new AdsHost(settings: "adNetwork: { rewarded: { failsToLoad: true } }");

        Assert.Equal((false, true), (host.Ads.IsVideoAdsReady(), host.Ads.IsInterstitialAdsReady()));
        // The delay of 8 in the logged line is the wait before the first retry.
        Assert.Contains(host.LogLines, line => line.Contains("HandleOnRewardAdFailedToLoad retryDelay-8 :"));
    }

    [Fact]
    public void The_banner_and_the_rectangle_keep_their_places_across_scenes_and_cost_an_idle_frame_nothing()
    {
        using var host = new AdsHost();
        host.Ads.ShowMrecBanner();
        Scenes.Register("Next", () => { });
        Scenes.Load("Next");
        host.Run(5);

        // The rectangle is centred, as (1080 - 600) / 2 = 240, and starts 20 above the 150 that
        // the banner takes up.
        Assert.Equal(
            [new Rect(0, 0, 1080, 150), new Rect(240, 170, 600, 500)],
            Scenes.FindAll<LayoutRect>().Where(rect => rect.SceneObject.Name == "Frame").Select(frame => frame.ScreenRect));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        // The comparison is exact, so a single allocation on this thread in any frame of that
        // second fails the test.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_faulty_card_is_reported_and_left_out()
    {
        using var host = new AdsHost();
        var cards = Path.Combine(host.DataFolder, "cards.json");
        // This is the only card, so once it is left out the network has nothing to show and the
        // video below cannot be ready.
        File.WriteAllText(cards, "[{ title: 'Lost', text: '', picture: 'nowhere.svg', color: '#ffffff' }]");
        var options = host.Launch.Options;
        host.Relaunch(options: options with { Settings = options.Settings.With($"{{ adNetwork: {{ cards: '{cards}' }} }}") });
        host.Reboot();

        host.ExpectError("there is no picture \"nowhere.svg\"");
        Assert.False(host.Ads.IsVideoAdsReady());
    }

    private static void SendAwayAndBack(AdsHost host)
    {
        host.SetMinimised(true);
        host.SetMinimised(false);
    }

    /// <summary>
    /// Plays the part of a game that asks for an app-open ad each time it comes back from a pause.
    /// </summary>
    private sealed class AppOpenOnResume : Component
    {
        protected override void OnApplicationPause(bool paused)
        {
            if (!paused)
            {
                Kernel.Resolve<AdsManager>()!.ShowAppOpenAds();
            }
        }
    }
}
