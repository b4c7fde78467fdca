/*
 * Checks that a throwing listener on an ads event is logged under that event's name and does not
 * keep the next listener from being called. Each case names one event: Listen subscribes a failing
 * and a recording listener to it, and the branches then drive the AdsHost until the service raises
 * it.
 */
namespace Velmo.Sdk.Tests.Ads;

public sealed class AdEventTests
{
    [Theory]
    [InlineData("AdsManager.onInterstitialShow")]
    [InlineData("AdsManager.onVideoRewarded")]
    [InlineData("AdsManager.onVideoLoaded")]
    [InlineData("AdsManager.OnNoAdsUpdate")]
    [InlineData("AdsManager.OnInterstitialAdsNotShow")]
    public void A_listener_of_the_ads_service_that_throws_is_logged_as_its_event_and_the_next_one_still_hears(string eventName)
    {
        using var host = new AdsHost("turn_off_focus_ads: false");
        List<string> heard = [];
        // The failing listener has to join first, as only a listener called after it can show that
        // the exception was contained.
        Listen(() => throw new InvalidOperationException("A listener broke."));
        Listen(() => heard.Add("next"));

        if (eventName == "AdsManager.OnNoAdsUpdate")
        {
            host.Ads.EnableNoAds();
        }
        else if (eventName == "AdsManager.OnInterstitialAdsNotShow")
        {
            // Back from the banner's page, the player is spared the interstitial.
            AdsManager.BannerOpened = true;
            host.SwitchAway(seconds: 20);
            host.Run(1);
        }
        else if (eventName == "AdsManager.onInterstitialShow")
        {
            host.RequestInterstitial();
            host.WatchAd();
        }
        else
        {
            host.RequestVideo();
            host.WatchAd();
            // AdsHost spends its loading time before the listeners join, so onVideoLoaded is heard
            // only when the video after the watched one arrives.
            host.RunUntil(host.Ads.IsVideoAdsReady, withinSeconds: 5);
        }

        host.ExpectError($"A listener of {eventName} failed");
        Assert.Equal(["next"], heard);

        // Events that carry an argument get a lambda that drops it, so one parameterless listener
        // fits them all. The default case is OnNoAdsUpdate.
        void Listen(Action listener)
        {
            switch (eventName)
            {
                case "AdsManager.onInterstitialShow":
                    host.Ads.onInterstitialShow.Action += _ => listener();
                    break;
                case "AdsManager.onVideoRewarded":
                    host.Ads.onVideoRewarded.Action += listener;
                    break;
                case "AdsManager.onVideoLoaded":
                    host.Ads.AddOnVideoLoaded(_ => listener());
                    break;
                case "AdsManager.OnInterstitialAdsNotShow":
                    AdsManager.OnInterstitialAdsNotShow += _ => listener();
                    break;
                default:
                    host.Ads.OnNoAdsUpdate += _ => listener();
                    break;
            }
        }
    }
}
