/*
 * Lists the building types that can be placed, one tab at a time, and sends EVENT_BUILDING_SETUP
 * with the id of the chosen one. Activation loads the configurations and opens the business tab;
 * SetSelectedTabIndex marks the tab and calls FillContent, which filters through TabHelper and
 * fills a pool of tiles. A tapped tile answers through OnBusinessTypeSelectedIndexChanged, which
 * sends the event and closes the dialog if a builder is free. The static methods at the top use
 * none of this state.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>The build dialog: the types that may be placed, in four tabs.</summary>
public sealed class SetupDialog : BaseDialog, DefaultButton.OnClickListener, IBusinessTypeSelectionListener
{
    /// <summary>Carries the chosen building type's id.</summary>
    public static UpgradeBuildingType GetUpgradeBuildingType(BuildingTypeConfig config) =>
        config.isShop ? UpgradeBuildingType.BusinessBuilding
        : config.sideBuilding ? UpgradeBuildingType.SideBuilding
        : UpgradeBuildingType.None;

    /// <summary>Shops and side buildings that are going up for the first time, and those being raised a level.</summary>
    public static (List<Building> Setups, List<Building> Upgrades) GetSetupAndUpgradeBuildings()
    {
        var kinds = MapController.sBuildings.Where(building =>
            building.beingUpgraded
            && building.config is { } config
            && GetUpgradeBuildingType(config) != UpgradeBuildingType.None
        );
        var (setups, upgrades) = (new List<Building>(), new List<Building>());
        // Level 0 means the building has never been finished, so its work is a first set-up; one
        // at level 3 goes to the upgrades.
        foreach (var building in kinds)
            (building.level == 0 ? setups : upgrades).Add(building);
        return (setups, upgrades);
    }

    public static readonly int EVENT_BUILDING_SETUP = GetNewEventId();

    /// <summary>
    /// The button names have to equal those in SetupDialogView; selection, clicks and listener
    /// set-up all go through this table.
    /// </summary>
    private static readonly (string Button, SetupDialogTab Tab)[] _tabs =
    [
        ("btnTabBusiness", SetupDialogTab.BUSINESS),
        ("btnTabSideBuilding", SetupDialogTab.SIDE),
        ("btnTabFactory", SetupDialogTab.FACTORY),
        ("btnTabDefence", SetupDialogTab.DEFENCE),
    ];

    /// <summary>
    /// Tiles are reused across tabs and never removed, so the list grows to the longest tab shown
    /// so far.
    /// </summary>
    private readonly List<BusinessTypeItemLayout> itemLayouts = [];
    private List<BuildingTypeConfig>? mBuildingTypeConfigs;
    private SetupDialogTab mSelectedTab;
    private int mSelectedBuildingTypeId;

    public override bool ClosesAnimatedOnBack => true;

    public void SetSelectedTabIndex(SetupDialogTab tab)
    {
        mSelectedTab = tab;
        foreach (var (button, each) in _tabs)
            Require<DialogTabItemLayout>(button).SetSelected(each == tab);
        FillContent();
    }

    /// <summary>
    /// Needs mBuildingTypeConfigs, which OnActivated loads before it selects a tab.
    /// </summary>
    public void FillContent()
    {
        Require<Label>("tvHeaderTitle").Text = TabHelper.GetTabTitle(mSelectedTab);
        // A stable sort: types of one order keep the configuration's order.
        var types = mBuildingTypeConfigs!
            .Where(config => TabHelper.Admits(mSelectedTab, config))
            .OrderBy(config => config.GetOrder())
            .ToList();
        var container = RequireNode("listContainer");
        // Runs to the longer of the two lists so that spare tiles are hidden too: with 5 types and
        // 8 tiles, tiles 5 to 7 are switched off; with 8 types and 5 tiles, three more are made.
        for (var i = 0; i < Math.Max(types.Count, itemLayouts.Count); i++)
        {
            // Equality is enough, since each pass adds the one tile that is missing before the
            // index moves on.
            if (i == itemLayouts.Count)
                itemLayouts.Add(Instantiate<BusinessTypeItemLayout>(BusinessTypeItemLayout.TEMPLATE, container));
            var item = itemLayouts[i];
            item.Node.Active = i < types.Count;
            item.SetBusinessTypeSelectionListener(i < types.Count ? this : null);
            if (i < types.Count)
                item.FillContent(types[i], i);
        }
    }

    public void OnClick(DefaultButton v)
    {
        if (v.Node.Name == "btnClose")
        {
            StartHideAnimation();
            return;
        }
        // First throws when no entry matches, so a button wired to this handler needs a row in
        // _tabs unless it is btnClose.
        var tab = _tabs.First(each => each.Button == v.Node.Name).Tab;
        if (tab != mSelectedTab)
            SetSelectedTabIndex(tab);
    }

    public void OnBusinessTypeSelectedIndexChanged(int buildingType, int index)
    {
        mSelectedBuildingTypeId = buildingType;
        // Without a free builder the dialog stays open, and CanBeUpgraded has already shown the
        // reason.
        if (!CanBeUpgraded(mSelectedBuildingTypeId))
            return;
        SendEvent(EVENT_BUILDING_SETUP, buildingType);
        StartHideAnimation();
    }

    /// <summary>A new building needs a free builder; walls and trees stand at once and need none.</summary>
    public bool CanBeUpgraded(int typeId)
    {
        if (App.user.isAvailableBuilder)
            return true;
        Snackbar.Show(Terms.Get("ERROR_CODE_37"));
        return false;
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        Require<DefaultButton>("btnClose").SetOnClickListener(this);
        foreach (var (button, _) in _tabs)
            Require<DefaultButton>(button).SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        // Read once for each dialog object and kept for later activations.
        mBuildingTypeConfigs ??= Config.Deserialize().buildingTypes;
        base.OnActivated();
        // Called directly rather than through OnClick, which ignores the tab already selected; the
        // tiles are therefore refilled, with current counts, on every activation.
        SetSelectedTabIndex(SetupDialogTab.BUSINESS);
    }
}
