/*
 * Rebuilds the row of safe slots from the dialog's list and handles taps by the safe's state: a
 * locked safe sends a request to start opening, a ready one opens its dialog, and other states do
 * nothing.
 */
namespace Marktide.Client.Meta;

// The four safe slots under the collection.
public sealed partial class DefenceDialog
{
    public void OnSafeClickListener(SafeItemLayout item, Safe safe)
    {
        switch (safe.GetState())
        {
            case SafeState.LOCKED:
                var request = new StartToOpenSafeRequest(safe.id);
                request.SetSender(item);
                SendRequest(request, isShowProgressAllowed: false);
                break;
            case SafeState.READY_OPEN:
                OpenSafeDialog.OpenDialog(safe, this);
                break;
        }
    }

    private void PopulateSafes()
    {
        ClearAllChilds(trSafes);
        for (var i = 0; i < SAFE_SLOTS; i++)
        {
            var slot = Instantiate<SafeItemLayout>(SafeItemLayout.PATH, trSafes);
            // With two safes, slots 2 and 3 are filled with null.
            var safe = i < mSafes.Count ? mSafes[i] : null;
            if (safe != null)
                slot.trParent = Node;
            slot.mSafeListener = this;
            slot.FillContent(safe);
        }
    }
}
