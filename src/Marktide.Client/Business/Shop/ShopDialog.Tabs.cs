/*
 * Moves the shop dialog from tab to tab and sets the marks drawn on the tab buttons. A choice goes
 * through UpdateSelectedTab, which shows the matching layout through ShowLayout and ReplaceLayout
 * and then refreshes the delivery badge. CheckForUpdate makes the first choice and locks or
 * unlocks the other tabs by the shop's state. The badges and warnings are worked out from the
 * static building and shop detail, so they follow whatever those hold at the moment of the call.
 */
namespace Marktide.Client.Business;

public sealed partial class ShopDialog
{
    /// <summary>Shows the layout of one kind and hides the others.</summary>
    public T ReplaceLayout<T>()
        where T : BaseController
    {
        foreach (var layout in layouts)
            layout.Node.Active = layout is T;
        // Throws when no layout of the kind was placed, so each type named in ShowLayout needs an
        // entry in layouts.
        var shown = layouts.OfType<T>().First();
        // Must be set before the event goes out, because the header reads parentLayout while
        // handling it.
        header.parentLayout = shown;
        SendEvent(EVENT_TAB_CHANGE_SHOP);
        return shown;
    }

    private void UpdateSelectedTab(ShopDetailTab tab)
    {
        // When SelectTab refuses the tab, the layout and the badge stay as they are.
        if (!SelectTab(tab))
            return;
        ShowLayout(tab);
        UpdateCargoBadge(tab == ShopDetailTab.Cargo);
    }

    private void ShowLayout(ShopDetailTab tab)
    {
        switch (tab)
        {
            case ShopDetailTab.Info:
                ReplaceLayout<BuildingInfoLayout>().FillContent();
                break;
            case ShopDetailTab.Slot:
                ReplaceLayout<SlotsLayout>().FillContent();
                break;
            case ShopDetailTab.Cargo:
                // The list is null until the first shop detail has arrived, so the layout has to
                // accept null.
                ReplaceLayout<CargoesLayout>().FillContent(sShopDetail?.cargoes);
                break;
            case ShopDetailTab.Employee:
                ReplaceLayout<EmployeesLayout>().FillContent();
                break;
            case ShopDetailTab.Advertisement:
                ReplaceLayout<MarketingsLayout>().FillContent();
                break;
        }
    }

    /// <summary>Goes back to the shelves, or to the info while the shop is upgrading or attacked.</summary>
    private void CheckForUpdate()
    {
        // Starts from no selection, so the tab left from an earlier opening does not count as the
        // current one.
        mSelectedTab = ShopDetailTab.None;
        _wasLocked = IsLocked();
        if (_wasLocked)
        {
            UpdateSelectedTab(ShopDetailTab.Info);
            LockTabs();
        }
        else
        {
            UpdateSelectedTab(ShopDetailTab.Slot);
            UnlockTabs();
        }
    }

    /// <summary>
    /// With no building selected the shop counts as unlocked.
    /// </summary>
    private static bool IsLocked() => sSelectedBuilding is { } shop && (shop.beingUpgraded || shop.IsAttacked());

    /// <summary>Leaves only the info, the analysis and the close button working.</summary>
    private void LockTabs() => SetTabsButInfoLocked(true);

    private void UnlockTabs() => SetTabsButInfoLocked(false);

    // Only deliveries still on their way count: one that arrived while another tab showed is gone from the list view.
    private void UpdateCargoBadge(bool isCargoTabShown)
    {
        if (sShopDetail is not { } detail)
            return;
        // The badge is 0 while the deliveries are on screen. Otherwise, of three deliveries with
        // one finished, it shows 2. Before the detail arrives the badge is left alone.
        tabCargo.SetBadgeCount(isCargoTabShown ? 0 : PendingCargoCount(detail));
    }

    private static int PendingCargoCount(ShopDetail detail) =>
        (detail.cargoes ?? []).Count(cargo => !cargo.IsRemainingTimeFinished());

    private void CheckEmployeeLevelAndCount()
    {
        if (sShopDetail?.employees is not { } employees || sSelectedBuilding is not { } shop)
            return;
        var places = shop.currentLevelConfig?.employeeCount ?? 0;
        // Marks a free place or a level mismatch: with 3 places and 3 employees the badge still
        // shows if the shop is level 2 and one employee is level 1. A missing level config counts
        // as 0 places.
        tabEmployee.SetBadgeVisible(
            employees.Count < places || employees.Exists(employee => employee.level != shop.level)
        );
    }

    private void UpdateStoppedReasonMarks()
    {
        // All three are cleared first, so a mark from an earlier reason cannot remain. At most one
        // is lit again, and none while the shop is locked.
        tabAdvertisement.DisableWarning();
        tabEmployee.DisableWarning();
        tabSlot.DisableWarning();
        if (sSelectedBuilding is not { } shop || IsLocked())
            return;
        var tab = shop.notWorkingReason switch
        {
            StoppedReason.NO_CUSTOMER => tabAdvertisement,
            StoppedReason.EMPTY_STOCK => tabSlot,
            StoppedReason.NO_EMPLOYEE => tabEmployee,
            _ => null,
        };
        tab?.ActivateWarning();
    }
}
