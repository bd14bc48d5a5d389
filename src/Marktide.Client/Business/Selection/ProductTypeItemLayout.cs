/*
 * Drives one tile of the product grid. FillContent stores the product, works out mState once and
 * writes the texts, then ApplyLook shows, hides and moves the tile's parts by that state. A tap
 * arrives in OnClick, which reads the same mState and mIsAnalysis to choose between doing nothing,
 * naming the needed level and telling the listener. FillContent may run again on the same tile, so
 * ApplyLook sets the visibility of a part both ways, not just when it is to appear.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One product of the selection: opened, ready to open for tokens, or locked until a level.</summary>
public sealed class ProductTypeItemLayout : BaseController, DefaultButton.OnClickListener
{
    /// <summary>
    /// The picture stands high when prices and rivals are shown under it, and low on a locked tile,
    /// where they are hidden.
    /// </summary>
    private static readonly Vector3 _raisedProduct = new(0, 126, 0);
    private static readonly Vector3 _loweredProduct = new(0, 40, 0);

    /// <summary>
    /// The view fields are filled by the code that builds the tile, before this controller is
    /// attached, hence null! and no null checks.
    /// </summary>
    public Image imgBackground = null!;
    public Node newProductBackground = null!;
    public Image imgProduct = null!;
    public Node trImgProduct = null!;
    public Label tvMinLevel = null!;
    public Label tvTokenAmount = null!;
    public Label tvProductName = null!;
    public Label tvRivalryCount = null!;
    public Label tvBuyingPriceTitle = null!;
    public Label tvBuyingPrice = null!;
    public Label tvAvgSalePrice = null!;
    public Node newTitle = null!;
    public Node priceInfoContainer = null!;
    public DefaultButton btnSelect = null!;
    public Node goRivalryContainer = null!;
    public Animator productImageAnimator = null!;

    private IProductTypeSelectionListener? mListener;
    private BuildingProductConfig? mBuildingProduct;
    /// <summary>
    /// Reads OPEN until FillContent has run, as that is the enum's zero value; a tap that early is
    /// stopped by the missing product.
    /// </summary>
    private ProductState mState;
    private bool mIsAnalysis;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private bool mIsFactory;
#pragma warning restore IDE0052

    public interface IProductTypeSelectionListener
    {
        /// <summary>
        /// Gets OPEN or READY_TO_OPEN; a locked tile answers the tap itself.
        /// </summary>
        void OnProductTypeClick(BuildingProductConfig buildingProduct, ProductState productState);
    }

    public ProductState State => mState;

    public BuildingProductConfig? Product => mBuildingProduct;

    public void FillContent(
        BuildingProductConfig buildingProduct,
        bool isLocked,
        bool isAcquired,
        IProductTypeSelectionListener listener,
        double rivalryCount,
        int buyingPrice,
        int avgSalePrice,
        bool isAnalysis,
        bool isFactory
    )
    {
        (mListener, mBuildingProduct, mIsAnalysis, mIsFactory) = (listener, buildingProduct, isAnalysis, isFactory);
        // A factory makes its product, so the same price line is titled as a production cost
        // there.
        tvBuyingPriceTitle.Text = Terms.Get(
            isFactory ? "PRODUCT_TYPE_ITEM_PRODUCTION_COST" : "PRODUCT_TYPE_ITEM_BUY_PRICE"
        );
        imgProduct.Sprite = Resources.Sprite(buildingProduct.GetProductIconPath());
        tvProductName.Text = buildingProduct.GetProductName();
        // Acquired is tested first, so a product that is both acquired and locked counts as OPEN.
        mState =
            isAcquired ? ProductState.OPEN
            : isLocked ? ProductState.LOCKED
            : ProductState.READY_TO_OPEN;
        // The dashes follow isLocked and not mState, so they do not depend on the order of the
        // tests above.
        tvBuyingPrice.Text = isLocked ? "-" : buyingPrice.ToString();
        tvAvgSalePrice.Text = isLocked ? "-" : avgSalePrice.ToString();
        var frame = mState switch
        {
            ProductState.OPEN => "product_open_frame",
            ProductState.READY_TO_OPEN => "product_ready_open_frame",
            _ => "product_locked_frame",
        };
        imgBackground.Sprite = Resources.Sprite($"Image/ProductFrames/{frame}");
        ApplyLook(buildingProduct, rivalryCount);
        // A locked tile is enabled too, because OnClick has a message for it.
        btnSelect.SetEnable(true);
    }

    public void OnClick(DefaultButton v)
    {
        if (v != btnSelect || mBuildingProduct == null)
            return;
        // Looking at the market chooses nothing: only opening a product works there.
        if (mIsAnalysis && mState != ProductState.READY_TO_OPEN)
            return;
        // In analysis a locked tile has already returned above, so this message belongs to
        // choosing a product.
        if (mState == ProductState.LOCKED)
            Snackbar.Show(string.Format(Terms.Get("PRODUCT_LOCKED_MESSAGE"), mBuildingProduct.minLevel));
        else
            mListener?.OnProductTypeClick(mBuildingProduct, mState);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnSelect.SetOnClickListener(this);
    }

    private void ApplyLook(BuildingProductConfig product, double rivalryCount)
    {
        var (isOpen, isReady, isLocked) = (
            mState == ProductState.OPEN,
            mState == ProductState.READY_TO_OPEN,
            mState == ProductState.LOCKED
        );
        tvMinLevel.Text = LocalizedTerms.GENERAL_LEVEL_FULL_TEXT.Replace("{[LEVEL]}", product.minLevel.ToString());
        tvTokenAmount.Text = product.token.ToString();
        // The label's parent is the row with its icon and background; hiding the label alone would
        // leave an empty pill.
        tvMinLevel.Node.Parent!.Active = isLocked;
        tvTokenAmount.Node.Parent!.Active = isReady;
        goRivalryContainer.Active = !isLocked;
        priceInfoContainer.Active = !isLocked;
        tvProductName.Node.Active = isOpen;
        // A locked tile keeps its old count, which its hidden container does not show. The cast
        // cuts the fraction off: 3.9 is shown as 3.
        if (!isLocked)
            tvRivalryCount.Text = ((int)rivalryCount).ToString();
        newProductBackground.Active = isReady;
        newTitle.Active = isReady;
        // A product ready to open has the locked look on its picture and frame, while its button,
        // set below, is locked just for LOCKED.
        imgProduct.SetLocked(!isOpen);
        imgBackground.Node.SetLockedRecursive(!isOpen);
        btnSelect.SetLocked(isLocked);
        if (isOpen)
            productImageAnimator.Enabled = true;
        else
        {
            if (isLocked)
                productImageAnimator.Enabled = false;
            // The angle is read first, so the wrapper turns back to 0 from where it stands, over
            // half a second, instead of jumping.
            var from = trImgProduct.Angle;
            Tween.Value(trImgProduct, from, 0, 0.5f, angle => trImgProduct.Angle = angle);
        }
        trImgProduct.LocalPosition = isLocked ? _loweredProduct : _raisedProduct;
    }
}
