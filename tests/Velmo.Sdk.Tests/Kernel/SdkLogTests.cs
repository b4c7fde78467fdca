/*
 * Checks the debug log through a test host: first what it keeps when no panel exists, then what a
 * built panel shows. Messages go in through static calls, so both tests create a host first, and
 * results come back from GetLogs, the host's log lines and the panel's text.
 */
using Velmo.Engine.Hosting;
using Velmo.Engine.UI;

namespace Velmo.Sdk.Tests;

public sealed class SdkLogTests
{
    [Fact]
    public void Without_a_panel_only_the_last_fifty_forced_service_messages_are_kept()
    {
        using var host = new SdkHost();
        foreach (var number in Enumerable.Range(0, 51))
        {
            UIDebugLog.LogError($"{number}", force: true);
        }

        UIDebugLog.Log("ad", force: true, LogType.Ads);
        TestingSettings.DebugLevel = 2;
        UIDebugLog.Log0("zero");
        UIDebugLog.Log1("one");
        UIDebugLog.Log2("two");

        // Of 51 numbers the oldest, 0, has gone; the ad and the unforced lines are not among those
        // kept.
        Assert.Equal(Enumerable.Range(1, 50).Select(number => $"{number}"), UIDebugLog.GetLogs());
        Assert.Equal(["Ads:Velmo ad", "Service:Velmo two"], host.LogLines);
    }

    [Fact]
    public void The_panel_shows_its_last_messages_and_a_filter_hides_without_forgetting()
    {
        using var host = new SdkHost();
        var panel = UIDebugLog.BuildPanel();
        Canvas.Create("Tools", 0).Holding(panel);
        (panel.maxLog, panel.colors[0], panel.colors[1]) = (2, new(1, 0.5f, 0), new(0, 0, 2));
        UIDebugLog.Log("dropped");
        UIDebugLog.LogWarning("ad", logType: LogType.Ads);
        UIDebugLog.Log("kept");
        host.Step();
        // 0.5 of 255 is 127.5, cut to 7F, and the blue of 2 is capped at FF.
        Assert.Equal("<color=#FF7F00>Ads</color>: ad \n<color=#0000FF>Service</color>: kept", panel.txt.Text);

        host.Tap(panel.filterToggle[0]);
        Assert.Equal("<color=#0000FF>Service</color>: kept", panel.txt.Text);
        Assert.Equal(2, UIDebugLog.GetLogs().Count);

        host.Tap(panel.deleteLog);
        Assert.Equal("", panel.txt.Text);
        Assert.Empty(UIDebugLog.GetLogs());
    }
}
