/*
 * Shows one product as a tile and reports taps on it. FillContent stores the configs and the
 * listener, works out the state from the building's level and whether the product is already
 * acquired, then calls the matching state method to set the note and the lock. A tap passes the
 * product and that stored state to the listener, which decides what happens next. Views are bound
 * on first need, so the tile can be filled before its normal binding step.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>A product tile for a line: opened, ready to open for tokens, or locked until a level of the building.</summary>
public sealed class BandProductItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Factory/BandProductItemLayout";

    private Image imgProductIcon = null!;
    private Label tvProductName = null!;
    private Label tvMinLevel = null!;
    private DefaultButton btnItemLayout = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private Image imgBg = null!;
#pragma warning restore IDE0052
    private GeneralProductConfig? mGeneralProductConfig;
    private BuildingProductConfig? mBuildingProductConfig;
    private IBandProductItemLayoutListener? mListener;
    private ProductState mProductState;

    /// <summary>
    /// Receives the tile's state along with the product, so one handler can tell an open product
    /// from one still to be bought.
    /// </summary>
    public interface IBandProductItemLayoutListener
    {
        void OnProductSelected(BuildingProductConfig buildingProduct, ProductState productState);
    }

    public ProductState State => mProductState;

    public GeneralProductConfig? GeneralProduct => mGeneralProductConfig;

    /// <summary>
    /// Being acquired outranks the lock: a product already opened stays OPEN even if the building's
    /// level is below its minimum.
    /// </summary>
    public static ProductState GetProperState(bool isLocked, bool isAcquired) =>
        isAcquired ? ProductState.OPEN
        : isLocked ? ProductState.LOCKED
        : ProductState.READY_TO_OPEN;

    public void FillContent(
        GeneralProductConfig generalProductConfig,
        BuildingProductConfig buildingProductConfig,
        Building building,
        IBandProductItemLayoutListener listener,
        ProductRivalry? productRivalry
    )
    {
        // A caller may fill the tile before BindViews has run, and the labels below would then
        // still be null.
        EnsureBound();
        (mGeneralProductConfig, mBuildingProductConfig, mListener) = (
            generalProductConfig,
            buildingProductConfig,
            listener
        );
        tvProductName.Text = buildingProductConfig.GetProductName();
        imgProductIcon.Sprite = Resources.Sprite(buildingProductConfig.GetProductIconPath());
        // The minimum level itself is enough: with a minimum of 3, a level 2 building is locked
        // and a level 3 one is not.
        var isLocked = building.level < buildingProductConfig.minLevel;
        // The rivalry entry serves only as the sign that the product is acquired; null means it is
        // not.
        mProductState = GetProperState(isLocked, productRivalry != null);
        if (mProductState == ProductState.OPEN)
            OpenState();
        else if (mProductState == ProductState.LOCKED)
            LockedState(building, buildingProductConfig.minLevel);
        else
            ReadyToOpen(buildingProductConfig);
    }

    /// <summary>
    /// Hides the note and lifts the lock explicitly, because the same tile may have been filled as
    /// locked before.
    /// </summary>
    public void OpenState()
    {
        tvMinLevel.Node.Active = false;
        Node.SetLockedRecursive(false);
    }

    public void LockedState(Building building, int productMinLevel)
    {
        // The translated sentence carries {[TYPE]} and {[LEVEL]} as placeholders, so a translation
        // can put them in any order but must keep them spelt exactly so.
        tvMinLevel.Text = Terms
            .Get("PRODUCTION_LAYOUT_CONDITION")
            .Replace("{[TYPE]}", building.buildingType.GetName())
            .Replace("{[LEVEL]}", productMinLevel.ToString());
        tvMinLevel.Node.Active = true;
        Node.SetLockedRecursive(true);
    }

    /// <summary>
    /// Reuses the level label for the price, and leaves the tile unlocked so that it can be chosen.
    /// </summary>
    public void ReadyToOpen(BuildingProductConfig buildingProductConfig)
    {
        tvMinLevel.Text = buildingProductConfig.token + " token";
        tvMinLevel.Node.Active = true;
        Node.SetLockedRecursive(false);
    }

    public void OnClick(DefaultButton v)
    {
        // A tile not yet filled has no product and stays silent.
        if (v == btnItemLayout && mBuildingProductConfig != null)
            mListener?.OnProductSelected(mBuildingProductConfig, mProductState);
    }

    protected override void BindViews()
    {
        base.BindViews();
        EnsureBound();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnItemLayout.SetOnClickListener(this);
    }

    /// <summary>
    /// Safe to call repeatedly: tvProductName marks that the lookup has been done. The names must
    /// match those in the tile's template.
    /// </summary>
    private void EnsureBound()
    {
        if (tvProductName != null)
            return;
        imgProductIcon = Require<Image>("imgProductIcon");
        tvProductName = Require<Label>("tvProductName");
        tvMinLevel = Require<Label>("tvMinLevel");
        // The button and the background sit on the tile's own node, not on a child, so the
        // template has to put both there.
        btnItemLayout = Node.Require<DefaultButton>();
        imgBg = Node.Require<Image>();
    }
}
