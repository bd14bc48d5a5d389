namespace Marktide.Client.Frame;

public interface EventListener
{
    void OnEventReceive(int eventId, object[] datas);
}
