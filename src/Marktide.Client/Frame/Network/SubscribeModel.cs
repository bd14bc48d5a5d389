namespace Marktide.Client;

/// <summary>One subscription. Its owner passes the same instance to add it and to remove it.</summary>
public sealed class SubscribeModel(GameSocketManager.SocketListener? listener, GameSocketEvent socketEvent)
{
    public readonly GameSocketManager.SocketListener? listener = listener;
    public readonly GameSocketEvent subscribedEvent = socketEvent;
}
