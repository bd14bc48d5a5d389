/*
 * Runs the confirmation from opening to reply. Open stores the entity and mode and then shows the
 * popup, whose activation fills the views through ShowContent. A click on the upgrade button
 * checks builder and money, locks the button and sends the request that fits the entity. The reply
 * either unlocks the button for another try or closes the popup, and deactivation clears the
 * entity and mode.
 */
using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// Confirms one paid level step: a building, a production band, an employee, or the hiring of one. The owner applies
/// the server's reply to its entity; the popup only closes on it.
/// </summary>
public sealed partial class UpgradePopup : BaseDialog, DefaultButton.OnClickListener
{
    /// <summary>
    /// Replies to other methods pass through without touching the popup.
    /// </summary>
    private static readonly ApiMethod[] _upgradeReplies =
    [
        ApiMethod.BUILDING_UPGRADE,
        ApiMethod.ADD_EMPLOYEE,
        ApiMethod.UPGRADE_EMPLOYEE,
        ApiMethod.PRODUCTION_UPGRADE,
        ApiMethod.UPGRADE_BATTLE_ITEM,
    ];

    private BaseEntity? mEntityToUpgrade;
    private bool mIsOpenedForSetup;
    /// <summary>
    /// What is on screen: its price is checked on the click, its duration when the reply arrives.
    /// </summary>
    private Step? _step;

    private Image imgNextLevel = null!;
    private Label tvNextLevel = null!;
    private Label tvName = null!;
    private DefaultButton btnClose = null!;
    private DefaultButton btnUpgrade = null!;
    private Label tvUpgradeLevel = null!;
    private Label tvUpgradePrice = null!;
    private Label tvUpgradeTime = null!;
    private Node trPropertyContainer = null!;
    private Node trRightContainer = null!;
    private Node trLeftIconContainer = null!;

    public static void OpenDialog(BaseEntity entity, Node? parent, bool worldPositionStays = false) =>
        Open(entity, parent, isForSetup: false);

    public static void OpenDialogForSetup(BaseEntity entity, Node? parent) => Open(entity, parent, isForSetup: true);

    public void OnClick(DefaultButton v)
    {
        // Clicks during the hide animation are dropped, so a closing popup can't send a request.
        if (IsClosing)
            return;
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnUpgrade && mEntityToUpgrade != null)
            OnUpgradeClick();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A popup that isn't visible must not react to an upgrade reply meant for another screen.
        if (!Node.IsActiveInTree || !_upgradeReplies.Contains(method))
            return;
        if (!isSuccess)
        {
            // The popup stays open after a failure, and the player can try again.
            btnUpgrade.Node.SetLockedRecursive(false);
            return;
        }
        AudioManager.sInstance.Play(AudioType.UPGRADE_SOUND);
        // An upgrade without waiting is over at once, so the dialog that offered it has nothing left to show.
        var isDone = method == ApiMethod.BUILDING_UPGRADE && mEntityToUpgrade is Building && _step?.Duration == 0;
        StartHideAnimation();
        // The search begins at the parent node, so it looks for the dialog around this popup and
        // not the popup itself.
        if (isDone)
            Node.Parent?.GetInParents<BaseDialog>()?.StartHideAnimation();
        if (Map2dActivity.IsTutorialActive())
            Map2dActivity.GetActiveTutorialManager()?.NextStage();
    }

    protected override void BindViews()
    {
        base.BindViews();
        imgNextLevel = Require<Image>("imgNextLevel");
        tvNextLevel = Require<Label>("tvNextLevel");
        tvName = Require<Label>("tvName");
        btnClose = Require<DefaultButton>("btnClose");
        btnUpgrade = Require<DefaultButton>("btnUpgrade");
        tvUpgradeLevel = Require<Label>("tvUpgradeLevel");
        tvUpgradePrice = Require<Label>("tvUpgradePrice");
        tvUpgradeTime = Require<Label>("tvUpgradeTime");
        trPropertyContainer = RequireNode("propertyContainer");
        trRightContainer = RequireNode("rightContainer");
        trLeftIconContainer = RequireNode("leftIconContainer");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        btnUpgrade.SetOnClickListener(this);
    }

    /// <summary>
    /// Relies on Open having set the entity; without one the views are left as they are.
    /// </summary>
    protected override void OnActivated()
    {
        base.OnActivated();
        if (mEntityToUpgrade != null)
            ShowContent();
    }

    /// <summary>
    /// Forgets the entity and the hiring mode, so that neither carries over to the next opening.
    /// </summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mIsOpenedForSetup = false;
        mEntityToUpgrade = null;
    }

    private static void Open(BaseEntity entity, Node? parent, bool isForSetup)
    {
        var popup = DialogManager.Require<UpgradePopup>();
        // Both fields must be set before OpenUnder, since activation reads them to fill the views.
        popup.mIsOpenedForSetup = isForSetup;
        popup.mEntityToUpgrade = entity;
        popup.OpenUnder(parent);
    }

    /// <summary>
    /// The checks run from cheapest to final: a free builder, for buildings only, then the money,
    /// then a request that fits the entity. Each failure returns before the button is locked,
    /// because no reply would come to unlock it.
    /// </summary>
    private void OnUpgradeClick()
    {
        var price = _step?.Price ?? 0;
        if (mEntityToUpgrade is Building && !App.user.isAvailableBuilder)
        {
            Snackbar.Show(LocalizedTerms.ERROR_CODE_37);
            return;
        }
        if (App.user.money < price)
        {
            // Offers just the shortfall: a price of 500 with 420 in hand asks for 80.
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, price - App.user.money, Node);
            return;
        }
        // Only employees, buildings and bands have an upgrade; anything else shows dashes and sends nothing.
        if (CreateRequest() is not { } request)
            return;
        // Blocks a second click from sending the same paid request while the first is under way.
        btnUpgrade.Node.SetLockedRecursive(true);
        SendRequest(request);
    }

    /// <summary>
    /// The hiring case has to stand before the general employee one. A new employee is described by
    /// building, type and type index, while an existing one is named by its id.
    /// </summary>
    private BaseRequest? CreateRequest() =>
        mEntityToUpgrade switch
        {
            Employee employee when mIsOpenedForSetup => new AddEmployeeRequest(
                ShopDialog.sSelectedBuilding?.id ?? 0,
                employee.employeeType
            )
            {
                employeeTypeIndex = employee.mEmployeeTypeIndex,
            },
            Employee employee => new UpgradeEmployeeRequest(employee.id),
            Building building => new UpgradeRequest(building.id),
            ProductionSlot band => new ProductionUpgradeRequest(band.id, FactoryDialog.sFactoryBuilding?.id ?? 0),
            _ => null,
        };
}
