/*
 * Follows events from Post to the analytics and attribution records, mainly when something is
 * early, broken or at its limit. Boot brings the host to where analytics accepts events, while a
 * bare KernelBuilder.Build or a post before Boot leaves them waiting in
 * VelmoTrackingHelper.NotReadyQueues until a later retry. Run and Step move the host's time on so
 * that retries and callbacks can happen. Some tests install another IAnalytics through Backends,
 * which has to be done before the kernel is built.
 */
using System.Text.Json;
using Velmo.Engine;
using Velmo.LocalServices;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests;

public sealed class PipelineTests
{
    [Fact]
    public void An_event_keeps_its_order_types_and_duplicates_while_its_copy_keeps_the_first_of_a_name()
    {
        using var host = new SdkHost { Reachability = Reachability.Carrier }.Boot();
        // The list has two parameters named a, and the first asks for order 9, yet the event below
        // keeps the order of the list.
        List<LogParameter> own = [new("a", 1, order: 9), new("b", true), new("c", 0.5f), new("a", "again")];

        new CustomVelmoLog("test", own).SetExtraParameter([.. VelmoLogCreator.Convert([new("extra", false)])]).Post(logAf: true);

        Assert.Equal(["test a=1 b='true' c=0.5 a=again network_connect_type=mobile extra='false'"], host.Events("test"));
        // The attribution copy can hold a name once, so a=again is left out, and its numbers
        // become text.
        Assert.Equal(
            ["test a='1' b='true' c='0.5' network_connect_type=mobile extra='false'"], host.Events("test", "attribution"));
        // The network and extra parameters were added to the event and not to the caller's list.
        Assert.Equal(4, own.Count);
    }

    [Fact]
    public void A_line_torn_by_a_kill_costs_only_itself_and_the_next_launch_begins_a_line_of_its_own()
    {
        using var host = new SdkHost().Boot();
        var path = Path.Combine(host.DataFolder, EventLog.FileName);
        // The count of whole lines is also the index at which the torn line will stand.
        var whole = host.Lines.Count;
        const string torn = """{"time":"2025-03-10T12:00:00Z","service":"analytics","event":"level_st""";

        // The callback writes between the two launches, as if the process had died in the middle
        // of a line.
        host.Restart(() => File.AppendAllText(path, torn)).Boot();
        // The file is read directly, so lines still held by the log must be written out first.
        EventLog.Flush();
        var lines = File.ReadAllLines(path);

        // Had the new launch written straight on after the torn text, this line would be longer
        // and the start entry would be lost with it.
        Assert.Equal(torn, lines[whole]);
        Assert.True(JsonSerializer.Deserialize<JsonElement>(lines[whole + 1]).TryGetProperty("start", out _));
    }

    [Fact]
    public void An_early_event_waits_for_the_retry_and_only_then_builds_its_parameters()
    {
        using var host = new SdkHost();
        List<string> screen = [];
        VelmoTrackingHelper.ScreenLog = screen.Add;
        // Posted before anything is built, so it can only be queued.
        new VelmoLogLevelStart { level = 2 }.Post(logAf: true);
        host.Boot();
        // Building a level start's parameters sets this property. Still 0 after Boot, it shows
        // that the queued log has not been built yet.
        Assert.Equal(0, FireBaseController.UserPropertyLevel);

        // Analytics is ready by now, so this later event goes out at once and overtakes the queued
        // one.
        new CustomVelmoLog("level_direct").Post();
        host.Run(seconds: 5);

        Assert.Equal(["level_direct", "level_start"], host.Events("level_").Select(text => text.Split(' ')[0]));
        // Only the queued log asked for attribution, and the wish survived the wait.
        Assert.Single(host.Events("level_", "attribution"));
        Assert.Equal(2, FireBaseController.UserPropertyLevel);
        // The first screen line can only say that analytics was not ready, as there are no
        // parameters to show yet.
        Assert.StartsWith("LogEvent: firebase_not_ready\t message:", screen[0]);
        Assert.Equal("LogEvent: level_direct\t network_connect_type:wifi", screen[1]);
    }

