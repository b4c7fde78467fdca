/*
 * Checks how the ads manager deals with a mediation network: when it loads and retries, which ad
 * unit it asks for, and how it books what a showing earned. Most tests use a scripted network,
 * which loads nothing by itself: the test sends each report and counts the requests that follow.
 * The others run the local network, whose ads can be watched and closed. Bookings are read from
 * the logged events and the attribution records, and a level-start event is posted last where the
 * running total of revenue has to show up in it.
 */
using System.Text.RegularExpressions;
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests.Ads;

public sealed class MediationAdapterTests
{
    [Theory]
    [InlineData(nameof(IAdMediation.Banner), 128, 128)]
    [InlineData(nameof(IAdMediation.Rewarded), 128, 8)]
    [InlineData(nameof(IAdMediation.Interstitial), 256, 8)]
    [InlineData(nameof(IAdMediation.AppOpen), 256, 8)]
    public void Failed_loads_are_tried_again_ever_later(string name, int longest, int afterALoad)
    {
        using var host = new AdsHost("show_app_open_ads: true", scripted: true);
        // Attributes take only constants, so the row names the format and reflection finds it on
        // the scripted network.
        var format = (ScriptedFormat)typeof(ScriptedMediation).GetProperty(name)!.GetValue(host.Mediation)!;
        int WaitAfterFailure()
        {
            var requests = format.Requests.Count;
            format.Report(AdEvent.LoadFailed);
            // The wait is the simulated time until one more request arrives. The limit of 300 lies
            // above the longest wait of 256.
            return (int)Math.Round(host.RunUntil(() => format.Requests.Count > requests, withinSeconds: 300));
        }

        int[] waits = [.. Enumerable.Range(0, 9).Select(_ => WaitAfterFailure())];
        // The wait after failure n is 2 to the power n, held between 8 and the format's longest:
        // failures 1 to 3 give 8, the fourth 16, the seventh 128, and the eighth 256 or, where
        // that is the cap, 128.
        Assert.Equal([8, 8, 8, 16, 32, 64, 128, longest, longest], waits);
        format.Report(AdEvent.Loaded);
        // A load starts a full-screen format again at 8 seconds, while the banner goes on with the
        // long wait it had reached.
        Assert.Equal(afterALoad, WaitAfterFailure());
    }

    // Each report of a failure would start a chain of retries of its own, and the chains would double with every round.
    [Fact]
    public void A_failure_to_load_that_is_reported_twice_is_tried_again_once()
    {
        using var host = new AdsHost(scripted: true);
        var format = host.Mediation.Interstitial;
        for (var round = 0; round < 3; round++)
        {
            format.Report(AdEvent.LoadFailed);
            format.Report(AdEvent.LoadFailed);
            // Nine seconds outlast the wait of 8 that follows each of the first three failures.
            host.Run(9);
        }

        // One request at launch and one for each of the three rounds.
        Assert.Equal(4, format.Requests.Count);
    }

    [Fact]
    public void A_rectangle_that_failed_or_was_destroyed_is_neither_retried_nor_made_ready_by_hiding()
    {
        using var host = new AdsHost(scripted: true);
        bool IsReadyAfterHiding()
        {
            host.Ads.HideMrecBanner();
            return host.Ads.IsMrecBannerReady();
        }

        host.Mediation.Rectangle.Report(AdEvent.LoadFailed);
        // Well past the 8 seconds after which the other formats try again, so a retry would have
        // shown up.
        host.Run(20);
        Assert.Single(host.Mediation.Rectangle.Requests);
        Assert.False(IsReadyAfterHiding());

        host.Mediation.Rectangle.Report(AdEvent.Loaded);
        host.Ads.ShowMrecBanner();
        // The counterpart to the two refusals: a rectangle that did load stays ready when it is
        // hidden, so hiding alone does not clear it.
        Assert.True(IsReadyAfterHiding());

        host.Ads.DestroyBanner();
        // DestroyBanner takes the rectangle down along with the banner, and hiding it afterwards
        // must not bring its readiness back.
        Assert.False(IsReadyAfterHiding());
    }

    [Fact]
    public void A_rectangle_with_a_gap_is_centred_above_the_banner()
    {
        using var host = new AdsHost(settings: "ads: { mediation: { mrecPosY: 100 } }", scripted: true);
        // Of the 2400 pixels in height 60 lie outside the safe area, so the expected Y depends on
        // which of the two heights the position is worked out from.
        host.Display = host.Display with { SafeArea = new Rect(0, 0, 1080, 2340) };
        host.Relaunch(options: host.Launch.Options with { ScreenHeight = 2400 });
        host.Reboot();

        Assert.Equal(46.4, host.Mediation.Rectangle.TopLeft!.Value.X, 0.05);
        Assert.Equal(425.9, host.Mediation.Rectangle.TopLeft!.Value.Y, 0.05);
    }

