/*
 * Runs a loop on its own thread that calls each listener, runs the queued actions and sleeps for 2
 * ms, until Stop. Callers use the static methods, which go through the kept instance; the loop
 * runs only after a call to StartThread.
 */
namespace Marktide.Client;

/// <summary>A worker that ticks its listeners and runs queued actions. This build leaves it stopped.</summary>
public sealed class BackgroundThread : Component
{
    private const int PAUSE_MILLISECONDS = 2;

    private readonly PendingActions mPendingActions = new();
    private readonly List<Listener> mListeners = [];
    /// <summary>
    /// Volatile because Stop may run on another thread than the loop. Nothing sets it back to
    /// false, so a stopped instance stays stopped.
    /// </summary>
    private volatile bool mIsStopped = !ProjectSettings.IS_BACKGROUND_THREAD_ENABLED;

    public interface Listener
    {
        void OnBackgroundThreadTick();
    }

    public static BackgroundThread? instance { get; private set; }
    public static Thread? sThread { get; private set; }

    public static void Invoke(Action action) => instance?.AddPendingAction(action);

    /// <summary>
    /// The index sets the calling order and must lie between 0 and the current count.
    /// </summary>
    public static void AddListener(Listener listener, int index) =>
        ChangeListeners(nameof(AddListener), listeners => listeners.Insert(index, listener));

    public static void RemoveListener(Listener listener) =>
        ChangeListeners(nameof(RemoveListener), listeners => listeners.Remove(listener));

    public void AddPendingAction(Action action) => mPendingActions.Add(action);

    public void StartThread() =>
        (sThread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.Highest }).Start();

    public void Stop() => mIsStopped = true;

    protected override void OnCreated() => instance = Persistent.KeepFirst(this, instance);

    protected override void OnDisposed() => Stop();

    private static void ChangeListeners(string operation, Action<List<Listener>> change)
    {
        if (instance is not { mListeners: var listeners })
        {
            L.E($"BackgroundThread.{operation} error: instance null");
            return;
        }
        // The loop holds this lock while it calls the listeners, so a change from another thread
        // waits for the tick to end.
        lock (listeners)
            change(listeners);
    }

    private void Run()
    {
        while (!mIsStopped)
        {
            lock (mListeners)
                mListeners.ForEach(listener => listener.OnBackgroundThreadTick());
            mPendingActions.InvokePendingActions();
            Thread.Sleep(PAUSE_MILLISECONDS);
        }
        sThread = null;
    }
}
