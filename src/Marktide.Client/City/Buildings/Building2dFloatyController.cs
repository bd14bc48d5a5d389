/*
 * Decides which widgets float over a building and carries out what their buttons ask. BindViews
 * finds the widgets and SetListeners registers this object with them, so that collecting and
 * set-up come back through OnCollected, OnSetupConfirmed and OnSetupCanceled. FloatyCheck picks
 * the widgets from the record, the raid mode and the selection, and has to run again when one of
 * these changes. Collecting goes from CollectIfNeeded through CanCollectClients and CollectMoney
 * to a button's Collect.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>Which widgets float over the building, and the selection overlay.</summary>
public abstract class Building2dFloatyController : Building2dSkinController, IOnMoneyCollectListener, IOnSetupListener
{
    protected CollectButton mCollectButton = null!;
    protected CollectMoneyButton mCollectMoneyButton = null!;
    protected SaleStoppedMark mSalesStopped = null!;
    protected BuildingTime mBuildingTime = null!;
    protected SetupButtons mSetupButtons = null!;
    protected SelectionUI mSelectionUI = null!;
    private Node mCanvas = null!;

    public SetupButtons GetSetupButtons() => mSetupButtons;

    /// <summary>
    /// The first rule that fits wins. A raid shows nothing, a proposal only its set-up buttons, a
    /// decoration nothing, and a building under upgrade or attack its timer. After that, a working
    /// side building shows the collect button, an idle one nothing, and the rest go to ShowMoney.
    /// </summary>
    public void FloatyCheck()
    {
        // Hiding all five first lets each early return below leave no widget over from an earlier
        // state.
        foreach (
            var widget in new Component[]
            {
                mCollectButton,
                mSalesStopped,
                mBuildingTime,
                mSetupButtons,
                mCollectMoneyButton,
            }
        )
            widget.Node.Active = false;
        if (Map2dActivity.isAttackMode)
            return;
        if (mBuilding.isSetupBuilding)
        {
            mSetupButtons.Node.Active = true;
            mSetupButtons.SetConfirmSoundType(
                mBuilding.isDecoration ? AudioType.BUILDING_DECORATION_SETUP : AudioType.BUILDING_UNDERCONSTRUCTION
            );
            return;
        }
        if (mBuilding.isDecoration)
            return;
        var isActive = !mBuilding.beingUpgraded && !mBuilding.IsAttacked();
        if (!isActive)
            ShowTimer();
        else if (mBuilding.isSideBuilding)
        {
            if (!mBuilding.isWorking)
                return;
            mCollectButton.Node.Active = true;
            mCollectButton.FeedBuilding(mBuilding);
        }
        else
            ShowMoney();
    }

    /// <summary>
    /// The overlay has to change before FloatyCheck, because ShowMoney reads mSelectionUI.IsShown
    /// to keep the collect button off a selected building. In set-up mode the grid shows without
    /// the item info.
    /// </summary>
    public void ShowSelectedUI(bool isSelected, bool isSetupMode)
    {
        mSelectionUI.Show(isSelected, GetSize());
        ShowItemInfo(isSelected && !isSetupMode);
        FloatyCheck();
    }

    public void ShowUIGrid(bool isShown) => mSelectionUI.Show(isShown, GetSize());

    public void ShowItemInfo(bool isShown) => mSelectionUI.SetItemInfoVisibility(isShown, mBuilding);

    public void UpdateUIGridColor(bool isPlaceable)
    {
        mSelectionUI.SetGridColor(isPlaceable);
        UpdateSpriteColor(isPlaceable);
    }

    /// <summary>
    /// A side building counts only while its collect button is showing, so the answer depends on
    /// the last FloatyCheck; it also needs at least one passed cycle. Shops and factories need
    /// money to collect.
    /// </summary>
    public bool CanCollectClients() =>
        !mBuilding.isSetupBuilding
        && !mBuilding.beingUpgraded
        && (
            mBuilding.isSideBuilding
                ? mCollectButton.Node.Active && mCollectButton.PassedCycles > 0
                : IsMoneyBuilding() && mBuilding.GetCollectableMoney() > 0
        );

    public void CollectIfNeeded()
    {
        if (CanCollectClients())
            CollectMoney();
    }

    /// <summary>
    /// Does not ask whether there is anything to collect; CollectIfNeeded makes that test first.
    /// </summary>
    public void CollectMoney()
    {
        if (mBuilding.beingUpgraded || mBuilding.isSetupBuilding)
            return;
        if (mBuilding.isSideBuilding)
            mCollectButton.Collect();
        else if (IsMoneyBuilding())
        {
            // The widget may have been hidden while the shop was stopped; it needs the record to collect.
            mCollectMoneyButton.FeedBuilding(mBuilding);
            mCollectMoneyButton.Collect();
        }
    }

    public virtual void OnCollected()
    {
        PlayAnimation(mBuilding.isSideBuilding ? BuildingAnimationType.COLLECT : BuildingAnimationType.COLLECT_MONEY);
        // A fifth of the clients, held between 2 and 8: 5 clients give 2, 30 give 6 and 100 give
        // 8. Money uses a fixed 6.
        var (type, amount) = mBuilding.isSideBuilding
            ? (HeaderAnimationTargetType.CUSTOMER, Math.Clamp(mCollectButton.GetClientCount() / 5, 2, 8))
            : (HeaderAnimationTargetType.MONEY, 6);
        Map2dActivity.headerAnimationManager.Animate(type, ScreenPointOfTop(), amount, false);
    }

    /// <summary>
    /// True only when the set-up request was sent. A missing first level, too little money or a
    /// spot that cannot be built on all give false.
    /// </summary>
    public virtual bool OnSetupConfirmed()
    {
        if (GetBuildingTypeConfig()?.GetFirstLevel() is not { } first)
            return false;
        if (App.user.money >= first.upgradeCost)
            return SendSetupRequest();
        // Only the shortfall is passed on: with a cost of 500 and 320 in hand, the popup opens for
        // 180.
        BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, first.upgradeCost - App.user.money);
        CameraManager.instance.FakeGroundTap();
        return false;
    }

    public virtual void OnSetupCanceled() => SendEvent(MapController.EVENT_SETUP_CANCELLED);

    /// <summary>
    /// The widgets are found by name and all are required, so FloatyCheck and the collect methods
    /// can use them without null checks.
    /// </summary>
    protected override void BindViews()
    {
        base.BindViews();
        mCanvas = RequireNode("Canvas");
        mCollectButton = Require<CollectButton>("CollectButton");
        mCollectMoneyButton = Require<CollectMoneyButton>("CollectMoneyButton");
        mSalesStopped = Require<SaleStoppedMark>("SaleStoppedMark");
        mBuildingTime = Require<BuildingTime>("BuildingTime");
        mSetupButtons = Require<SetupButtons>("SetupButtons");
        mSelectionUI = new SelectionUI(RequireNode("Grid"), RequireNode("ItemInfoContainer"));
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mCollectButton.mListener = this;
        mCollectMoneyButton.mListener = this;
        mSetupButtons.SetSetupListener(this);
    }

    /// <summary>Puts the widgets over the top of the picture, whatever the footprint.</summary>
    protected void PlaceFloaties()
    {
        var centre = new Vector3(GetBuildingSize() / 2f, 0, GetBuildingSize() / 2f);
        var up = Vector3.Normalize(new Vector3(0.5f, 0.7071f, 0.5f));
        // The direction leans equally along X and Z and has a length of about 1 (0.25 + 0.5 +
        // 0.25). The canvas thus rises with the scaled height of the picture, plus a fixed 4.6.
        mCanvas.LocalPosition = centre + up * (GetSpriteHeight() * SpriteScale + 4.6f);
    }

    /// <summary>
    /// The buildings that collect through mCollectMoneyButton; side buildings use mCollectButton
    /// instead.
    /// </summary>
    private bool IsMoneyBuilding() => mBuilding.isBusiness || mBuilding.isFactory;

    private void ShowTimer()
    {
        mBuildingTime.Node.Active = true;
        mBuildingTime.FeedBuilding(mBuilding);
    }

    private void ShowMoney()
    {
        var reason = mBuilding.notWorkingReason;
        // Set before the test below, so the mark can also show on a building that is neither shop
        // nor factory. Other stop reasons leave it hidden.
        mSalesStopped.Node.Active =
            reason is StoppedReason.NO_CUSTOMER or StoppedReason.EMPTY_STOCK or StoppedReason.NO_EMPLOYEE;
        if (!IsMoneyBuilding())
            return;
        // Hidden while the building is selected or has nothing to collect, though the widget is
        // still fed the record.
        mCollectMoneyButton.Node.Active = !mSelectionUI.IsShown && mBuilding.GetCollectableMoney() > 0;
        mCollectMoneyButton.FeedBuilding(mBuilding);
    }

    /// <summary>
    /// Uses the canvas, which PlaceFloaties has put above the picture, so the collect animation
    /// starts there and not at the building's corner.
    /// </summary>
    private Vector3 ScreenPointOfTop()
    {
        var screen = CameraManager.instance.GetMainCamera().WorldToScreen(mCanvas.Position);
        return new(screen, 0);
    }
}
