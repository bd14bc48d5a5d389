namespace Marktide.Client;

/// <summary>A queue of actions for the main thread that is emptied twice a frame.</summary>
public sealed class MainThread : Component
{
    private readonly PendingActions mPendingActions = new();

    public static MainThread? instance { get; private set; }
    public static Thread? sThread { get; private set; }

    /// <summary>Callable from any thread. The action is dropped while the service does not exist.</summary>
    public static void Invoke(Action action) => instance?.AddPendingAction(action);

    public void AddPendingAction(Action action) => mPendingActions.Add(action);

    protected override void OnCreated()
    {
        instance = Persistent.KeepFirst(this, instance);
        sThread = Thread.CurrentThread;
    }

    protected override void OnFrame() => mPendingActions.InvokePendingActions();

    protected override void OnLateFrame() => mPendingActions.InvokePendingActions();
}
