/*
 * Switches the dialog's content between tabs and locks them while the factory is being upgraded or
 * attacked. UpdateSelectedTab lets SelectTab mark the tab, then ReplaceLayout shows that tab's
 * layout and tells the header. CheckLockedState works on top of both and picks the tab when a lock
 * begins or ends.
 */
namespace Marktide.Client.Business;

public sealed partial class FactoryDialog
{
    public void UpdateSelectedTab(FactoryDetailTab selectedTab)
    {
        if (!SelectTab(selectedTab))
            return;
        switch (selectedTab)
        {
            case FactoryDetailTab.Info:
                ReplaceLayout<FactoryInfoLayout>("Gui/BuildingInfo");
                break;
            case FactoryDetailTab.Storage:
                ReplaceLayout<ProductSalesLayout>("Gui/Factory");
                break;
            case FactoryDetailTab.Production:
                ReplaceLayout<ProductionBandLayout>("Gui/Factory");
                break;
            case FactoryDetailTab.Research:
                ReplaceLayout<ResearchLayout>("Gui/Factory");
                break;
            case FactoryDetailTab.Cargo:
                // Filled anew when the tab is opened, since the layout itself is kept from the
                // last time.
                ReplaceLayout<CargoesLayout>("Gui/Shop").FillContent(sProductionData?.cargoes ?? []);
                break;
        }
    }

    public T ReplaceLayout<T>(string path)
        where T : BaseController
    {
        // Layouts are made at first use and kept by type name. The name also ends the path:
        // CargoesLayout is made from Gui/Shop/CargoesLayout.
        var key = typeof(T).Name;
        if (!mLayouts.ContainsKey(key))
            mLayouts[key] = Instantiate<T>($"{path}/{key}", trContentContainer);
        foreach (var (name, layout) in mLayouts)
            layout.Node.Active = name == key;
        var shown = (T)mLayouts[key];
        // Set before the event, because the header answers the event by reading parentLayout.
        header.parentLayout = shown;
        SendEvent(EVENT_TAB_CHANGE_FACTORY);
        return shown;
    }

    public void CheckLockedState()
    {
        // Without this, SelectTab would refuse a tab that is already marked.
        mSelectedTab = FactoryDetailTab.None;
        if (sFactoryBuilding is not { } factory)
            return;
        if (factory.beingUpgraded || factory.IsAttacked())
        {
            UpdateSelectedTab(FactoryDetailTab.Info);
            SetTabsLocked(true);
            return;
        }
        // The lock has just ended, or no check has been made yet, as mIsLocked starts true.
        if (mIsLocked)
        {
            SendGetProductionSlotsRequest();
            UpdateSelectedTab(FactoryDetailTab.Production);
        }
        SetTabsLocked(false);
    }

    public void SetTabsLocked(bool isLocked)
    {
        mIsLocked = isLocked;
        SetTabsButInfoLocked(isLocked);
    }

    // Only deliveries still on their way count.
    private void UpdateCargoBadge() => tabCargo.SetBadgeCount(CargoesLayout.Pending(sProductionData?.cargoes).Count);
}
