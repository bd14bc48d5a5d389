/*
 * Runs the bank dialog, from opening it for a building to switching its tabs and requesting the
 * account. Open stores the building and shows the dialog; activation then subscribes to pushes,
 * requests the account, selects the Bank tab and fills the content. FillContent can move the
 * player to the Info tab when an upgrade is running. The money panels are filled by
 * PopulateLayoutsWithBank, which waits until both mBuilding and mBankAccount are set. Deactivation
 * ends the subscriptions.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>
/// The bank: its Bank tab moves money between cash and the account, its Info tab shows the building and its upgrade.
/// The server holds the account; the dialog asks for it and follows the pushed balances.
/// </summary>
public sealed partial class BankDialog
    : BaseDialog,
        DefaultButton.OnClickListener,
        GameSocketManager.SocketListener,
        StateButton.StateButtonListener
{
    private const int FLYING_ICONS = 10;

    private Building? mBuilding;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private int mBuildingType;
#pragma warning restore IDE0052
    /// <summary>
    /// Null until the first account reply, and kept when the dialog is deactivated, so a later
    /// opening shows the last known balance until the new reply comes.
    /// </summary>
    private BankAccount? mBankAccount;

    private DefaultButton btnClose = null!;
    private BankBalanceLayout mBalanceLayout = null!;
    private BankDepositLayout mDepositLayout = null!;
    private BankWithdrawLayout mWithdrawLayout = null!;
    private Node trInfoContainer = null!;
    private Node trBankContainer = null!;
    private DefaultButton btnTabInfo = null!;
    private DefaultButton btnTabBank = null!;
    private DialogTabItemLayout tabInfo = null!;
    private DialogTabItemLayout tabBank = null!;
    private BuildingLevelPanel _panel = null!;
    private SubscribeModel mBankBalanceChangedModel = null!;
    private SubscribeModel mBalanceChangedModel = null!;
    private SubscribeModel mBuildingChangedModel = null!;

    public enum BankTab
    {
        None = 0,
        Info = 1,
        Bank = 2,
    }

    public override bool ClosesAnimatedOnBack => true;

    /// <summary>The same as <see cref="Open(Building)"/>, under the name that every building dialog has.</summary>
    public static void OpenDialog(Building building) => Open(building);

    public static void Open(Building building)
    {
        var dialog = DialogManager.Require<BankDialog>();
        // Must be set before the dialog opens, because activation returns at once without a
        // building.
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (v == btnTabBank)
            SetTabSelected(BankTab.Bank);
        else if (v == btnTabInfo)
            SetTabSelected(BankTab.Info);
    }

    /// <summary>
    /// Relies on mBuilding being set, which holds for a dialog shown through Open.
    /// </summary>
    public void OnUpgradeClick() => UpgradePopup.OpenDialog(mBuilding!, RequireNode("Panel"));

    public void OnSetupClick() { }

    /// <summary>
    /// Frees the Bank tab when the timer ends, without waiting for the building's new data. The
    /// level and capacity are refreshed later by a reply or a push.
    /// </summary>
    public void OnTimerFinished() => btnTabBank.Node.SetLockedRecursive(false);

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        mBalanceLayout = Require<BankBalanceLayout>("BalanceLayout");
        mDepositLayout = Require<BankDepositLayout>("DepositLayout");
        mWithdrawLayout = Require<BankWithdrawLayout>("WithdrawLayout");
        trInfoContainer = RequireNode("InfoLayout");
        trBankContainer = RequireNode("BankLayout");
        btnTabInfo = Require<DefaultButton>("btnTabInfo");
        btnTabBank = Require<DefaultButton>("btnTabBank");
        (tabInfo, tabBank) = (
            btnTabInfo.Node.Require<DialogTabItemLayout>(),
            btnTabBank.Node.Require<DialogTabItemLayout>()
        );
        // The panel finds its views from the dialog's node, and its state button is configured
        // here before SetListeners attaches to it.
        _panel = new BuildingLevelPanel(Node);
        _panel.btnState.SetFinishNowDialogParent(trInfoContainer);
        mBankBalanceChangedModel = new(this, GameSocketEvent.BankBalanceChanged);
        mBalanceChangedModel = new(this, GameSocketEvent.BalanceChanged);
        mBuildingChangedModel = new(this, GameSocketEvent.BuildingChanged);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnClose, btnTabInfo, btnTabBank })
            button.SetOnClickListener(this);
        _panel.btnState.SetStateButtonListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mBuilding == null)
            return;
        // Subscribing comes before the request, so a balance push that arrives in the meantime has
        // a listener.
        foreach (var subscription in Subscriptions)
            GameSocketManager.GetInstance().AddListener(subscription);
        SendRequest(new GetBankAccountRequest());
        // The Bank tab is chosen before FillContent runs. CheckForUpgrade may then switch to Info;
        // in the reverse order a building under upgrade would open on its locked Bank tab.
        SetTabSelected(BankTab.Bank);
        mBuildingType = mBuilding.type;
        FillContent();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Also runs after an activation that stopped early for lack of a building, when nothing
        // had been added.
        foreach (var subscription in Subscriptions)
            GameSocketManager.GetInstance().RemoveListener(subscription);
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        // The balance may have moved while the app was in the background, so a visible dialog asks
        // for the account again.
        if (Node.IsActiveInTree)
            SendRequest(new GetBankAccountRequest());
    }

    /// <summary>
    /// Each read builds a new array around the same three models, so adding and removing work on
    /// identical instances.
    /// </summary>
    private SubscribeModel[] Subscriptions => [mBankBalanceChangedModel, mBalanceChangedModel, mBuildingChangedModel];

    private void SetTabSelected(BankTab tab)
    {
        // None leaves the current selection as it is, rather than hiding both containers.
        if (tab == BankTab.None)
            return;
        tabInfo.SetSelected(tab == BankTab.Info);
        tabBank.SetSelected(tab == BankTab.Bank);
        trInfoContainer.Active = tab == BankTab.Info;
        trBankContainer.Active = tab == BankTab.Bank;
    }

    private void FillContent()
    {
        if (mBuilding == null)
            return;
        CheckForUpgrade();
        RefreshLevelState(mBuilding.currentLevelConfig);
        _panel.FillState(mBuilding);
        // The capacity comes with the level, and the balance's push may come before the new level.
        PopulateLayoutsWithBank();
    }

    /// <summary>
    /// Uses mBuilding without a check of its own and depends on the one in FillContent.
    /// </summary>
    private void RefreshLevelState(BuildingTypeConfigLevel? currentLevel) =>
        _panel.RefreshLevelState(mBuilding!, currentLevel, mBuilding!.config?.name);

    /// <summary>
    /// Locks or unlocks the Bank tab to match the building. When an upgrade has ended the tab is
    /// unlocked, but the player stays on the tab already open.
    /// </summary>
    private void CheckForUpgrade()
    {
        if (mBuilding!.beingUpgraded)
            SetTabSelected(BankTab.Info);
        btnTabBank.Node.SetLockedRecursive(mBuilding.beingUpgraded);
    }
}
