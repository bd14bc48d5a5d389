/*
 * Asks for confirmation and runs the caller's delete action only if the delete button is pressed.
 * Both OpenDialog overloads go through Open, which stores one kind of slot and the action before
 * the popup opens. The slot is used only for the product picture; what is actually deleted is up
 * to the action.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>Asks before a product leaves a shelf or a production line, with whatever stock is left.</summary>
public sealed class ConfirmDeletePopup : BaseDialog, DefaultButton.OnClickListener
{
    /// <summary>
    /// At most one of the two slots is set, depending on the OpenDialog used.
    /// </summary>
    private SaleSlot? mSaleSlot;
    private ProductionSlot? mProductionSlot;
    private Action? mDeleteActionHandler;
    private DefaultButton btnDelete = null!;
    private DefaultButton btnCancel = null!;
    private Image imgProduct = null!;

    public static void OpenDialog(SaleSlot saleSlot, Node? parent, Action onDeleteActionHandler) =>
        Open(popup => popup.mSaleSlot = saleSlot, parent, onDeleteActionHandler);

    public static void OpenDialog(ProductionSlot productionSlot, Node? parent, Action onDeleteActionHandler) =>
        Open(popup => popup.mProductionSlot = productionSlot, parent, onDeleteActionHandler);

    public void OnClick(DefaultButton v)
    {
        // Ignores presses while the popup is closing, so a quick second press cannot run the
        // delete action twice.
        if (IsClosing)
            return;
        if (v == btnDelete)
        {
            AudioManager.sInstance.Play(AudioType.TRASH_SOUND);
            // Runs before the closing starts; cancel skips it and only closes.
            mDeleteActionHandler?.Invoke();
        }
        if (v == btnDelete || v == btnCancel)
            StartHideAnimation();
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnDelete = Require<DefaultButton>("btnDelete");
        btnCancel = Require<DefaultButton>("btnCancel");
        imgProduct = Require<Image>("imgProduct");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnDelete.SetOnClickListener(this);
        btnCancel.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Takes the path from whichever slot is set. With no path the picture is cleared, so an
        // earlier product does not stay visible.
        var path = mSaleSlot?.GetProductIconPath() ?? mProductionSlot?.GetProductIconPath();
        imgProduct.Sprite = path is null ? null : Resources.Sprite(path);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (mSaleSlot, mProductionSlot) = (null, null);
    }

    private static void Open(Action<ConfirmDeletePopup> store, Node? parent, Action onDeleteActionHandler)
    {
        var popup = DialogManager.Require<ConfirmDeletePopup>();
        (popup.mSaleSlot, popup.mProductionSlot) = (null, null);
        store(popup);
        popup.mDeleteActionHandler = onDeleteActionHandler;
        // Comes last, because OnActivated reads the slot stored above.
        popup.OpenUnder(parent);
    }
}
