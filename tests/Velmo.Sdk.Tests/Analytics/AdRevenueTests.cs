/*
 * Checks what one ad payment does to the analytics events, the attribution records and the
 * player's lifetime ad value. Pay and PayBanner hand a payment to VelmoAnalyticTracker.LogRevenue,
 * and the tests read back what SdkHost recorded. The total lives in the static qz_ltv_iaa and in
 * two saved keys, a float and an exact text, so several tests restart the host to see what the
 * next launch reads. The last two tests cover network names and the timing of a shown ad.
 */
using System.Globalization;
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class AdRevenueTests
{
    [Fact]
    public void A_paid_impression_reaches_both_services_and_the_lifetime_value_which_posts_only_whole_steps()
    {
        using var host = new SdkHost().Boot();

        Pay(0.25);
        Pay(0.00005);

        const string sent = "valuemicros=250000.0 value=0.25 currency=USD precision=exact ad_format=rewarded fb_instance_id=id "
            + "ad_placement=win ad_source=vungle ad_platform=applovinmax";
        // Each payment sends two events, so the last four belong to both payments and the first
        // two of those to the 0.25.
        Assert.Equal(["paid_ad_impression " + sent, "ad_impression " + sent], host.Events().TakeLast(4).Take(2));
        Assert.Equal(
            "monetizationNetwork=vungle mediationNetwork=3 currency=USD revenue=0.25 "
            + "af_quantity='1' ad_type=rewarded ad_unit=rewarded placement=win segment=win",
            host.Records("adRevenue", "attribution")[0]);
        // The total does move to 0.25005, but the next step of 0.0001 is at 0.2501, so the last
        // posted property is still 0.25.
        Assert.Equal((0.25005f, "qz_ltv_iaa='0.25'"), (VelmoAnalyticTracker.qz_ltv_iaa, host.Records("userProperty")[^1]));
    }

    [Fact]
    public void Many_tiny_payments_add_up_across_launches_and_post_the_lifetime_value_at_every_step_they_cross()
    {
        using var host = new SdkHost().Boot();
        // Only the float is saved here, without an exact text, so the restarted launch has to
        // begin from the float.
        Prefs.SetFloat("qz_ltv_iaa", 0.25f);
        host.Restart().Boot();

        for (var banner = 0; banner < 1000; banner++)
        {
            PayBanner(0.00009);
            if (banner == 499)
            {
                // Half way the total is 0.25 + 500 × 0.00009 = 0.295, and the new launch must
                // carry on from there without losing the part below a step.
                host.Restart().Boot();
            }
        }

        List<string> posted = [.. host.Records("userProperty").Where(text => text.StartsWith("qz_ltv_iaa", StringComparison.Ordinal))];
        // The payments add 1000 × 0.00009 = 0.09, which is 900 steps of 0.0001. A payment is
        // smaller than a step, so 900 payments cross one and post, and the other 100 don't.
        Assert.Equal((0.34f, 900, "qz_ltv_iaa='0.34'"), (VelmoAnalyticTracker.qz_ltv_iaa, posted.Count, posted[^1]));
    }

    [Fact]
    public void Revenue_before_analytics_is_ready_is_kept_and_attributed_but_never_sent_to_analytics()
    {
        using var host = new SdkHost();
        // Building the kernel without Boot leaves analytics not yet ready when the payment
        // arrives.
        KernelBuilder.Build();

        Pay(0.5);
        host.ExpectError("Not ready to log event");
        // Seven seconds are enough for a queued event to go out, so an empty list afterwards means
        // the impression was not queued either.
        host.Run(seconds: 7);

        Assert.Empty(host.Events("ad_impression"));
        Assert.Single(host.Records("adRevenue", "attribution"));
        Assert.Equal(0.5f, VelmoAnalyticTracker.qz_ltv_iaa);
    }

    /// <summary>
    /// 1e39 is a finite double but exceeds the largest float, about 3.4E+38, so it is refused like
    /// the negative and non-numeric values.
    /// </summary>
    [Theory]
    [InlineData(-0.5)]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(1e39)]
    public void A_revenue_that_no_ad_can_earn_is_logged_once_and_sent_nowhere(double unearnable)
    {
        using var host = new SdkHost().Boot();

        Pay(0.25);
        // The bad value goes in by both ad formats and by the controller's own method, between two
        // good payments that must still count.
        Pay(unearnable);
        PayBanner(unearnable);
        Kernel.Resolve<FireBaseController>()!.LogFirebaseRevenue(
            AdsPlatform.applovinmax, "x.Vungle", unearnable, "exact", nameof(AdTypeLog.banner), "USD");
        Pay(0.25);
        host.Restart().Boot();

        Assert.Equal((2, 2, 2), (host.Events("paid_ad_impression").Count, host.Events("ad_impression").Count,
            host.Records("adRevenue", "attribution").Count));
        Assert.Equal(
            ["qz_ltv_iaa='0.25'", "qz_ltv_iaa='0.5'"],
            host.Records("userProperty").Where(text => text.StartsWith("qz_ltv_iaa", StringComparison.Ordinal)));
        // Read after a restart, both saved forms hold 0.25 + 0.25, so no bad value reached the
        // save.
        Assert.Equal((0.5f, "0.5"), (Prefs.GetFloat("qz_ltv_iaa"), Prefs.GetString("qz_ltv_iaa_exact")));
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("revenue"));
    }

    [Fact]
    public void A_lifetime_value_that_a_payment_would_take_beyond_a_float_keeps_what_it_had()
    {
        using var host = new SdkHost().Boot();

        // Each payment fits a float, but their sum of 6E+38 does not, so the second leaves the
        // total at 3E+38.
        Pay(3e38);
        Pay(3e38);
        host.Restart().Boot();

        Assert.Equal(3e38f, VelmoAnalyticTracker.qz_ltv_iaa);
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("6E+38"));
    }

    // A saved float that is missing (null) or saved as text stands beside an exact total as one that is no revenue does.
    [Theory]
    [InlineData(float.PositiveInfinity, null, 0, 1)]
    [InlineData(float.NaN, "0.75", 0.75, 1)]
    [InlineData(null, "0.75", 0.75, 1)]
    [InlineData("0.75", "0.75", 0.75, 1)]
    [InlineData(0.75f, "Infinity", 0.75, 1)]
    [InlineData(0.5f, null, 0.5, 0)]
    [InlineData(-0.25f, "-0.25", 0, 2)]
    [InlineData(0.5f, "0.5", 0.5, 1, float.NaN)]
    [InlineData(0.5f, "0.5", 0.5, 1, "0.5")]
    public void A_lifetime_value_saved_as_no_revenue_is_read_as_damaged_and_begun_again_from_what_is_sound(
        object? saved, string? savedExact, double sound, int warnings, object? savedPurchases = null)
    {
        using var host = new SdkHost();
        // The values are saved before the restart because the launch is what reads them. A null
        // leaves its key missing.
        Save("qz_ltv_iaa", saved);
        Save("qz_ltv_iap", savedPurchases);
        Save("qz_ltv_iaa_exact", savedExact);

        host.Restart().Boot();
        new VelmoLogLevelStart { level = 4 }.Post();
        // Paying after the level start lets the event show the total as it was read, and the
        // assertion below show that counting goes on from it, such as 0.75 + 0.25 = 1.
        Pay(0.25);

        Assert.EndsWith(
            $"qz_ltv_iaa={sound.ToString("0.0#", CultureInfo.InvariantCulture)} qz_ltv_iap=0.0 network_connect_type=wifi",
            host.Events("level_start")[^1]);
        Assert.Equal((float)(sound + 0.25), VelmoAnalyticTracker.qz_ltv_iaa);
        // The opening quote and shortened key match warnings about the ad total, its exact text
        // and the purchases alike. With -0.25 in both ad keys there are two.
        Assert.Equal(
            warnings,
            host.LogEntries.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\"qz_ltv_ia")));
    }

    [Theory]
    [InlineData("a.b.AdMobGoogleAdManagerAdapter", AdsPlatform.ironsource, "googleadmanager")]
    [InlineData("vungle.Unknown", AdsPlatform.ironsource, "ironsource")]
    [InlineData("", AdsPlatform.googleadmob, "admob")]
    [InlineData("PangleOfHouse", AdsPlatform.applovinmax, "house")]
    public void The_first_fragment_in_an_adapters_last_name_gives_its_network(
        string adapter, AdsPlatform platform, string network)
    {
        // The setting makes "house" a known network. Only the part after the last dot counts, so
        // "vungle.Unknown" falls back to a name for the platform.
        using var host = new SdkHost(settings: """{ "sdk": { "extraAdNetwork": "house" } }""");

        Assert.Equal(network, VelmoTrackingHelper.GetNetworkName(adapter, platform));
    }

    [Fact]
    public void An_ad_is_timed_without_absences_and_each_show_begins_afresh()
    {
        using var host = new SdkHost();
        var tracker = AdDurationTracker.Instance;
        // A dismissal without a show is answered with zeros and nulls.
        Assert.Equal(new(0, 0, null, null), tracker.OnAdDismissedFullScreenContent());

        tracker.OnAdShowedFullScreenContent();
        After(0.25).OnUserClickedAd();
        After(2).OnUserClickedAd();
        tracker.OnUserLeavesApp();
        After(7.75).OnUserReturnsToApp();
        // On screen were 0.25 + 2 + 3.25 = 5.5 seconds, without the 7.75 away, reported as 6. The
        // 4.5 below gives 4, so a half goes to the even number.
        Assert.Equal(new(6, 2, 1, 7), After(3.25).OnAdDismissedFullScreenContent());

        tracker.OnAdShowedFullScreenContent();
        Assert.Equal(new(4, 0, null, null), After(4.5).OnAdDismissedFullScreenContent());

        // Lets the time pass first and then returns the tracker, so the call chained to it happens
        // at the later moment.
        AdDurationTracker After(double seconds)
        {
            host.Stall(seconds);
            return tracker;
        }
    }

    /// <summary>
    /// The type of the value decides how it is stored, which lets a test put text under a key that
    /// should hold a float. Null matches no case and writes nothing.
    /// </summary>
    private static void Save(string key, object? value)
    {
        switch (value)
        {
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case string text:
                Prefs.SetString(key, text);
                break;
        }
    }

    private static void PayBanner(double revenue) =>
        VelmoAnalyticTracker.LogRevenue(
            AdsPlatform.applovinmax, "x.Vungle", revenue, "estimated", AdTypeLog.banner, "id", "banner", "USD");

    private static void Pay(double revenue) =>
        VelmoAnalyticTracker.LogRevenue(
            AdsPlatform.applovinmax, "x.Vungle", revenue, "exact", AdTypeLog.rewarded, "id", "win", "USD");
}
