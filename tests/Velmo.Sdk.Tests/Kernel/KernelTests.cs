/*
 * Covers the kernel from launch to readiness, its lookup of services, and the events, properties
 * and links it sends out. Tests build it through KernelBuilder or Boot, move time with Step, Run
 * or RunUntil, and then read what the host recorded. Records and saved data outlive a restart of
 * the host, which is how first and later launches are compared. The small components at the end
 * stand for slow services, hooks, views and a game's level data.
 */
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.Sdk.Tests;

public sealed class KernelTests
{
    [Fact]
    public void A_shipped_launch_is_ready_at_once_and_writes_its_start_up_events_in_order()
    {
        using var host = new SdkHost(shipped: true);
        KernelBuilder.Build();
        host.Step();
        Assert.True(Kernel.IsReady());

        host.Run(seconds: 4.5);
        // Read before the restart, while the kernel that holds the id is still running.
        var installation = Kernel.Resolve<FireBaseController>()!.FirebaseInstanceId;
        host.Restart();

        Assert.Equal(
            ["app_loading", "my_first_open", "app_loading", "paid_ad_impression", "ad_impression", "af_conversion_data"],
            host.Events().Select(text => text.Split(' ')[0]).Take(6));
        Assert.Contains("af_conversion_data af_status=Organic", host.Events());
        Assert.Equal(["LaunchApp"], host.Events(service: "attribution"));
        // The sort is stable and moves only the fb_ entry to the end, so the test does not depend
        // on when the installation id arrives.
        Assert.Equal(
            ["system_memory='8'", "device_segment=high_end", $"fb_instance_id={installation}"],
            host.Records("userProperty").OrderBy(text => text.StartsWith("fb_", StringComparison.Ordinal)));
        Assert.Equal([$"id={AppFlyerController.CustomerUserId}"], host.Records("user", "crashes"));
        Assert.Matches("^[0-9]{13}-[A-Za-z0-9]{24}$", AppFlyerController.CustomerUserId);
    }

    [Fact]
    public void A_second_launch_is_counted_keeps_its_ids_and_repeats_no_one_time_event()
    {
        using var host = new SdkHost().Boot();
        host.Run(seconds: 4);
        var ids = Ids();

        host.Restart().Boot().Run(seconds: 4);

        Assert.Equal(2, Kernel.appOpenCount.Value);
        Assert.Equal(ids, Ids());
        // The host's records cover both launches, so a single entry means that the second launch
        // did not send it again.
        Assert.Single(host.Events("my_first_open"));
        Assert.Single(host.Events("af_conversion_data"));
        Assert.Single(host.Records("userProperty"), text => text.StartsWith("system_memory", StringComparison.Ordinal));

        static string[] Ids() =>
            [Kernel.kernel!.fireBase.FirebaseInstanceId, AppFlyerController.GetUserId(), AppFlyerController.CustomerUserId];
    }

    [Fact]
    public void A_late_service_holds_back_the_loaded_event_hooks_and_views_which_then_run_once()
    {
        using var host = new SdkHost();
        var (service, hook) = (new Late(), new LoadedHook());
        KernelBuilder.Build(new KernelOptions { Components = [service, hook] });
        var view = new SceneObject("View").Add<View>();
        var fired = 0;
        Kernel.KernelLoaded.Action += () => fired++;

        host.Run(seconds: 2);
        // The service is registered once straight away, but the event, the hook and the view all
        // wait for it to be initialized.
        Assert.Equal((0, 0, 0, 1), (fired, hook.Calls, view.Calls, service.Registrations));

        service.Initialized = true;
        service.CheckRegister();
        host.Step(3);
        // A view added after loading has missed the event and must still get its call, while the
        // earlier counts stay at 1.
        var lateView = new SceneObject("Late view").Add<View>();
        host.Step();
        Assert.Equal((1, 1, 1, 1, 1), (fired, hook.Calls, view.Calls, lateView.Calls, service.Registrations));
    }

    [Fact]
    public void A_service_that_never_reports_is_named_and_given_up_on_after_thirty_seconds()
    {
        using var host = new SdkHost();
        KernelBuilder.Build(new KernelOptions { Components = [new Late()] });

        // RunUntil returns the seconds that passed; the margin of 0.2 allows for the interval
        // between checks.
        Assert.InRange(host.RunUntil(Kernel.IsReady), 30, 30.2);
        // The waiting service is named in the log five times but reported as an event only once.
        Assert.Equal(5, host.LogLines.Count(line => line.EndsWith("is not ready Late", StringComparison.Ordinal)));
        Assert.Equal(["service_not_ready name=Late"], host.Events("service_not_ready"));
        host.ExpectError("time out CheckService ready");
    }