    [Theory]
    [InlineData("", "house-interstitial")]
    [InlineData("max_inter_ad_id: 'saved', pam_max_interstitial_id: 'other'", "saved")]
    [InlineData("max_inter_ad_id: 'saved', enabled_pam: true, $table", "by-level")]
    [InlineData("max_inter_ad_id: 'saved', enabled_pam: true, pam_max_interstitial_id: 'other', $table", "other")]
    public void The_most_particular_ad_unit_is_requested_until_test_ads_are_switched_on(string remote, string expected)
    {
        // The rows write $table where this text belongs, which keeps them short. They rank the
        // ids: the pam id first, then the table, then the saved id, then the built-in one, with
        // the first two taken only when enabled_pam is true.
        const string table = "by_level_condition_max_interstitial_id: { data: [{ key: 0, value: 'by-level' }] }";
        using var host = new AdsHost(remote.Replace("$table", table), scripted: true);

        host.Ads.EnableTestAdsThenClearAds();
        host.Run(3);

        Assert.Equal([expected, "test-interstitial"], host.Mediation.Interstitial.Requests);
        // The switch to test ads requests the interstitial again but leaves the rectangle with its
        // one request.
        Assert.Single(host.Mediation.Rectangle.Requests);
    }

    // The ads loaded under the old ids are shown, and those of the new ids come after them.
    [Theory]
    [InlineData("level")]
    [InlineData("refetch")]
    public void Every_full_screen_format_stays_supplied_when_the_player_is_moved_to_other_ad_units(string moved)
    {
        // The refetched values carry these along, so that neither the level nor the time gap can
        // refuse the interstitial asked for later.
        const string served = "show_app_open_ads: true, start_level_show_interstitial: 0, interstitial_time_gap: 0";
        static string Table(string format) => $"by_level_condition_max_{format}_id: {{ data: [{{ key: 2, value: '{format}-2' }}] }}";
        using var host = new AdsHost($"show_app_open_ads: true, {Table("interstitial")}, {Table("rewarded")}, {Table("open")}");
        Func<bool>[] formats = [host.Ads.IsInterstitialAdsReady, host.Ads.IsVideoAdsReady, host.Ads.IsAppOpenAdsReady];
        Action[] shows = [() => host.RequestInterstitial(), host.RequestVideo, host.Ads.ShowAppOpenAds];
        Assert.All(formats, isReady => Assert.True(isReady()));

        if (moved == "level")
        {
            // Level 2 reaches the entries with key 2 in all three tables, which changes the ad
            // unit of each full-screen format at once.
            FireBaseController.UserPropertyLevel = 2;
        }
        else
        {
            // The fetch that a pause brings saves the new ids, which hold from then on.
            host.Serve($"{{ {served}, max_inter_ad_id: 'inter-new', max_rewarded_ad_id: 'video-new', max_open_ad_id: 'open-new' }}");
            host.Stall(301);
            host.SetMinimised(true);
            host.SetMinimised(false);
            host.RunUntil(() => RemoteConfigKey.max_rewarded_ad_id.GetValueString(log: false) == "video-new", withinSeconds: 5);
            // Coming back from the pause may itself bring up an ad, which has to be closed before
            // the formats are shown in turn.
            if (host.AdOnScreen is not null)
            {
                host.WatchAd();
                host.Run(3);
            }
        }

        // The move must not throw away what was loaded, so each format is still ready before any
        // new ad has been shown.
        Assert.All(formats, isReady => Assert.True(isReady()));
        foreach (var show in shows)
        {
            show();
            host.WatchAd();
        }

        host.Run(3);
        Assert.All(formats, isReady => Assert.True(isReady()));
        // One continuation from the interstitial and one reward from the video; the app-open ad
        // adds to neither.
        Assert.Equal((1, 1), (host.Continuations, host.Rewards));
    }

    [Fact]
    public void App_open_ads_wait_for_the_launch_that_remote_configuration_names()
    {
        using var host = new AdsHost("show_app_open_ads: true, min_to_show_app_open_ads: 2");
        // The launch by the constructor counts too, so this is the second. A count of 2 is not
        // enough for a minimum of 2; the third launch passes it.
        host.Reboot();
        Assert.False(host.Ads.IsAppOpenAdsReady());

        host.Reboot();
        Assert.True(host.Ads.IsAppOpenAdsReady());
    }

