/*
 * Shows one place in a shop's staff row and starts the hire or upgrade of whoever belongs there.
 * EmployeesLayout sets mParentLayout and then calls FillContent, which stores the employee and
 * draws it through RefreshState. The state button works out the state and calls back into
 * OnSetupClick, OnUpgradeClick or OnTimerFinished. The parent supplies the shop's level and the
 * number of running upgrades.
 */
using System.Globalization;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>One employee place: who works there and what they bring, and its hire or upgrade.</summary>
public sealed partial class EmployeeItemLayout : BaseController, StateButton.StateButtonListener
{
    private const int FLYING_CUSTOMERS = 10;

    public Node imgLvel = null!;
    public Label tvLevel = null!;
    public Image imgBg = null!;
    public Label tvTitle = null!;
    public Image imgEmployeeType = null!;
    public Label tvCustomerCount = null!;
    public StateButton btnState = null!;
    public Animator employeeTypeAnimator = null!;
    public EmployeesLayout? mParentLayout;

    private Employee? mEmployee;
    private EmployeeType? mEmployeeType;
    private int mEmployeeTypeIndex = 1;
    private StateButton.State mState;

    public Employee? Employee => mEmployee;

    /// <param name="isLocked">Not used: the state button decides.</param>
    public void FillContent(
        Employee employee,
        EmployeeType employeeType,
        int employeeTypeIndex,
        int minLevel,
        bool isLocked
    )
    {
        (mEmployee, mEmployeeType, mEmployeeTypeIndex) = (employee, employeeType, employeeTypeIndex);
        // The place and minimum level are written to the employee before RefreshState and
        // GetImagePath are called on it.
        employee.mEmployeeTypeIndex = employeeTypeIndex;
        employee.mMinLevel = minLevel;
        RefreshState();
        imgEmployeeType.Sprite = Resources.Sprite(employee.GetImagePath());
        employeeTypeAnimator.SetTrigger(employeeTypeIndex.ToString(CultureInfo.InvariantCulture));
    }

    public void OnSetupClick()
    {
        if (IsAnotherUpgrading() || mEmployee == null)
            return;
        // An open place holds a newly made Employee without a type, so the type is set before the
        // popup gets it. FillContent sets both fields together, so the check on mEmployee covers
        // mEmployeeType too.
        mEmployee.employeeType = mEmployeeType!.type;
        UpgradePopup.OpenDialogForSetup(mEmployee, FindDialogPanel());
    }

    public void OnUpgradeClick()
    {
        if (IsAnotherUpgrading() || mEmployee == null)
            return;
        mEmployee.mEmployeeTypeIndex = mEmployeeTypeIndex;
        UpgradePopup.OpenDialog(mEmployee, FindDialogPanel());
    }

    /// <summary>The countdown and a bought-off finish both end here; only a running step gains a level.</summary>
    public void OnTimerFinished()
    {
        if (mEmployee is not { beingUpgraded: true })
            return;
        // The level has to change before the redraw, as the button, title and customer count are
        // all read from the employee.
        mEmployee.ApplyNextLevel();
        RefreshState();
        PlayCustomersFlyIn();
    }

    /// <summary>
    /// Also called by EmployeesLayout after a hire. The customers start at this place's button, and
    /// nothing happens while the header has no animation manager.
    /// </summary>
    public void PlayCustomersFlyIn()
    {
        ShopHeaderLayout.headerAnimationManager?.AnimateCustomer(btnState.Node.Position, FLYING_CUSTOMERS);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnState.SetStateButtonListener(this);
        if (FindTransformByNameInParentRecursively(Node, "svContent") is { } content)
            btnState.SetFinishNowDialogParent(content);
    }

    private void RefreshState()
    {
        var employee = mEmployee!;
        // SetConfig must come before GetState, because the button derives the state from these
        // values and everything below depends on it. Without a parent the shop's level counts as
        // 0.
        btnState.SetConfig(
            employee,
            mEmployeeType!,
            employee.level,
            StateButton.Type.EMPLOYEE,
            mParentLayout?.Shop?.level ?? 0
        );
        mState = btnState.GetState();
        imgEmployeeType.SetLocked(mState == StateButton.State.LOCKED);
        // Only the normal state shows the level as title; the others show the place's name. Places
        // count from 0 and the names from 1, so place 0 reads EMPLOYEE_NAME_1.
        tvTitle.Text =
            mState == StateButton.State.NORMAL
                ? StateButton.LevelText(employee.level)
                : LocalizedTerms.GetByName($"EMPLOYEE_NAME_{mEmployeeTypeIndex + 1}") ?? "";
        tvCustomerCount.Text = $"+{employee.currentLevelConfig?.customer ?? 0}";
        tvLevel.Text = employee.level.ToString(CultureInfo.InvariantCulture);
        imgLvel.Active = mState != StateButton.State.LOCKED;
    }

    /// <summary>
    /// Asks and warns in one: a true result has already shown the message, so call it only in
    /// answer to a click. The count covers the whole shop, this place included, which keeps a shop
    /// to one upgrade at a time; a missing parent counts as none.
    /// </summary>
    private bool IsAnotherUpgrading()
    {
        if (mParentLayout?.CurrentUpgradingCount is not > 0)
            return false;
        Snackbar.Show(LocalizedTerms.EMPLOYEE_UPGRADE_WARNING);
        return true;
    }

    private Node? FindDialogPanel() => FindTransformByNameInParentRecursively(Node, "ShopDetailDialog")?.Child("Panel");
}
