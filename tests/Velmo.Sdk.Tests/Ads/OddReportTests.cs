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
        using var host = new AdsHost(
            "show_app_open_ads: true, use_open_ads_as_interstitial: true", $"adNetwork: {{ oddReports: ['{oddness}'] }}");
        Func<bool> isReady = format switch
        {
            Format.Video => host.Ads.IsVideoAdsReady,
            Format.Interstitial => host.Ads.IsInterstitialAdsReady,
            _ => host.Ads.IsAppOpenAdsReady,
        };
        Assert.True(isReady());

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

        host.Run(0.1);
        var wasShown = host.AdOnScreen is not null;
        if (wasShown)
        {
            host.WatchAd();
        }

        var continuations = format is Format.Interstitial or Format.AppOpenForInterstitial ? 1 : 0;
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
        Assert.Equal(format == Format.Video && wasShown ? 1 : 0, host.Rewards);
        Assert.True(isReady(), "The format has no ad for the next showing.");
        Assert.True(host.RequestInterstitial(), "The next interstitial was refused.");
    }
}
