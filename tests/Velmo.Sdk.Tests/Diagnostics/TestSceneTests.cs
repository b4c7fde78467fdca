/*
 * Works the SDK's test scene as a developer would, by tapping captions or the panel's own
 * components, and reads the outcome from labels, preferences and logs. Each test boots its host
 * straight into the scene. Where a caption sits on another page, the page's button is tapped
 * first.
 */
using Velmo.Engine;
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;
using Velmo.Sdk.Tests.Ads;

namespace Velmo.Sdk.Tests.Diagnostics;

public sealed class TestSceneTests
{
    [Fact]
    public void The_ads_page_drives_every_format_and_a_video_pays_coins_until_all_is_deleted()
    {
        using var host = new AdsHost(boot: SdkTestScene.Load);
        // The label is kept from the start, so the same component must show both the reward and
        // the later reset.
        var coins = Scenes.Find<ServicesTestPanel>()!.textCoin;
        Assert.Single(host.Events("start_game"));

        host.Tap("Hide banner", "Show rectangle", "Show native ad", "Show collapsible", "Native banner");
        // The banner and the rectangle are checked in both directions, so showing one cannot pass
        // for hiding the other.
        Assert.Equal((false, true), (AdsHost.IsInSight("BannerAd"), AdsHost.IsInSight("RectangleAd")));
        host.Tap("Show banner", "Hide rectangle", "Interstitial");
        Assert.Equal((true, false), (AdsHost.IsInSight("BannerAd"), AdsHost.IsInSight("RectangleAd")));
        host.WatchAd();
        Assert.Contains("Next game", host.LogLines);

        host.Tap("No ads", "Watch video");
        host.WatchAd();
        // One watched video pays 100 coins, and it still plays after "No ads" has been tapped.
        Assert.Equal((true, "100"), (AdsManager.NoAds, coins.Text));

        host.Tap("Data", "Delete all saved");
        Assert.Equal((false, "0"), (AdsManager.NoAds, coins.Text));
    }

    [Fact]
    public void The_data_page_shows_remote_values_and_saves_a_text()
    {
        using var host = new AdsHost("interstitial_time_gap: 45", boot: SdkTestScene.Load);
        // Tapping the key shown in the drop-down opens its list, and tapping the second key picks
        // it.
        host.Tap("Data", "start_level_show_interstitial", "interstitial_time_gap", "Log default");
        // The value appears in two places, one writing "= 45" and the other ": 45", so neither
        // check can be met by the other's text.
        Assert.NotNull(Captions.Containing("interstitial_time_gap= 45"));
        Assert.NotNull(Captions.Containing("interstitial_time_gap: 45"));

        // Typed text goes to the field in focus, so the field is tapped first.
        host.Tap(Scenes.Find<TextField>()!);
        host.Type("ABC");
        host.Tap("Save");
        Assert.Equal("ABC", Prefs.GetString("test_device_id"));
    }

    [Theory]
    [InlineData("Log ad units", "InterstitialId: titial")]
    [InlineData("Log screen", "Screen.height:1920")]
    [InlineData("Ad debugger", "house-rewarded: Loaded")]
    [InlineData("Gated interstitial", "ShowInterstitial invoked")]
    [InlineData("Event console", "Fire a test log")]
    [InlineData("Log console", "Size +")]
    [InlineData("Test popup", "Drawn over the panel.")]
    public void A_tool_button_shows_its_result(string caption, string shown)
    {
        using var host = new AdsHost(boot: SdkTestScene.Load);
        // The text must be absent beforehand, or the later check would pass without the tap doing
        // anything.
        Assert.Null(Captions.Containing(shown));

        host.Tap("Tools", caption);

        Assert.NotNull(Captions.Containing(shown));
    }

    [Fact]
    public void The_pages_lie_clear_of_the_buttons_of_folded_consoles()
    {
        using var host = new AdsHost(boot: SdkTestScene.Load);

        // So dense that a console's rows are as tall as they get.
        host.Display = host.Display with { Dpi = 1000 };
        Kernel.kernel!.AddOnScreenDebugLog();
        Kernel.kernel.AddOnScreenDebugLog2();
        OnScreenDebugLog.Show();
        OnScreenDebugLogForUIDebugLog.Show();
        var panel = Scenes.Find<ServicesTestPanel>()!;

        // The drop-down is tapped twice, open and shut, so that its list takes no later tap.
        (int Page, Component[] TopLeft)[] pages =
        [
            (1, [Scenes.Find<BuiltInButtonTestSdk>(includeInactive: true)!]),
            (2, [panel.dropdownRemoteKey, panel.dropdownRemoteKey]),
            (0, [panel.btnShowInterstitial]),
        ];
        foreach (var (page, topLeft) in pages)
        {
            // Page 0 comes last, so its button has to bring it back after the other two.
            host.Tap(panel.showButtons[page]);
            Array.ForEach(topLeft, host.Tap);
            Assert.True(panel.pages[page].IsActive, $"page {page} hidden");
            // An open console means that a tap landed on its button instead of on the page.
            Assert.False(OnScreenDebugLog.Instance!.IsShow || OnScreenDebugLogForUIDebugLog.Instance!.IsShow, $"page {page}");
        }
    }

    [Fact]
    public void The_frame_rate_button_steps_through_its_rates()
    {
        using var host = new AdsHost(boot: SdkTestScene.Load);
        var button = Scenes.Find<FpsDebugController>()!.changeFpsButton;
        // The ignored parameter only makes the method fit Select.
        int Press(int _)
        {
            host.Tap(button);
            return App.TargetFrameRate;
        }

        int[] rates = [.. Enumerable.Range(0, 8).Select(Press)];

        // The cycle has six steps, so the last two presses repeat the first two. It contains 30
        // twice, followed once by -1 and once by 60, so the next rate depends on the position in
        // the cycle and not on the current rate.
        Assert.Equal([120, 30, -1, 30, 60, 90, 120, 30], rates);
        // The frame time stays at 1000 / 60 = 16.7 ms although the target is now 30.
        Assert.Equal("targetFR=30/vSyncCount=0/refresh-rate=60 16.7 ms (60 fps)/", Captions.Containing("targetFR")!.Text);
    }
}