    [Fact]
    public void A_console_that_fails_to_show_an_event_costs_neither_its_poster_nor_the_queue_the_event()
    {
        using var host = new SdkHost();
        // The listener throws at each event, whether it is posted directly or sent from the queue.
        VelmoTrackingHelper.ScreenLog = _ => throw new InvalidOperationException("The console broke.");
        new CustomVelmoLog("early_one").Post();
        new CustomVelmoLog("early_two").Post();
        host.Boot().Run(seconds: 5);
        new CustomVelmoLog("late").Post();

        // An exception that escaped would stop the poster or the rest of the queue. All three
        // events arrive, each once.
        Assert.Equal((2, 1), (host.Events("early_").Count, host.Events("late").Count));
        Assert.All(host.TakeErrors(), error => Assert.Contains("A listener of VelmoTrackingHelper.ScreenLog failed", error));
    }

    [Fact]
    public void A_debug_line_shows_what_was_sent_once_it_is_built_and_counts_nothing_twice()
    {
        using var host = new SdkHost();
        new VelmoLogLevelStart { level = 7 }.Post(debugLog: 1);
        // Nothing has been built, so there is nothing true to show and the debug line waits with
        // the event.
        Assert.DoesNotContain(host.LogLines, line => line.StartsWith("Velmo Log:", StringComparison.Ordinal));
        host.Boot().Run(seconds: 5);
        new VelmoLogLevelStart { level = 7 }.Post(debugLog: 1);

        Assert.Equal(
            ["start_count=1", "start_count=2"],
            host.Events("level_start").Select(text => text.Split(' ').Single(part => part.StartsWith("start_count"))));
        // The line lists one name:type:value for each parameter. Its counts match those of the
        // events, so showing a log doesn't build it a second time, which would raise start_count
        // again.
        Assert.Equal(
            ["start_count:Int:1", "start_count:Int:2"],
            host.LogLines.Where(line => line.StartsWith("Velmo Log: level_start\n", StringComparison.Ordinal))
                .Select(line => line.Split('\n').Single(part => part.StartsWith("start_count"))));
    }

    [Fact]
    public void An_interstitial_posted_early_is_counted_once()
    {
        using var host = new SdkHost();
        KernelBuilder.Build();
        new VelmoLogShowInterstitial().Post();
        host.Run(seconds: 7);

        // The log passes through Post and later through the queue, and only one of the two may
        // raise the count.
        Assert.Equal(1, Prefs.GetInt("count_interstitial_showed"));
        Assert.Equal(
            ["show_interstitial", "show_interstitial_times_0001"],
            host.Events("show_interstitial").Select(text => text.Split(' ')[0]));
    }

    [Fact]
    public void Counts_saved_at_their_limit_stay_there()
    {
        string[] keys = ["VELMO_APP_OPEN_COUNT", "count_interstitial_showed", "count_paid_ad_showed", "VELMO_RWD_COUNT"];
        using var host = new SdkHost();
        Array.ForEach(keys, key => Prefs.SetInt(key, int.MaxValue));
        // The fifth counter is kept by level in two parallel lists: level 7 has been started
        // int.MaxValue times.
        Prefs.SetString("dict_log_level", $$"""{"keys":[7],"items":[{{int.MaxValue}}]}""");
        host.Boot();

        // Boot has already tried to raise the open count. These four calls try the others, one
        // each.
        new VelmoLogShowInterstitial().Post();
        VelmoLogRecursive.LogPaidAd();
        new VelmoLogVideoRewarded().Post();
        new VelmoLogLevelStart { level = 7 }.Post();
        host.Run(seconds: 1);

        // A plain addition would wrap int.MaxValue round to -2147483648.
        Assert.All(keys, key => Assert.Equal(int.MaxValue, Prefs.GetInt(key)));
        Assert.Contains($"start_count={int.MaxValue}", Assert.Single(host.Events("level_start")));
        Assert.Contains($"rwd_count='{int.MaxValue}'", host.Records("userProperty"));
    }

