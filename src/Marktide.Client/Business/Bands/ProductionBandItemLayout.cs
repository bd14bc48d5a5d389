/*
 * Controls one production line's card, from its slot data to its labels, buttons, lock and arm.
 * FillContent stores the slot and the factory building, then RefreshState derives everything
 * visible from them, with the state button deciding whether the line is locked. Clicks open popups
 * or call the surrounding ProductionBandLayout, and that tab rebuilds its cards when a successful
 * reply changes a line. The card listens to socket pushes while it is active, using subscription
 * models that BindViews must have created first.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One production line: its product, level, cost and quality, its output against its room, and its arm.</summary>
public sealed partial class ProductionBandItemLayout
    : BaseController,
        GameSocketManager.SocketListener,
        DefaultButton.OnClickListener,
        StateButton.StateButtonListener
{
    private const int SECONDS_PER_HOUR = 3600;

    /// <summary>
    /// These public fields are filled by BandViews while it builds the card, not looked up in
    /// BindViews. A control added here needs a matching Out call there, or it stays null.
    /// </summary>
    public Label tvBandLevel = null!;
    public Label tvCost = null!;
    public Label tvQuality = null!;
    public Node costContainer = null!;
    public Image imgProductIcon = null!;
    public DefaultButton btnProductIcon = null!;
    public Node imgLockedIcon = null!;
    public DefaultButton btnAddProduct = null!;
    public DefaultButton btnDelete = null!;
    public Label tvProductStatus = null!;
    public StateButton stateButton = null!;
    public Animator armAnimator = null!;
    public CapacityBarView capacityBarView = null!;
    public Node container = null!;
    public DefaultButton btnActivateAutomaticPurchase = null!;
    public Node activeAutomaticPurchaseState = null!;
    public Image imgAutomaticPurchasingProgress = null!;

    private ProductionSlot? mProductionSlot;
    private Building? mBuilding;
    private StateButton.State mState;
    /// <summary>
    /// The scroll view around the cards, found by name among the parents and handed to the product
    /// and upgrade popups.
    /// </summary>
    private Node? trListContainer;
    /// <summary>
    /// Both models are created once and kept, so that the instances removed from the socket manager
    /// are the same ones that were added.
    /// </summary>
    private SubscribeModel _levelChangedModel = null!;
    private SubscribeModel mSlotChangedModel = null!;

    public ProductionSlot? Band => mProductionSlot;

    public StateButton.State State => mState;

    /// <summary>How many units the line makes in an hour; none without a product or a rule for its level.</summary>
    public static int Capacity(ProductionSlot band)
    {
        var product = band.productId is { } id ? GameUtils.GetProductConfig(id) : null;
        var score = band.currentLevelConfig?.productionScore ?? 0;
        // A level score of 5 and a product score of 100 give 5 * 3600 / 100 = 180 units. The
        // division is whole, so multiplying first matters: with a product score of 7 the result is
        // 2571, while 5 / 7 first would give 0. The pattern also turns away a missing product and
        // a score of zero before the division.
        return product is not { score: > 0 } ? 0 : score * SECONDS_PER_HOUR / product.score;
    }

    public void FillContent(ProductionSlot productionSlot, bool isLocked)
    {
        (mProductionSlot, mBuilding) = (productionSlot, FactoryDialog.sFactoryBuilding);
        RefreshState();
        UpdateAutomaticPurchasing();
    }

    /// <summary>
    /// Does nothing until both the slot and the building are known, so it may be called before the
    /// first fill.
    /// </summary>
    public void RefreshState()
    {
        if (mProductionSlot is not { } band || mBuilding is not { } factory)
            return;
        // The state button must be configured before its state is read, since the lock used below
        // comes from it.
        stateButton.SetConfig(band, band, band.level, StateButton.Type.PRODUCTION_BAND, factory.level);
        mState = stateButton.GetState();
        var isLocked = mState == StateButton.State.LOCKED;
        var hasProduct = band.productId != null;
        tvBandLevel.Text = Terms.Get("GENERAL_LEVEL_SHORT_TEXT").Replace("{[LEVEL]}", band.level.ToString());
        tvBandLevel.Node.Active = !isLocked;
        tvCost.Text = band.productionCost.ToString();
        tvQuality.Text = band.productionQuality.ToString();
        // The add button, the product icon and the lock share one picture area, and these
        // conditions let at most one of them show: add for an open empty line, the icon for an
        // open filled one, the lock otherwise.
        btnAddProduct.Node.Active = !hasProduct && !isLocked;
        imgProductIcon.Node.Active = tvQuality.Node.Parent!.Active = costContainer.Active = !isLocked && hasProduct;
        imgLockedIcon.Active = isLocked;
        if (hasProduct)
            imgProductIcon.Sprite = Resources.Sprite(band.GetProductIconPath());
        btnDelete.Node.Active = hasProduct;
        var isProducing = band.IsProducing();
        // Hidden during an upgrade and while an open line produces. A locked line shows it too, as
        // does an open line that stands still.
        tvProductStatus.Node.Active = !band.beingUpgraded && !(!isLocked && isProducing);
        tvProductStatus.Text = Terms.Get(
            hasProduct ? "PRODUCTION_LAYOUT_INSUFFICIENT_MATERIAL" : "PRODUCTION_LAYOUT_EMPTY_BAND"
        );
        // The whole card is set first and the container after it. In the other order, the call
        // with false would undo the container's lock during an upgrade.
        Node.SetLockedRecursive(isLocked);
        if (band.beingUpgraded && !isLocked)
            container.SetLockedRecursive(true);
        // Gives names such as "3Running" or "1Stop", which must match the states that BandViews
        // registers for levels 1 to 5.
        armAnimator.SetTrigger($"{band.level}{(!isLocked && isProducing ? "Running" : "Stop")}");
        capacityBarView.SetCapacity(hasProduct ? band.productionAmount : 0, hasProduct ? Capacity(band) : 0);
    }

    /// <summary>
    /// Passed to the delete popup as its callback. The card changes nothing itself; the tab
    /// rebuilds the list on the successful reply.
    /// </summary>
    public void SendRemoveFromBandRequest()
    {
        if (mProductionSlot != null)
            SendRequest(new RemoveFromBandRequest(mProductionSlot.id));
    }

    public void OnClick(DefaultButton v)
    {
        if (mProductionSlot is not { } band)
            return;
        var tab = Node.GetInParents<ProductionBandLayout>();
        if (v == btnDelete)
            ConfirmDeletePopup.OpenDialog(band, tab?.Node, SendRemoveFromBandRequest);
        else if (v == btnProductIcon)
            tab?.FillMaterialsForProduct(band);
        else if (v == btnAddProduct)
            ProductSelectionPopup.OpenDialog(band, false, trListContainer);
        else if (v == btnActivateAutomaticPurchase)
            AskForAutomaticPurchase(tab);
    }

    public void OnUpgradeClick()
    {
        if (mProductionSlot != null)
            UpgradePopup.OpenDialog(mProductionSlot, trListContainer);
    }

    public void OnSetupClick() { }

    // The view waits for "productionSlotLevelChanged".
    public void OnTimerFinished() { }

    protected override void BindViews()
    {
        base.BindViews();
        trListContainer = FindTransformByNameInParentRecursively(Node, "svContent");
        _levelChangedModel = new(this, GameSocketEvent.ProductionSlotLevelChanged);
        mSlotChangedModel = new(this, GameSocketEvent.ProductionSlotChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        // One handler serves these four buttons, and OnClick tells them apart by comparing the
        // instance.
        foreach (var button in new[] { btnDelete, btnProductIcon, btnAddProduct, btnActivateAutomaticPurchase })
            button.SetOnClickListener(this);
        stateButton.SetStateButtonListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GameSocketManager.GetInstance().AddListener(_levelChangedModel);
        GameSocketManager.GetInstance().AddListener(mSlotChangedModel);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(_levelChangedModel);
        GameSocketManager.GetInstance().RemoveListener(mSlotChangedModel);
    }

    /// <summary>
    /// Removes the models here as well as on deactivation, so the socket manager does not keep a
    /// destroyed card.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameSocketManager.GetInstance().RemoveListener(_levelChangedModel);
        GameSocketManager.GetInstance().RemoveListener(mSlotChangedModel);
    }

    /// <summary>
    /// Repeated on each update because the remaining time depends on the clock: the progress
    /// shrinks, and the button returns when the purchase ends, without any message from the server.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateAutomaticPurchasing();
    }
}
