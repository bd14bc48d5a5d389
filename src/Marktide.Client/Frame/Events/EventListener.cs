/*
 * Receives every event that EventManager sends, so implementations filter by eventId.
 */
namespace Marktide.Client;

public interface EventListener
{
    void OnEventReceive(int eventId, object[] datas);
}