    [Fact]
    public void A_launch_count_saved_below_zero_counts_on_from_none()
    {
        using var host = new AdsHost("show_app_open_ads: true, min_to_show_app_open_ads: 2");
        Prefs.SetInt("VELMO_APP_OPEN_COUNT", -5);

        host.Reboot();
        host.Reboot();
        Assert.False(host.Ads.IsAppOpenAdsReady());
        host.Reboot();

        Assert.True(host.Ads.IsAppOpenAdsReady());
        // The saved -5 is taken as 0 and three reboots make it 3; adding to -5 would have left -2.
        Assert.Equal(3, Prefs.GetInt("VELMO_APP_OPEN_COUNT"));
        // One entry for three launches: the first saves a proper count, so the later ones find
        // nothing to report.
        Assert.Single(host.LogLines, line => line.Contains("\"VELMO_APP_OPEN_COUNT\" is a count below zero", StringComparison.Ordinal));
    }

    [Fact]
    public void Ads_are_requested_afresh_only_after_half_an_hour_without_a_return()
    {
        using var host = new AdsHost(scripted: true);
        ScriptedFormat[] formats =
            [host.Mediation.Banner, host.Mediation.Rectangle, host.Mediation.Interstitial, host.Mediation.Rewarded];

        // The request counts are running totals. Two absences of 1700 seconds add up to more than
        // half an hour and still cause nothing, as each return starts the measure again; a single
        // one of 1810 does.
        foreach (var (away, requests) in new[] { (1700, 1), (1700, 1), (1810, 2) })
        {
            host.SwitchAway(away);
            host.Run(3.1);
            Assert.All(formats, format => Assert.Equal(requests, format.Requests.Count));
        }
    }

    [Fact]
    public void Consent_is_reported_once_for_an_installation()
    {
        using var host = new AdsHost();
        host.Run(2);
        host.Reboot();
        host.Run(2);

        // Both launches ran long enough to report, so the single event shows that the second found
        // the first one's mark.
        Assert.Contains("status='false'", Assert.Single(host.Events("gdpr_status")));
    }

    [Fact]
    public void An_interstitial_reports_its_states_its_revenue_and_how_long_it_was_watched()
    {
        using var host = new AdsHost("log_ads_state: true", "adNetwork: { interstitial: { revenue: 0.25 } }");
        host.RequestInterstitial(placement: "pause");
        host.Run(4);
        // A tap in the middle of the ad counts as a click on it, which the ad_click_count below
        // expects.
        host.Tap(Screen.Size / 2);
        host.WatchAd();

        // A line begins "ads_state ads_state=load", so splitting it at spaces and equals signs
        // puts the state at index 2. The closing "load" is the request for the next ad.
        Assert.Equal(
            ["load", "loaded", "show", "paid", "closed", "load"],
            host.Events("ads_state").Where(line => line.Contains("ads_type=inter")).Select(line => line.Split(' ', '=')[2]));
        Assert.Single(host.Events("paid_ad_impression"), line => Regex.IsMatch(line, " value=0.25 .*interstitial.*=pause "));
        Assert.Contains("ad_value='0.25' format=INTER ad_duration=4 ad_click_count=1", Assert.Single(host.Events("ad_duration")));
        Assert.Contains("placement=pause", Assert.Single(host.Events("show_interstitial ")));
        Assert.Single(host.Events("af_ad_view", "attribution"));
        Assert.True(host.Ads.CanShowPopupNoAds(onetime: true));
    }

