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
        Assert.Equal(["paid_ad_impression " + sent, "ad_impression " + sent], host.Events().TakeLast(4).Take(2));
        Assert.Equal(
            "monetizationNetwork=vungle mediationNetwork=3 currency=USD revenue=0.25 "
            + "af_quantity='1' ad_type=rewarded ad_unit=rewarded placement=win segment=win",
            host.Records("adRevenue", "attribution")[0]);
        Assert.Equal((0.25005f, "qz_ltv_iaa='0.25'"), (VelmoAnalyticTracker.qz_ltv_iaa, host.Records("userProperty")[^1]));
    }

    [Fact]
    public void Many_tiny_payments_add_up_across_launches_and_post_the_lifetime_value_at_every_step_they_cross()
    {
        using var host = new SdkHost().Boot();
        Prefs.SetFloat("qz_ltv_iaa", 0.25f);
        host.Restart().Boot();

        for (var banner = 0; banner < 1000; banner++)
        {
            PayBanner(0.00009);
            if (banner == 499)
            {
                host.Restart().Boot();
            }
        }

        List<string> posted = [.. host.Records("userProperty").Where(text => text.StartsWith("qz_ltv_iaa", StringComparison.Ordinal))];
        Assert.Equal((0.34f, 900, "qz_ltv_iaa='0.34'"), (VelmoAnalyticTracker.qz_ltv_iaa, posted.Count, posted[^1]));
    }

    [Fact]
    public void Revenue_before_analytics_is_ready_is_kept_and_attributed_but_never_sent_to_analytics()
    {
        using var host = new SdkHost();
        KernelBuilder.Build();

        Pay(0.5);
        host.ExpectError("Not ready to log event");
        host.Run(seconds: 7);

        Assert.Empty(host.Events("ad_impression"));
        Assert.Single(host.Records("adRevenue", "attribution"));
        Assert.Equal(0.5f, VelmoAnalyticTracker.qz_ltv_iaa);
    }

    [Theory]
    [InlineData("a.b.AdMobGoogleAdManagerAdapter", AdsPlatform.ironsource, "googleadmanager")]
    [InlineData("vungle.Unknown", AdsPlatform.ironsource, "ironsource")]
    [InlineData("", AdsPlatform.googleadmob, "admob")]
    [InlineData("PangleOfHouse", AdsPlatform.applovinmax, "house")]
    public void The_first_fragment_in_an_adapters_last_name_gives_its_network(
        string adapter, AdsPlatform platform, string network)
    {
        using var host = new SdkHost(settings: """{ "sdk": { "extraAdNetwork": "house" } }""");

        Assert.Equal(network, VelmoTrackingHelper.GetNetworkName(adapter, platform));
    }

    [Fact]
    public void An_ad_is_timed_without_absences_and_each_show_begins_afresh()
    {
        using var host = new SdkHost();
        var tracker = AdDurationTracker.Instance;
        Assert.Equal(new(0, 0, null, null), tracker.OnAdDismissedFullScreenContent());

        tracker.OnAdShowedFullScreenContent();
        After(0.25).OnUserClickedAd();
        After(2).OnUserClickedAd();
        tracker.OnUserLeavesApp();
        After(7.75).OnUserReturnsToApp();
        Assert.Equal(new(6, 2, 1, 7), After(3.25).OnAdDismissedFullScreenContent());

        tracker.OnAdShowedFullScreenContent();
        Assert.Equal(new(4, 0, null, null), After(4.5).OnAdDismissedFullScreenContent());

        AdDurationTracker After(double seconds)
        {
            host.Stall(seconds);
            return tracker;
        }
    }

    private static void PayBanner(double revenue) =>
        VelmoAnalyticTracker.LogRevenue(
            AdsPlatform.applovinmax, "x.Vungle", revenue, "estimated", AdTypeLog.banner, "id", "banner", "USD");

    private static void Pay(double revenue) =>
        VelmoAnalyticTracker.LogRevenue(
            AdsPlatform.applovinmax, "x.Vungle", revenue, "exact", AdTypeLog.rewarded, "id", "win", "USD");
}
