namespace Marktide.Client;

/// <summary>The in-process bus: every listener hears every event at once, in order of registration.</summary>
public sealed class EventManager
{
    private static EventManager? sInstance;

    private readonly List<EventListener> mListeners = [];
    private int mEventIdIndex;

    public static EventManager GetInstance() => sInstance ??= new EventManager();

    /// <summary>Identifiers depend on the order in which classes are first used, so never store or send one.</summary>
    public int GetNewEventId() => ++mEventIdIndex;

    public void AddListener(EventListener listener) => mListeners.Add(listener);

    public void RemoveListener(EventListener listener) => mListeners.Remove(listener);

    /// <summary>For a long run to see that screens leave no listener behind.</summary>
    internal IReadOnlyList<EventListener> Listeners => mListeners;

    /// <summary>A listener that comes during the delivery hears the next event; one that goes hears no more.</summary>
    public void SendEvent(int eventId, params object[] datas)
    {
        foreach (var listener in mListeners.ToArray())
        {
            if (mListeners.Contains(listener))
                listener.OnEventReceive(eventId, datas);
        }
    }
}
