namespace Marktide.Client.Ui;

// The dialogs that are on screen.
public abstract partial class BaseDialog
{
    private const int GRACE_CALLS = 10;

    private static readonly List<BaseDialog> sActiveDialogs = [];
    private static bool changed;
    private static int sRequestCount;

    /// <summary>The dialog that Back closes.</summary>
    public static BaseDialog? GetTopActiveDialog() => sActiveDialogs.LastOrDefault();

    /// <summary>
    /// The number of dialogs on screen. After the last one has closed, nine more calls still answer 1, which keeps the
    /// tap that closed it off the map.
    /// </summary>
    public static int GetActiveDialogCount()
    {
        var count = 0;
        foreach (var dialog in sActiveDialogs)
            count += dialog.IsShown ? 1 : 0;
        changed |= count > 0;
        if (count > 0 || !changed)
            return count;
        if (++sRequestCount < GRACE_CALLS)
            return 1;
        changed = false;
        sRequestCount = 0;
        return 0;
    }

    /// <summary>Closes the dialogs that were opened under this one, the deepest and last first.</summary>
    public void CloseAllChildDialogs()
    {
        foreach (var child in Enumerable.Reverse(Node.GetAllInChildren<BaseDialog>()))
        {
            if (child != this && child.IsShown)
                child.StartHideAnimation();
        }
    }
}