    [Fact]
    public void After_a_time_out_a_consent_check_withdraws_readiness_until_every_service_has_reported()
    {
        using var host = new SdkHost();
        var late = new Late();
        KernelBuilder.Build(new KernelOptions { Components = [late] });
        host.RunUntil(Kernel.IsReady);
        host.ExpectError("time out CheckService ready");

        // Readiness given by the time-out does not last: the check looks at the services again and
        // finds Late still uninitialized.
        Kernel.CheckConsent();
        host.Run(seconds: 1);
        Assert.False(Kernel.IsReady());

        late.Initialized = true;
        // CheckRegister is not called here, so the kernel has to notice the change by itself,
        // within about a tenth of a second.
        Assert.InRange(host.RunUntil(Kernel.IsReady), 0, 0.11);
        // Becoming ready a second time must not load the kernel again.
        Assert.Single(host.LogLines, line => line.EndsWith("Kernel loaded!", StringComparison.Ordinal));
    }

    /// <summary>
    /// Online, the first run waits one second; offline it does not wait, and after a restart
    /// neither case does.
    /// </summary>
    [Theory]
    [InlineData(Reachability.LocalNetwork, 1)]
    [InlineData(Reachability.None, 0)]
    public void The_first_run_may_wait_for_remote_values_but_only_online_and_only_once(Reachability network, double seconds)
    {
        using var host = new SdkHost { Reachability = network };

        Assert.InRange(SecondsUntilReady(), seconds, seconds + 0.1);
        host.Restart();
        Assert.InRange(SecondsUntilReady(), 0, 0.1);

        double SecondsUntilReady()
        {
            // The flag has to be set on the instance before it starts, which the prepare step of
            // the template allows.
            new Template<Kernel>(() => KernelBuilder.Build()).Instantiate(
                prepare: kernel => kernel.fireBase.waitFirstTime = true);
            return host.RunUntil(Kernel.IsReady);
        }
    }

    [Fact]
    public void Services_are_found_by_the_type_they_register_under_and_the_first_of_a_type_stays()
    {
        using var host = new SdkHost();
        var first = new LateInDisguise();
        KernelBuilder.Build(new KernelOptions { Components = [first, new Late()] });

        // Both components register as Late, so the second is refused with an error and the first
        // keeps the place.
        host.ExpectError("more than one service of type Late");
        Assert.Same(first, Kernel.Resolve<Late>());
        Assert.Same(first, Kernel.Resolve<LateInDisguise>());
        // Asking for the common base class finds nothing, although both services derive from it.
        Assert.Null(Kernel.Resolve<BaseService>());
    }

    /// <summary>
    /// Below 3000 MB is low_end and from 7000 MB high_end. The middle rows show only that the range
    /// between is split, not where.
    /// </summary>
    [Theory]
    [InlineData(2999, DeviceSegment.low_end)]
    [InlineData(3000, DeviceSegment.mid_range_low)]
    [InlineData(6999, DeviceSegment.mid_range_high)]
    [InlineData(7000, DeviceSegment.high_end)]
    public void Memory_decides_the_device_segment(int megabytes, DeviceSegment expected)
    {
        using var host = new SdkHost();
        // Set before boot, because the segment is worked out during the launch.
        host.Device = host.Device with { MemoryMegabytes = megabytes };
        host.Boot();

        Assert.Equal(expected, Kernel.segment);
    }

    [Fact]
    public void The_frame_rate_is_reported_every_18000_frames_rounded_down_to_threes()
    {
        using var host = new SdkHost().Boot();
        while (Clock.Frame < 18000)
        {
            // Frames of 0.02 s run at 50 per second, and 50 rounded down to a multiple of three is
            // 48.
            host.Stall(seconds: 0.02);
        }

        Assert.Equal(["statistics fps_value='48'"], host.Events("statistics"));
    }

