/*
 * Checks what a change of listeners in the middle of a delivery does, using recorders that note
 * each event id and may run a callback on hearing it.
 */
namespace Marktide.Client.Tests.Frame.Events;

public class EventManagerTests
{
    [Fact]
    public void AListenerThatJoinsDuringADeliveryHearsTheNextEventAndOneThatLeavesHearsNoMore()
    {
        var bus = new EventManager();
        var late = new Recorder();
        var leaving = new Recorder();
        var host = new Recorder(heard =>
        {
            // Only event 1 changes the listeners; without this guard, event 2 would add the late
            // one again.
            if (heard != 1)
                return;
            bus.AddListener(late);
            bus.RemoveListener(leaving);
        });
        // The host joins ahead of the leaving listener, so the removal happens before that one has
        // heard event 1.
        bus.AddListener(host);
        bus.AddListener(leaving);

        bus.SendEvent(1);
        bus.SendEvent(2);

        Assert.Equal([1, 2], host.Heard);
        Assert.Equal([2], late.Heard);
        Assert.Empty(leaving.Heard);
    }

    private sealed class Recorder(Action<int>? onHeard = null) : EventListener
    {
        public List<int> Heard { get; } = [];

        public void OnEventReceive(int eventId, object[] datas)
        {
            Heard.Add(eventId);
            onHeard?.Invoke(eventId);
        }
    }
}