    [Fact]
    public void Without_a_back_end_direct_events_are_refused_and_the_newest_thousand_typed_ones_wait()
    {
        using var host = new SdkHost();
        // Installed before the kernel is built, so that its dependency check meets the failing
        // status.
        Backends.Install<IAnalytics>(new LocalAnalytics { Status = DependencyStatus.UnavailableOther });
        var service = KernelBuilder.Build().fireBase;
        host.Run(seconds: 2);
        host.ExpectError("Could not resolve all Fire base dependencies: UnavailableOther");

        service.LogEvent("silent", new global::LogParameter("a", 1));
        service.LogEvent(EventNameEnum.show_ui);
        host.ExpectError("Firebase Not ready to log event 2");
        service.SetUserProperty("a", "b");
        host.ExpectError("Firebase Not ready to log event2");
        host.Run(seconds: 30);
        // 1005 events go into a queue that holds 1000, so the five oldest, 0 to 4, make way and 5
        // to 1004 remain.
        foreach (var number in Enumerable.Range(0, 1005))
        {
            new CustomVelmoLog($"{number}").Post();
        }

        Assert.Empty(host.Events());
        Assert.Equal(
            Enumerable.Range(5, 1000).Select(n => $"{n}"), VelmoTrackingHelper.NotReadyQueues.Select(log => log.EventName));
        // Five events are dropped, but the log says so once.
        Assert.Single(host.LogLines, line => line.Contains("being dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void An_id_that_cannot_be_read_stays_empty_and_every_cause_is_logged()
    {
        using var host = new SdkHost();
        // Wraps the back end in place, so all but the two ids goes on working.
        Backends.Install<IAnalytics>(new FailingIds(Backends.Analytics));
        host.Boot();

        var service = Kernel.kernel!.fireBase;
        Assert.Equal(("", ""), (service.FirebaseInstanceId, service.AnalyticsInstanceId));
        // An empty id is not sent as a user property.
        Assert.DoesNotContain(host.Records("userProperty"), text => text.StartsWith("fb_instance_id", StringComparison.Ordinal));
        // Each cause inside the failed task gets its own line, and a back-end error also gives its
        // code. The canceled task has no exception, so one line is enough.
        Assert.Equal(
            [
                "GetIdAsync encounted an error.",
                $"Error code=7: {typeof(BackendException).FullName}: quota",
                "System.TimeoutException: slow",
                "GetAnalyticsInstanceIdAsync canceled.",
            ],
            host.LogLines.Where(line => line.Split(' ')[0] is "GetIdAsync" or "GetAnalyticsInstanceIdAsync" or "Error"
                || line.StartsWith("System.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Push_messages_follow_the_players_switch_and_switching_off_comes_to_an_end()
    {
        using var host = new SdkHost().Boot();
        var (service, push) = (Kernel.kernel!.fireBase, (LocalPushMessaging)Backends.PushMessaging);

        // The same message is published after each switch. It is received once in the lines below,
        // because the second time the topic has been left.
        foreach (var flip in new Action[] { service.EnableNotifications, service.DisableNotification })
        {
            flip();
            host.Run(seconds: 1);
            push.Publish("game", "Hello");
            host.Step();
        }

        Assert.True(service.IsNotificationDisable());
        Assert.Equal(
            [
                "FirebaseManager - Deleted Token",
                "FirebaseManager - Got New Token",
                "FirebaseManager - Subscribed To Topic - game",
                "Received a new message from: /topics/game",
                "FirebaseManager - Deleted Token",
                "FirebaseManager - Got New Token",
                "FirebaseManager - UnSubscribed To Topic - game",
            ],
            host.LogLines.Where(line => line.Contains("Manager - ") || line.Contains("new message")));

        service.DisableNotification();
        service.DisableNotification();
        host.Run(seconds: 1);
        // One from the loop and two from the repeated calls: switching off again while a switch is
        // under way still finishes for each call.
        Assert.Equal(3, host.LogLines.Count(line => line.Contains("UnSubscribed", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Passes calls on to the given back end, except for the two ids, which fail in different ways.
    /// </summary>
    private sealed class FailingIds(IAnalytics analytics) : IAnalytics
    {
        public AnalyticsApp App => analytics.App;

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => analytics.CheckAndFixDependenciesAsync();

        public void SetCollectionEnabled(bool enabled) => analytics.SetCollectionEnabled(enabled);

        public void LogEvent(string name, params IEnumerable<EventParameter> parameters) => analytics.LogEvent(name, parameters);

        public void SetUserProperty(string name, string? value) => analytics.SetUserProperty(name, value);

        public void SetUserId(string id) => analytics.SetUserId(id);

        /// <summary>
        /// The task wraps this exception in an AggregateException of its own, so the two causes lie
        /// two levels deep and a reader has to flatten them to log both.
        /// </summary>
        public Task<string> GetInstallationIdAsync() =>
            Task.FromException<string>(new AggregateException(new BackendException(7, "quota"), new TimeoutException("slow")));

        /// <summary>
        /// Task.FromCanceled accepts only a token that is already canceled.
        /// </summary>
        public Task<string> GetInstanceIdAsync() => Task.FromCanceled<string>(new CancellationToken(canceled: true));
    }
}
