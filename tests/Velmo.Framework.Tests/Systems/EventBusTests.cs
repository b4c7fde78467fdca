/*
 * Checks the static event bus for one event type through bindings that append to the shared list
 * heard, so each assertion compares the whole order of calls. Creating a binding is enough to
 * register it, which is why many are made and dropped. Each test opens its TestHost before it
 * touches the bus, and the bus calls its listeners inside Raise, so the list can be read straight
 * after.
 */
using Binding = Velmo.Framework.Systems.EventBinding<Velmo.Framework.Systems.ClickShortcutEvent>;
using Bus = Velmo.Framework.Systems.EventBus<Velmo.Framework.Systems.ClickShortcutEvent>;

namespace Velmo.Framework.Tests.Systems;

public sealed class EventBusTests
{
    private readonly List<string?> heard = [];

    [Fact]
    public void Listeners_are_called_in_order_and_changes_during_a_delivery_are_safe()
    {
        using var host = new TestHost();
        var first = new Binding(() => heard.Add("first, plain"));
        var leaving = new Binding(() => heard.Add("leaving"));
        // The constructor has already registered this binding, so registering it again must not
        // double it: "last" is heard once per raise.
        Bus.Register(new Binding(() => heard.Add("last")));
        first.Add(Shuffle);

        Bus.Raise(new("shop"));
        first.Remove(Shuffle);
        Bus.Raise(new("shop"));

        Assert.Equal(["first, typed", "first, plain", "last", "first, plain", "last", "joining"], heard);

        // Runs in the middle of the first delivery. The binding taken out is skipped at once,
        // while the one added waits for the next raise, so "joining" comes only at the end of the
        // list.
        void Shuffle(ClickShortcutEvent click)
        {
            heard.Add("first, typed");
            Bus.Deregister(leaving);
            _ = new Binding(() => heard.Add("joining"));
        }
    }

    [Fact]
    public void A_late_listener_gets_the_last_event_that_reached_everyone()
    {
        using var host = new TestHost();
        Bus.Raise(new("shop"));
        _ = new Binding(() => throw new InvalidOperationException(), getLastData: true);
        _ = new Binding(click => heard.Add(click.shortcut));

        // The throwing listener stops the delivery before the event is kept as the last one. The
        // late binding is therefore given "shop", not "lost".
        Assert.Throws<InvalidOperationException>(() => Bus.Raise(new("lost")));
        _ = new Binding(click => heard.Add(click.shortcut), getLastData: true);

        Assert.Equal(["shop"], heard);
    }

    [Fact]
    public void Every_bus_is_listed_at_start_up_and_can_be_cleared()
    {
        using var host = new TestHost();
        _ = new Binding(click => heard.Add(click.shortcut));

        EventBusUtil.Initialize();
        Assert.Equal(14, host.LogLines.Count);
        Assert.Equal("Initialized EventBus<OpenGameEvent>", host.LogLines[0]);
        Assert.Equal("Initialized EventBus<SpendResourceEvent>", host.LogLines[^1]);

        Bus.Raise(new("before"));
        EventBusUtil.ClearAllBuses();
        // Clearing drops the bindings but keeps the last event.
        Assert.Equal("before", Bus.lastEvent.shortcut);
        Bus.Raise(new("after"));
        Assert.Equal(["before"], heard);
        Assert.Contains("Clearing ClickShortcutEvent bindings", host.LogLines);
    }
}
