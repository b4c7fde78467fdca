/*
 * Runs every odd way of reporting against every full-screen format, and checks that the game gets
 * back what an ad took from it and that revenue is booked as often as it was earned. Both tests
 * follow one path: Hosting boots a host whose network has the oddness, Show requests the ad and
 * closes it if it appeared, and the host then runs long enough for late reports to arrive. The
 * expected counts are worked out from the format and the oddness, so a new value of either enum
 * joins all the tests.
 */
using Velmo.Engine;
using Velmo.LocalServices;

namespace Velmo.Sdk.Tests.Ads;

/// <summary>What every full-screen format gives back when the local network reports on it out of the usual order.</summary>
public sealed class OddReportTests
{
    public enum Format
    {
        Interstitial,
        Video,
        AppOpen,
        AppOpenForInterstitial,
    }

    public static TheoryData<OddReport, Format> Cases()
    {
        TheoryData<OddReport, Format> cases = [];
        // Pairs each oddness with each format, reading both enums at run time.
        foreach (var oddness in Enum.GetValues<OddReport>())
        {
            foreach (var format in Enum.GetValues<Format>())
            {
                cases.Add(oddness, format);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void However_an_ad_is_reported_time_and_input_come_back_the_caller_goes_on_once_and_the_format_loads_again(
        OddReport oddness, Format format)
    {
        using var host = Hosting(oddness);
        var isReady = IsReady(host, format);
        var wasShown = Show(host, format);

        // Only a request for an interstitial has a caller that waits to go on, also when an
        // app-open ad is shown in its place.
        var continuations = format is Format.Interstitial or Format.AppOpenForInterstitial ? 1 : 0;
        // Checked once soon after the close and again at the end, so a late or repeated report
        // that let the caller go on twice would be caught.
        void AssertGivenBack()
        {
            Assert.Null(host.AdOnScreen);
            Assert.False(host.Ads.IsVideoShowing() || host.Ads.IsIntersShowing(), "An ad that has gone still counts as showing.");
            Assert.Equal((1f, false), (Clock.Scale, App.IsPaused));
            Assert.Equal(continuations, host.Continuations);
        }

        // Only a network that has gone silent is waited for, until it is given up on; late reports come within two seconds.
        host.Run(2.5);
        if (oddness != OddReport.LongSilence)
        {
            AssertGivenBack();
        }

        // Longer than the longest silence, and than the wait before a used ad is replaced.
        host.Run(25);

        AssertGivenBack();
        // A video that failed to display earns nothing, while one that was watched earns a single
        // reward even if the network reports it twice.
        Assert.Equal(format == Format.Video && wasShown ? 1 : 0, host.Rewards);
        Assert.True(isReady(), "The format has no ad for the next showing.");
        // Asked of each format, since a flag left raised by a video or an app-open ad would block
        // interstitials too.
        Assert.True(host.RequestInterstitial(), "The next interstitial was refused.");
    }

    // Only an ad that was drawn is paid for; the network reports no revenue for one that failed once it was displayed.
    [Theory]
    [MemberData(nameof(Cases))]
    public void However_an_ad_is_reported_its_revenue_is_booked_once(OddReport oddness, Format format)
    {
        using var host = Hosting(oddness, revenue: "0.25");

        Show(host, format);
        host.Run(25);
        // The level-start event carries the running total of revenue, so it is posted once late
        // reports have had time to arrive.
        new VelmoLogLevelStart { level = 4 }.Post();

        var paid = oddness is OddReport.FailureAfterDisplay or OddReport.FailureAfterDisplayThenClose ? 0 : 1;
        // The type follows the ad that was drawn: an app-open ad shown for an interstitial is
        // booked as app_open.
        var adType = format switch
        {
            Format.Interstitial => "interstitial",
            Format.Video => "rewarded",
            _ => "app_open",
        };
        Assert.Equal(
            (paid, paid, paid),
            (host.Events("paid_ad_impression").Count(line => line.Contains($"ad_format={adType} ")),
                host.Events("ad_impression").Count(line => line.Contains($"ad_format={adType} ")),
                host.Records("adRevenue", "attribution").Count(line => line.Contains($"ad_type={adType} "))));
        Assert.Equal(0.25f * paid, VelmoAnalyticTracker.qz_ltv_iaa);
        Assert.Contains($"qz_ltv_iaa={(paid == 1 ? "0.25" : "0.0")} ", host.Events("level_start")[^1]);
    }

    private static AdsHost Hosting(OddReport oddness, string revenue = "0")
    {
        var paying = $"{{ revenue: {revenue} }}";
        // The oddness applies to the whole network, and all three formats earn the same, so a
        // booking under the wrong type shows up in the counts.
        return new AdsHost(
            "show_app_open_ads: true, use_open_ads_as_interstitial: true",
            $"adNetwork: {{ oddReports: ['{oddness}'], interstitial: {paying}, rewarded: {paying}, appOpen: {paying} }}");
    }

    private static Func<bool> IsReady(AdsHost host, Format format)
    {
        Func<bool> isReady = format switch
        {
            Format.Video => host.Ads.IsVideoAdsReady,
            Format.Interstitial => host.Ads.IsInterstitialAdsReady,
            _ => host.Ads.IsAppOpenAdsReady,
        };
        // Checked before anything is shown, so that a later loss of readiness can only come from
        // the showing.
        Assert.True(isReady());
        return isReady;
    }

    /// <returns>Whether the ad came on the screen, to be watched and closed.</returns>
    private static bool Show(AdsHost host, Format format)
    {
        switch (format)
        {
            case Format.Interstitial:
                Assert.True(host.RequestInterstitial());
                break;
            case Format.AppOpenForInterstitial:
                Assert.True(host.RequestInterstitial(isOnFocus: true));
                break;
            case Format.Video:
                host.RequestVideo();
                break;
            case Format.AppOpen:
                host.Ads.ShowAppOpenAds();
                break;
        }

        // Time enough for the ad to appear, or to fail and go away again; a null ad after it means
        // that there is nothing to close.
        host.Run(0.1);
        var wasShown = host.AdOnScreen is not null;
        if (wasShown)
        {
            host.WatchAd();
        }

        return wasShown;
    }
}
