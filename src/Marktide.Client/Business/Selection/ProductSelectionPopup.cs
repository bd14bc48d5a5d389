/*
 * Lets the player pick a product for one sale slot or one production slot, or open a product for
 * tokens. Both OpenDialog overloads go through Open, which stores the slot, the mode and the
 * building before the popup is shown; activation then requests the rivalry list. A click on a tile
 * leads to Choose or to a token confirmation, depending on the product's state. Deactivation
 * clears the slots and the building, which the handlers check before they act.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// The products of a building's type with their market: to stock an empty shelf, to give a factory's line its
/// product, or only to look and open products for tokens.
/// </summary>
public sealed partial class ProductSelectionPopup
    : BaseDialog,
        DefaultButton.OnClickListener,
        ProductTypeItemLayout.IProductTypeSelectionListener
{
    public const int PRODUCT_VIEWS = 15;

    public static readonly int EVENT_CLOSE_PRODUCT_SELECTION_DIALOG = GetNewEventId();

    public bool isFactory;

    private DefaultButton btnClose = null!;
    private DefaultButton btnRefresh = null!;
    private Node trListContainer = null!;
    /// <summary>
    /// At most one of mSaleSlot and mProductionSlot is set, matching isFactory: Open clears both
    /// and the overload's callback sets one.
    /// </summary>
    private SaleSlot? mSaleSlot;
    private ProductionSlot? mProductionSlot;
    /// <summary>
    /// Taken from the shop or factory dialog at opening. It may be null, and then no request is
    /// sent.
    /// </summary>
    private Building? mBuilding;
    private bool mIsAnalysis;
    /// <summary>
    /// Kept so that OnDeactivated can close the sellers popup along with this one.
    /// </summary>
    private SellersPopup? mSellersPopup;

    public bool IsAnalysis => mIsAnalysis;

    public static ProductSelectionPopup OpenDialog(SaleSlot saleSlot, bool isAnalysis, Node? parent) =>
        Open(
            popup =>
                (popup.mSaleSlot, popup.isFactory, popup.mBuilding) = (saleSlot, false, ShopDialog.sSelectedBuilding),
            isAnalysis,
            parent
        );

    public static ProductSelectionPopup OpenDialog(ProductionSlot productionSlot, bool isAnalysis, Node? parent) =>
        Open(
            popup =>
                (popup.mProductionSlot, popup.isFactory, popup.mBuilding) = (
                    productionSlot,
                    true,
                    FactoryDialog.sFactoryBuilding
                ),
            isAnalysis,
            parent
        );

    public void SendGetProductsRivalryRequest()
    {
        if (mBuilding != null)
            SendRequest(new GetRivalryRequest(mBuilding.id));
    }

    /// <summary>
    /// Runs as the callback of the token confirmation. The building is checked again because this
    /// popup may have been deactivated in the meantime.
    /// </summary>
    public void SendOpenProductRequest(int productId)
    {
        if (mBuilding == null)
            return;
        AudioManager.sInstance.Play(AudioType.TOKEN_SPENDING);
        SendRequest(new OpenProductRequest(mBuilding.id, productId));
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose && !IsClosing)
            StartHideAnimation();
        else if (v == btnRefresh)
            SendGetProductsRivalryRequest();
    }

    public void OnProductTypeClick(BuildingProductConfig buildingProduct, ProductState productState)
    {
        if (mBuilding == null)
            return;
        // A tile in any state other than these two does nothing when clicked.
        if (productState == ProductState.OPEN)
            Choose(buildingProduct.productId);
        else if (productState == ProductState.READY_TO_OPEN)
            TokenConfirmPopup.OpenDialog(
                TokenConfirmDialogData.OpenProduct(buildingProduct.token),
                FindTransformByNameInParentRecursively(Node, "contentContainer"),
                () => SendOpenProductRequest(buildingProduct.productId)
            );
    }

    private void Choose(int productId)
    {
        // A factory line is assigned by a request, and its successful reply closes the popup. A
        // shop shelf goes on to SellersPopup instead.
        if (isFactory && mProductionSlot != null)
        {
            var request = new AssignProductToSlotRequest
            {
                productionSlotId = mProductionSlot.id,
                buildingId = mBuilding!.id,
                productId = productId,
            };
            SendRequest(request);
        }
        else if (!isFactory && mSaleSlot != null)
        {
            // Set before the sellers popup opens, because that popup is given the slot itself and
            // no separate product id.
            mSaleSlot.productId = productId;
            mSellersPopup = SellersPopup.OpenDialog(mSaleSlot, true, Node.Child("Panel"));
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        btnRefresh = Require<DefaultButton>("btnRefresh");
        trListContainer = RequireNode("listContainer");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        btnRefresh.SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The tiles of an earlier opening belong to another building or shelf until the new list arrives.
        foreach (var view in ProductViews)
            view.Node.Active = false;
        // Only the slot that fits the mode counts; without it or the building, the tiles stay
        // hidden and nothing is requested.
        var isReady = isFactory ? mProductionSlot != null : mSaleSlot != null;
        if (isReady && mBuilding != null)
            SendGetProductsRivalryRequest();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (mSaleSlot, mProductionSlot, mBuilding) = (null, null, null);
        // The sellers popup may already have been closed by itself, so it is hidden only while
        // still shown.
        if (mSellersPopup is { IsShown: true } sellers)
            sellers.StartHideAnimation();
        mSellersPopup = null;
    }

    /// <summary>
    /// Evaluated anew on each use, so it follows the container's current children; Show copies it
    /// to a list to reach tiles by index.
    /// </summary>
    private IEnumerable<ProductTypeItemLayout> ProductViews =>
        trListContainer.Children.Select(child => child.Require<ProductTypeItemLayout>());

    private static ProductSelectionPopup Open(Action<ProductSelectionPopup> store, bool isAnalysis, Node? parent)
    {
        // Both slots are cleared because store sets only one, and a leftover would break the rule
        // that they exclude each other.
        var popup = DialogManager.Require<ProductSelectionPopup>();
        (popup.mSaleSlot, popup.mProductionSlot) = (null, null);
        popup.mIsAnalysis = isAnalysis;
        store(popup);
        // Comes last, since OnActivated reads what store has just set.
        popup.OpenUnder(parent);
        return popup;
    }
}
