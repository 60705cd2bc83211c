/*
 * Tests the event bus, both for events triggered at once and for queued ones, which a hosted bus
 * delivers as the game steps. The handlers A and B append their letter to the shared string heard,
 * so its text records who was called and in what order.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class EventManagerTests : RunTest
{
    readonly EventManager bus;
    string heard = "";

    public EventManagerTests() => bus = Host(new EventManager());

    [Fact]
    public void A_handler_is_registered_once_and_called_in_order_for_its_exact_type()
    {
        bus.AddListener<HitEndEvent>(A);
        bus.AddListener<HitEndEvent>(B);
        // A is already registered, so this is ignored. The first event gives "AB"; removing and
        // adding A again puts it last, so the second gives "BA".
        bus.AddListenerOnce<HitEndEvent>(A);
        bus.TriggerEvent(new HitEndEvent());
        bus.TriggerEvent(new GameStartEvent());

        bus.RemoveListener<HitEndEvent>(A);
        bus.AddListener<HitEndEvent>(A);
        bus.TriggerEvent(new HitEndEvent());

        Assert.Equal("ABBA", heard);
    }

    [Fact]
    public void A_dispatch_calls_those_who_listened_at_its_start_and_drops_every_once_listener_at_its_end()
    {
        bus.AddListenerOnce<HitEndEvent>(_ =>
        {
            bus.RemoveListener<HitEndEvent>(A);
            // B joins during the dispatch, so it misses this event, and it is dropped at the end
            // with the other once listeners. A, removed here, is still called this time.
            bus.AddListenerOnce<HitEndEvent>(B);
        });
        bus.AddListener<HitEndEvent>(A);

        bus.TriggerEvent(new HitEndEvent());
        bus.TriggerEvent(new HitEndEvent());

        Assert.Equal("A", heard);
        // Nobody listens any more, so the event is not queued.
        Assert.False(bus.QueueEvent(new HitEndEvent()));
    }

    [Fact]
    public void An_event_queued_during_the_drain_waits_one_more_frame()
    {
        bus.AddListener<HitEndEvent>(A);
        // Queues the event again from inside the drain. It must not be delivered in the same step,
        // or heard would already be "AA" after the first.
        bus.AddListenerOnce<HitEndEvent>(e => bus.QueueEvent(e));
        bus.QueueEvent(new HitEndEvent());

        Step();
        Assert.Equal("A", heard);
        Step(2);
        Assert.Equal("AA", heard);
    }

    void A(HitEndEvent e) => heard += "A";

    void B(HitEndEvent e) => heard += "B";
}
