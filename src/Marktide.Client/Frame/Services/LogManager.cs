/*
 * Keeps lines in the order they were added and passes each new one to the listeners; the list
 * grows until Clear.
 */
namespace Marktide.Client;

/// <summary>A list of log lines in memory, for a console on screen.</summary>
public sealed class LogManager : Component
{
    private static LogManager? sInstance;

    private readonly List<string> mLogs = [];
    private readonly List<Listener> mListeners = [];

    public interface Listener
    {
        void OnLogAdd(string log);
    }

    public static LogManager? GetInstance() => sInstance;

    /// <summary>
    /// Gives the live list, not a copy, so later calls to Add and Clear show through it.
    /// </summary>
    public IReadOnlyList<string> Get() => mLogs;

    public void Add(string log)
    {
        // Stored first, so a listener that calls Get already finds the line.
        mLogs.Add(log);
        foreach (var listener in mListeners)
            listener.OnLogAdd(log);
    }

    public void Clear() => mLogs.Clear();

    public void AddListener(Listener listener) => mListeners.Add(listener);

    public void RemoveListener(Listener listener) => mListeners.Remove(listener);

    protected override void OnCreated() => sInstance = Persistent.KeepFirst(this, sInstance);
}
