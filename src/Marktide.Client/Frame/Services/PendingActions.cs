namespace Marktide.Client;

/// <summary>Actions that any thread may add and one thread runs.</summary>
internal sealed class PendingActions
{
    private readonly List<Action> mPendingActions = [];
    private readonly List<Action> mPendingActionsCopy = [];
    private volatile bool mIsPendingActionExists;

    public void Add(Action action)
    {
        lock (mPendingActions)
        {
            mPendingActions.Add(action);
            mIsPendingActionExists = true;
        }
    }

    /// <summary>When an action fails, the rest of its batch is dropped.</summary>
    public void InvokePendingActions()
    {
        if (!mIsPendingActionExists)
            return;
        lock (mPendingActions)
        {
            mPendingActionsCopy.AddRange(mPendingActions);
            mPendingActions.Clear();
            mIsPendingActionExists = false;
        }
        try
        {
            foreach (var action in mPendingActionsCopy)
                action();
        }
        finally
        {
            mPendingActionsCopy.Clear();
        }
    }
}