    [Fact]
    public void Idle_frames_allocate_next_to_nothing_while_the_grace_period_runs_and_remote_values_are_read()
    {
        const int frames = 120;
        using var host = new SdkHost(shipped: true).Boot();
        host.Run(seconds: 10);
        // The first measurement is thrown away, so that one-time allocations of this loop do not
        // count.
        Allocated();

        // The limit is 120 bytes for 120 frames. Even one small object of 24 bytes per frame would
        // come to 2880.
        Assert.InRange(Allocated(), 0, frames);

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                // A collection now and then, as the game has them, must not make the next read build anything again.
                if (frame == frames / 2)
                {
                    GC.Collect();
                }

                RemoteConfigKey.check_internet_time_gap.GetValueInt();
                host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Direct_events_reach_both_services_with_the_games_level_and_mode()
    {
        using var host = new SdkHost().Boot(new KernelOptions { Components = [new Retriever()] });

        Kernel.LogInterstitial("win", [new("fresh", true)]);
        // A level of -1 leaves the event name without a number, while 2 gives the suffix _2.
        Kernel.LogStartTutorial(-1);
        Kernel.LogFinishTutorial(2);
        Kernel.LogStartVideo("ingame");

        Assert.Equal(
            [
                "show_interstitial fresh='True' placement=win level=7 mode=zen", "start_tutorial", "finish_tutorial_2",
                "show_video placement=ingame",
            ],
            host.Events().TakeLast(4));
        // The four calls make five entries here, because the interstitial is sent both as
        // af_ad_view with its parameters and under its own name without them.
        Assert.Equal(
            [
                "af_ad_view fresh='True' placement=win level='7' mode=zen af_adrev_ad_type=show_interstitial",
                "show_interstitial", "start_tutorial", "finish_tutorial_2", "show_video placement=ingame af_adrev_ad_type=video",
            ],
            host.Events(service: "attribution").TakeLast(5));
    }

    [Fact]
    public void The_help_page_gets_its_values_escaped()
    {
        using var host = new SdkHost(settings: """{ "sdk": { "helpSite": "https://help.example/" } }""").Boot();
        var installation = host.Await(Backends.Analytics.GetInstallationIdAsync());
        var instance = host.Await(Backends.Analytics.GetInstanceIdAsync());
        // Unescaped, this id would add a membership parameter of its own, and the # would cut off
        // everything after it.
        AppFlyerController.CustomerUserId = "a&membership=paid#";

        Kernel.OpenHelpAndSupport();

        Assert.Equal(
            "/home?bundle_id=com.velmo.application&platform=android&user_id=a%26membership%3Dpaid%23"
            + $"&fb_analytics_instance_id={instance}&fb_instance_id={installation}"
            + $"&af_user_id={AppFlyerController.GetUserId()}&membership=free&app_version=1.0.0",
            Assert.Single(host.OpenedLinks).PathAndQuery);
    }

    [Fact]
    public void As_shipped_the_help_and_store_pages_are_not_opened_and_the_log_says_why()
    {
        using var host = new SdkHost(shipped: true).Boot();

        Kernel.OpenHelpAndSupport();
        SdkLinks.OpenStore("app");

        // Each call must leave one line naming the setting that is empty, in the order of the
        // calls.
        Assert.Empty(host.OpenedLinks);
        Assert.Collection(
            host.LogLines.TakeLast(2),
            line => Assert.Contains("sdk.helpSite is empty", line),
            line => Assert.Contains("sdk.storePage is empty", line));
    }

    /// <summary>
    /// A service that stays uninitialized until a test sets Initialized, and counts how often it is
    /// registered.
    /// </summary>
    private class Late : BaseService
    {
        public Late() => forceInitialized = false;

        public int Registrations { get; private set; }

        public override void Register() => Registrations++;
    }

    private sealed class LateInDisguise : Late
    {
        /// <summary>
        /// Registers under the base type, which makes it clash with a plain Late.
        /// </summary>
        public override Type GetThisType() => typeof(Late);
    }

    private sealed class LoadedHook : OnServiceLoadedScript
    {
        public int Calls { get; private set; }

        public override void Register() => Calls++;
    }

    private sealed class View : KernelLoadedView
    {
        public int Calls { get; private set; }

        protected override void OnKernelLoaded() => Calls++;
    }

    /// <summary>
    /// Handed to the kernel as a component, it supplies the level and mode that are added to the
    /// interstitial's parameters.
    /// </summary>
    private sealed class Retriever : Component, ILogParameterValueRetriever
    {
        public int LevelDisplay => 7;

        public string Mode => "zen";
    }
}