    // "show" asks for the next interstitial, for the placement "p" and its number; "ask" for one that is refused, as none is
    // loaded; "silence" lets the ads service give up on the one on screen. Expected: the placements that were booked.
    [Theory]
    [InlineData("Displayed RevenuePaid RevenuePaid Hidden RevenuePaid", "p1")]
    [InlineData("RevenuePaid Displayed Hidden", "p1")]
    [InlineData("Displayed Hidden ask RevenuePaid RevenuePaid", "p1")]
    [InlineData("Displayed silence RevenuePaid RevenuePaid", "p1")]
    [InlineData("Displayed RevenuePaid Hidden show RevenuePaid Displayed RevenuePaid Hidden", "p1 p2")]
    [InlineData("Displayed silence show RevenuePaid Displayed RevenuePaid RevenuePaid Hidden", "p2 p1")]
    [InlineData("Displayed DisplayFailed show Displayed RevenuePaid Hidden RevenuePaid", "p2")]
    [InlineData("Displayed Hidden show DisplayFailed RevenuePaid", "p1")]
    [InlineData("Displayed Hidden show DisplayFailed show Displayed RevenuePaid Hidden RevenuePaid", "p3 p1")]
    public void Each_showing_is_paid_for_once_whenever_the_network_reports_its_payment(string reports, string booked)
    {
        using var host = new AdsHost("log_ads_state: true", scripted: true);
        var interstitial = host.Mediation.Interstitial;
        var requests = 0;
        // Each script starts with a granted request, so "p1" is on its way before the first report
        // of the row.
        foreach (var report in ("show " + reports).Split(' '))
        {
            switch (report)
            {
                case "show":
                    interstitial.Report(AdEvent.Loaded);
                    Assert.True(host.RequestInterstitial(placement: $"p{++requests}"));
                    break;
                case "ask":
                    // A refused request must not take over the placement, or a payment that comes
                    // later would be booked on "refused".
                    Assert.False(host.RequestInterstitial(placement: "refused"));
                    break;
                case "silence":
                    host.Run(6);
                    break;
                default:
                    interstitial.Report(Enum.Parse<AdEvent>(report), revenue: 0.25);
                    break;
            }

            // A frame between reports lets each take effect before the next, as with a network
            // that reports over time.
            host.Step();
        }

        host.Run(3);
        new VelmoLogLevelStart { level = 4 }.Post();

        // The rows name the placements in the order of booking. In "p3 p1" the late payment goes
        // back to p1, which was still unpaid, and skips p2, which never displayed.
        var paid = booked.Split(' ').Length;
        Assert.Equal(
            booked,
            string.Join(' ', host.Events("paid_ad_impression").Select(line => Regex.Match(line, "ad_placement=(\\w+)").Groups[1])));
        // The three channels must agree: the ad_impression events, the attribution records and the
        // paid states.
        Assert.Equal(
            (paid, paid, paid),
            (host.Events("ad_impression").Count, host.Records("adRevenue", "attribution").Count,
                host.Events("ads_state ads_state=paid").Count));
        // Multiples of 0.25 are exact in a float, so the total can be compared without a
        // tolerance: two paid showings give 0.5.
        Assert.Equal(0.25f * paid, VelmoAnalyticTracker.qz_ltv_iaa);
        Assert.Contains($"qz_ltv_iaa={0.25 * paid:0.0#} ", host.Events("level_start")[^1]);
    }

    [Fact]
    public void A_payment_that_comes_after_the_next_ad_has_loaded_is_booked_on_the_network_of_the_ad_shown()
    {
        using var host = new AdsHost(scripted: true);
        var interstitial = host.Mediation.Interstitial;
        interstitial.Report(AdEvent.Loaded, network: "Vungle");
        Assert.True(host.RequestInterstitial());
        host.Step();
        interstitial.Report(AdEvent.Displayed);
        interstitial.Report(AdEvent.Hidden);
        // Loading the next ad replaces the format's current network name, so the booking has to
        // use the name kept from the showing.
        interstitial.Report(AdEvent.Loaded, network: "Mintegral");
        interstitial.Report(AdEvent.RevenuePaid, revenue: 0.25);

        Assert.Contains("ad_source=vungle ", Assert.Single(host.Events("paid_ad_impression")));
        Assert.Contains("monetizationNetwork=vungle ", Assert.Single(host.Records("adRevenue", "attribution")));
    }

    [Theory]
    [InlineData("-0.5")]
    [InlineData("NaN")]
    [InlineData("1e39")]
    public void An_interstitial_that_reports_a_revenue_no_ad_can_earn_is_timed_but_pays_nothing(string revenue)
    {
        // The text goes into the settings as it stands. The value 1e39 is beyond the range of a
        // float, so it cannot be held as a finite amount.
        using var host = new AdsHost("log_ads_state: true", $"adNetwork: {{ interstitial: {{ revenue: {revenue} }} }}");
        host.RequestInterstitial();
        host.Run(4);
        host.WatchAd();

        // Only lines about interstitials are checked, because other formats may book revenue of
        // their own.
        Assert.DoesNotContain(host.Events("paid_ad_impression"), line => line.Contains("interstitial"));
        Assert.DoesNotContain(host.Records("adRevenue", "attribution"), line => line.Contains("interstitial"));
        Assert.DoesNotContain(host.Events("ads_state"), line => line.Contains("ads_state=paid ads_type=inter"));
        // The time on screen is still reported, with null in place of an amount.
        Assert.Contains("ad_value=null format=INTER", Assert.Single(host.Events("ad_duration")));
        Assert.Equal(0, VelmoAnalyticTracker.qz_ltv_iaa);
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("revenue"));
    }
}
