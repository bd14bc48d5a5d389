namespace Marktide.Client.Frame.Events;

public interface EventListener
{
    void OnEventReceive(int eventId, object[] datas);
}
