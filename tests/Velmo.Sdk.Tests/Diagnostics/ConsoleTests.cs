/*
 * Drives the two on-screen consoles through a headless host and checks what they keep, show and
 * cost. Each test creates its host first and then adds a console to the running kernel, because
 * messages logged before that are not collected. Buttons are tapped by caption, and each tap steps
 * the host before and after, so the labels read next are up to date.
 */
using Velmo.Engine;
using Velmo.Engine.UI;
using Velmo.Sdk.Tests.Ads;

namespace Velmo.Sdk.Tests.Diagnostics;

public sealed class ConsoleTests
{
    [Fact]
    public void The_event_console_keeps_the_newest_messages_and_none_from_before_it_existed()
    {
        using var host = new AdsHost();
        OnScreenDebugLog.Log("early");
        Assert.Equal(["Service:Velmo early", "Service:Velmo Please set a Instance"], host.LogLines.TakeLast(2));
        Assert.Empty(OnScreenDebugLog.events);

        Kernel.kernel!.AddOnScreenDebugLog();
        // The list is newest first and stops at 31 entries, so of 40 messages #40 down to #10
        // remain (40 - 31 + 1 = 10).
        Enumerable.Range(1, 40).ToList().ForEach(number => OnScreenDebugLog.Log($"#{number}"));

        var kept = OnScreenDebugLog.events;
        Assert.Equal((31, "#40\n", "#10\n"), (kept.Count, kept[0], kept[^1]));
    }

    [Fact]
    public void The_scroll_position_moves_the_text_and_follows_it()
    {
        using var host = new AdsHost();
        Kernel.kernel!.AddOnScreenDebugLog();
        // Sixty lines make the text long enough to be scrolled to 200.
        OnScreenDebugLog.Log(string.Join('\n', Enumerable.Range(1, 60)));
        host.Step(2);
        var (console, view) = (OnScreenDebugLog.Instance!, Scenes.Find<ScrollView>()!);

        console.ScrollPosition = new(0, 200);
        host.Step();
        Assert.Equal(200, view.Offset);

        view.Offset = 50;
        host.Step();
        Assert.Equal(50, console.ScrollPosition.Y);
    }

    [Fact]
    public void The_event_console_answers_its_buttons()
    {
        using var host = new AdsHost();
        Kernel.kernel!.AddOnScreenDebugLog();

        host.Tap("Check", "Fire a test log");
        // The (?s) option lets the dot cross line breaks, since the match spans several messages.
        Assert.Matches(@"(?s)^LogEvent: screen_view.*FireBaseRemoteReadyTrue", Captions.Containing("LogEvent")!.Text);

        host.Tap("Close");
        Assert.Null(Captions.Containing("LogEvent"));
        // Closing only hides the text, so the console is shown again before Clear can be proved to
        // empty it.
        host.Tap("Show", "Clear");
        Assert.Null(Captions.Containing("LogEvent"));
    }

    [Fact]
    public void The_log_console_follows_the_buffer_and_its_text_never_gets_too_small()
    {
        using var host = new AdsHost();
        Kernel.kernel!.AddOnScreenDebugLog2();
        host.Step();
        UIDebugLog.Log("kept", force: true);

        host.Tap("Size +", "Size +", "Size -", "Color");
        Assert.Equal((38, Color.Green), (Captions.Containing("kept")!.FontSize, Captions.Containing("kept")!.Color));

        // Twelve presses run into the lower limit, where the size stays at 19.
        host.Tap([.. Enumerable.Repeat("Size -", 12), .. Enumerable.Repeat("Color", 4)]);
        Assert.Equal((19, Color.White), (Captions.Containing("kept")!.FontSize, Captions.Containing("kept")!.Color));

        host.Tap("Clear");
        Assert.Empty(UIDebugLog.GetLogs());
    }

    [Fact]
    public void An_open_console_costs_an_idle_frame_nothing()
    {
        using var host = new AdsHost();
        Kernel.kernel!.AddOnScreenDebugLog();
        Kernel.kernel.AddOnScreenDebugLog2();
        UIDebugLog.Log("kept", force: true);
        host.Run(5);

        // The counter only grows, so a collection cannot hide an allocation. The earlier run lets
        // both consoles finish building first.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
