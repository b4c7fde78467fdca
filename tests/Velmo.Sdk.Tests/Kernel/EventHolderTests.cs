/*
 * Checks that a listener which throws is logged under its event's name and does not keep later
 * listeners from being called. The theory attaches three listeners to one event, then sets off all
 * the events in turn, so one body serves every row. The second test does the same to the kernel's
 * own handling of the first fetch.
 */
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

public sealed class EventHolderTests
{
    [Theory]
    [InlineData("Kernel.KernelLoaded")]
    [InlineData("SharedRemoteConfigController.OnInitialized")]
    [InlineData("SharedRemoteConfigController.Ready")]
    [InlineData("Kernel.OnInternetDisconnected")]
    [InlineData("Kernel.NeedPauseGame")]
    public void A_listener_that_throws_is_logged_under_its_event_and_those_after_it_still_hear_it(string eventName)
    {
        using var host = new SdkHost();
        var kernel = KernelBuilder.Build();
        List<string> heard = [];
        // Listeners are attached after the kernel is built but before the fetch and the loss of
        // network that raise the events.
        Listen(() => heard.Add("first"));
        Listen(() => throw new InvalidOperationException("A listener broke."));
        Listen(() => heard.Add("last"));

        host.Fetch();
        host.Reachability = Reachability.None;
        Kernel.StartCheckConnectInternet();

        host.ExpectError(eventName);
        // The exact list also shows that each listener was called only once.
        Assert.Equal(["first", "last"], heard);

        void Listen(Action listener)
        {
            switch (eventName)
            {
                case "Kernel.KernelLoaded":
                    Kernel.KernelLoaded.Action += listener;
                    break;
                case "SharedRemoteConfigController.OnInitialized":
                    SharedRemoteConfigController.OnInitialized.Action += _ => listener();
                    break;
                case "SharedRemoteConfigController.Ready":
                    kernel.fireBase.RemoteConfigReady.Action += _ => listener();
                    break;
                case "Kernel.OnInternetDisconnected":
                    Kernel.OnInternetDisconnected += listener;
                    break;
                default:
                    Kernel.NeedPauseGame += _ => listener();
                    break;
            }
        }
    }

    [Fact]
    public void A_throwing_listener_of_the_first_fetch_costs_the_kernel_none_of_its_own()
    {
        using var host = new SdkHost();
        // Attached before boot, so the faulty listener is in place ahead of those the kernel adds.
        SharedRemoteConfigController.OnInitialized.Action += _ => throw new InvalidOperationException("A listener broke.");
        host.Boot();

        host.ExpectError("SharedRemoteConfigController.OnInitialized");
        // The kernel sends this property itself, so its presence shows that its own work went on
        // after the exception.
        Assert.Contains(host.Records("userProperty"), text => text.StartsWith("device_segment=", StringComparison.Ordinal));
    }
}
