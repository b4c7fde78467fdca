/*
 * Runs the ads service through whole launches and checks when it shows banners, interstitials,
 * app-open ads and videos, and when it holds them back. Most tests use the local network of
 * AdsHost, whose constructor and Reboot each let three seconds pass for loading, so times measured
 * here start after that. The banner test that needs exact load reports uses the scripted mediation
 * instead. Refusals are read from the last decision in the SDK log, and AdsManager keeps some
 * state in static members that tests set directly.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

public sealed class AdsServiceTests
{
    [Theory]
    [InlineData("max", true)]
    [InlineData("iron_source", false)]
    [InlineData("unheard_of", true)]
    public void The_platform_that_was_fetched_chooses_the_adapter_of_the_next_launch(string platform, bool isMediation)
    {
        using var host = new AdsHost($"mediation_platform: '{platform}'");
        // The first launch only fetches the platform, and the adapter is chosen from it on the
        // second. An unknown name such as unheard_of ends up with the same adapter as max.
        host.Reboot();

        Assert.Contains("Service:Velmo mediation_platform is " + platform, host.LogLines);
        Assert.Equal(isMediation, host.Ads.Resolve<AdsInstanceMaxLovin>() is not null);
        Assert.Equal(!isMediation, host.Ads.Resolve<AdsInstanceIronSource>() is not null);
        // Both adapters count as initialised, but only the mediation one has a video ready.
        Assert.Equal((true, isMediation), (host.Ads.TrueInitialized, host.Ads.IsVideoAdsReady()));
    }

    [Fact]
    public void The_placeholder_alone_serves_whatever_the_platform_and_rewards_at_once()
    {
        using var host = new AdsHost(settings: "ads: { placeholderOnly: true }");
        Assert.False(host.RequestInterstitial());

        // No ad is watched here: the reward has to be granted within the call itself.
        host.RequestVideo();

        Assert.Equal(1, host.Rewards);
        Assert.Contains("placement=loss", Assert.Single(host.Events("video_rewarded")));
    }

    [Fact]
    public void The_kernel_waits_for_consent_when_told_to()
    {
        using var host = new AdsHost(settings: "ads: { waitConsentForm: true }, adNetwork: { startSeconds: 10 }");

        // Three seconds have passed in the constructor, so readiness comes about 10.5 s after
        // boot, just after the network's start at 10 s.
        Assert.Equal(7.5, host.RunUntil(Kernel.IsReady), 0.1);
    }

    [Fact]
    public void No_ads_stops_everything_but_rewarded_videos_also_after_a_relaunch_until_it_is_switched_off()
    {
        using var host = new AdsHost("show_app_open_ads: true");
        List<bool> updates = [];
        // Asks for every kind of ad, gives them two seconds to turn up, and then watches a video
        // to its end. It runs before and after the relaunch, which makes the two rewards.
        void AssertOnlyVideosPlay()
        {
            host.Ads.ShowBanner();
            host.Ads.CheckShowBanner();
            host.Ads.ShowMrecBanner();
            host.Ads.ShowAppOpenAds();
            Assert.False(host.RequestInterstitial());
            host.Run(2);
            Assert.False(AdsHost.IsInSight("BannerAd") || AdsHost.IsInSight("RectangleAd") || AdsHost.IsInSight("FullScreenAd"));
            host.RequestVideo();
            host.WatchAd();
        }

        host.Ads.ShowMrecBanner();
        host.Ads.OnNoAdsUpdate += updates.Add;
        host.Ads.EnableNoAds();
        AssertOnlyVideosPlay();
        host.Reboot();
        AssertOnlyVideosPlay();
        Assert.Equal(2, host.Rewards);

        // The relaunch yields a service without the earlier listener, so it is added again. Were
        // it still there, false would be recorded twice.
        host.Ads.OnNoAdsUpdate += updates.Add;
        host.Ads.DisableNoAds();
        // Gives the ads that were held back time to load again before they are looked for.
        host.Run(3.5);
        Assert.Equal([true, false], updates);
        Assert.True(AdsHost.IsInSight("BannerAd") && host.Ads.IsMrecBannerReady() && host.RequestInterstitial());
    }

    [Fact]
    public void A_banner_that_was_hidden_or_held_back_before_it_loaded_stays_out_of_sight_until_wanted()
    {
        // The network starts after five seconds and the constructor uses up three, so HideBanner
        // comes before any banner has loaded. The four seconds that follow take the clock past the
        // start.
        using var host = new AdsHost(settings: "adNetwork: { startSeconds: 5 }");
        host.Ads.HideBanner();
        host.Run(4);
        Assert.False(AdsHost.IsInSight("BannerAd"));
        host.Ads.ShowBanner();
        Assert.Equal((true, 150), (AdsHost.IsInSight("BannerAd"), AdsManager.BannerHeight));

        host.Reboot();
        // Set after the reboot but still ahead of the network's start, so the flag is in place
        // when the banner loads.
        AdsManager.NotShowBanner = true;
        host.Run(4);
        Assert.False(AdsHost.IsInSight("BannerAd") || host.Ads.IsBannerShowing());
        host.Ads.StartEnableBanner();
        Assert.True(AdsHost.IsInSight("BannerAd") && host.Ads.IsBannerShowing());
    }

    // The strip behind the banner stands for all layout that makes room for it.
    [Theory]
    [InlineData("fail")]
    [InlineData("fail, hide")]
    [InlineData("load, destroy")]
    public void A_banner_asked_for_when_none_is_there_shows_and_is_made_room_for_only_once_one_has_loaded(string before)
    {
        // Scripted ads load or fail only when the test reports it, which lets each case set the
        // banner's state step by step.
        using var host = new AdsHost(scripted: true);
        var banner = host.Mediation.Banner;
        foreach (var step in before.Split(", "))
        {
            Action happen = step switch
            {
                "fail" => () => banner.Report(AdEvent.LoadFailed),
                "load" => () => banner.Report(AdEvent.Loaded),
                "hide" => host.Ads.HideBanner,
                _ => host.Ads.DestroyBanner,
            };
            happen();
        }

        // Neither call may show a banner that has not loaded, so the count of shows must stay as
        // it is here. The two calls also must not each start a load, which is why the requests
        // stop at two.
        var shows = banner.Shows;
        host.Ads.ShowBanner();
        host.Ads.CheckShowBanner();

        Assert.False(AdsHost.IsInSight("BannerStrip") || host.Ads.IsBannerShowing());
        Assert.Equal((shows, 2), (banner.Shows, banner.Requests.Count));
        banner.Report(AdEvent.Loaded);
        Assert.True(AdsHost.IsInSight("BannerStrip") && host.Ads.IsBannerShowing());
    }

    [Fact]
    public void A_banner_hidden_while_its_ads_are_being_replaced_takes_its_strip_along()
    {
        using var host = new AdsHost();
        Assert.True(AdsHost.IsInSight("BannerAd") && AdsHost.IsInSight("BannerStrip"));

        host.Ads.ClearAds();
        host.Ads.HideBanner();

        Assert.False(AdsHost.IsInSight("BannerAd") || AdsHost.IsInSight("BannerStrip"));
    }

    /// <summary>
    /// With seconds_to_dispose_ads at 30, an absence of 30.5 s still gets its interstitial while
    /// one of 65 s has the ads disposed of and requested anew. Without that setting, 5 s is too
    /// short and 1860 s too long.
    /// </summary>
    [Theory]
    [InlineData("turn_off_focus_ads: true", 20, "RemoteConfigKey.turn_off_focus_ads.GetValueBoolean()True")]
    [InlineData("", 5, "Show inters fail : _applicationOutTime too short")]
    [InlineData("", 1860, "Show inters fail : _applicationOutTime too long")]
    [InlineData("seconds_to_dispose_ads: 30", 65, "Show inters fail :Dispose all ads")]
    [InlineData("seconds_to_dispose_ads: 30", 30.5, "ShowInterstitial invoked")]
    public void Coming_back_shows_an_interstitial_only_after_a_fitting_absence(string remote, double away, string decision)
    {
        using var host = new AdsHost("turn_off_focus_ads: false, " + remote);
        // Starting at half speed makes the final scale of 1 show that coming back restores normal
        // speed, whether or not an ad appears.
        Clock.Scale = 0.5f;

        host.SwitchAway(away);
        host.Run(0.2);

        Assert.Equal((decision, 1), (host.LastDecision, Clock.Scale));
        Assert.Equal(decision.EndsWith("invoked"), host.AdOnScreen is not null);
        Assert.Equal(decision.EndsWith("all ads"), host.Events("RequestNewAds").Count > 0);
    }

    [Theory]
    [InlineData(true, "Couldn't start inters Ads : Level condition not valid level=3 < 5(condition)")]
    [InlineData(false, "ShowInterstitial invoked")]
    public void The_interstitial_on_returning_keeps_to_the_level_threshold_only_when_told_to(bool condition, string decision)
    {
        // The player's level is 3 and the threshold 5, so only the condition decides. Its value is
        // lowered in case because JSON spells its literals true and false.
        using var host = new AdsHost(
            "turn_off_focus_ads: false, start_level_show_interstitial: 5",
            $"ads: {{ inFocusIntersLevelCondition: {condition.ToString().ToLowerInvariant()} }}");
        Prefs.SetInt("user_property_level", 3);

        host.SwitchAway(seconds: 20);
        host.Run(0.2);

        Assert.Equal(decision, host.LastDecision);
    }

    // A login in another application leaves a respite of ten seconds that nobody counts down until the player is back.
    [Theory]
    [InlineData("turn_off_focus_ads: true", 20, 9)]
    [InlineData("turn_off_focus_ads: false", 5, 0)]
    [InlineData("turn_off_focus_ads: false", 20, 9.1)]
    public void A_respite_left_on_leaving_runs_down_or_ends_when_the_player_comes_back(string remote, double away, double lasts)
    {
        using var host = new AdsHost(remote);
        AdsManager.AppLeaving = 10;

        host.SwitchAway(away);

        // The 20 s away are not taken off the ten: about nine are still left on return, whether
        // focus ads are off or an interstitial is due. A return after only 5 s ends the respite at
        // once.
        Assert.Equal(lasts, host.RunUntil(() => AdsManager.AppLeaving == 0, withinSeconds: 20), 0.06);
    }

    [Fact]
    public void A_return_from_a_banner_is_spared_the_interstitial_and_the_flag_clears_three_seconds_later()
    {
        using var host = new AdsHost("turn_off_focus_ads: false");
        List<bool> refusals = [];
        AdsManager.OnInterstitialAdsNotShow += refusals.Add;
        AdsManager.BannerOpened = true;

        host.SwitchAway(seconds: 20);

        // The refusal is reported once, and the flag outlives the return by about three seconds.
        Assert.Equal(3.1, host.RunUntil(() => !AdsManager.BannerOpened), 0.06);
        Assert.Equal([true], refusals);
    }

    [Fact]
    public void An_app_open_ad_can_greet_the_player_and_then_keeps_interstitials_away_for_a_while()
    {
        using var host = new AdsHost("turn_off_focus_ads: false, show_app_open_ads: true, use_open_ads_as_interstitial: true");
        host.SwitchAway(seconds: 20);
        host.Run(0.2);
        // The app-open ad has stopped the clock, and the interstitial is still ready because it
        // was not the one used.
        Assert.Equal((0, true), (Clock.Scale, host.Ads.IsInterstitialAdsReady()));

        host.WatchAd();

        Assert.False(host.RequestInterstitial());
        // Closing the app-open ad starts a respite. The request right after it is refused with
        // nine seconds to go, and those nine then run down to zero.
        Assert.Equal(("Couldn't start inters Ads :'AppLeaving:9", 1), (host.LastDecision, Clock.Scale));
        Assert.Equal(9, host.RunUntil(() => AdsManager.AppLeaving == 0), 0.1);
    }
}
