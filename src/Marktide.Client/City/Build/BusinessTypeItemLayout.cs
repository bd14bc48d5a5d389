/*
 * Shows one building type as a tile and passes a tap on it to a listener. FillContent stores the
 * configuration and has to run first, because CheckForRequirement and OnClick both read it; it
 * writes the texts and picture, then has CheckForRequirement set the count, the lock and what is
 * visible. That check leaves its result in isBuildAvailable, from which OnClick chooses between
 * the listener and a message. SetupDialog makes the tiles from TEMPLATE and refills them when the
 * tab changes.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.City;

/// <summary>One building type of the build dialog: its picture, price, time, and how many more may be built.</summary>
public sealed class BusinessTypeItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string TEMPLATE = "Gui/SetupBottomSheet/BusinessTypeItemLayout";

    /// <summary>
    /// True while built &lt; allowed. The lock plays no part in it, so OnClick has to test IsLocked
    /// first.
    /// </summary>
    public bool isBuildAvailable;

    private IBusinessTypeSelectionListener? mListener;
    private int mItemIndex;
    private int mBuildingTypeId;
    private BuildingTypeConfig mBuildingTypeConfig = null!;

    /// <summary>
    /// Null is allowed: SetupDialog passes it for a tile that it hides.
    /// </summary>
    public void SetBusinessTypeSelectionListener(IBusinessTypeSelectionListener? listener) => mListener = listener;

    public int BuildingTypeId => mBuildingTypeId;

    public Sprite? GetImagePath(int level) => ((BuildingType)mBuildingTypeId).GetSpriteOfLevel(level);

    /// <summary>
    /// Price and time are those of the type's first level, and become empty texts when it has none.
    /// A tile may be refilled with another type, so whatever depends on the type is written anew.
    /// </summary>
    public void FillContent(BuildingTypeConfig config, int itemIndex)
    {
        (mBuildingTypeConfig, mItemIndex, mBuildingTypeId) = (config, itemIndex, config.buildingType);
        var type = (BuildingType)config.buildingType;
        Require<Label>("tvTitle").Text = type.GetName();
        var picture = RequireNode("imgBusinessType");
        var size = type.GetThumbImageSize() * 0.75f;
        picture.Size(size.X, size.Y);
        picture.Require<Image>().Sprite = GetImagePath(1);
        var first = config.GetFirstLevel();
        Require<Label>("tvPrice").Text = first?.GetUpgradeCostString() ?? "";
        Require<Label>("tvSetupTime").Text = first?.GetUpgradeTimeString() ?? "";
        CheckForRequirement();
    }

    /// <summary>
    /// Chooses one of three looks. A locked type shows its price and the level it needs; an open
    /// one at 1/3 shows count, time and price; an open one at 3/3 hides all of these and shows the
    /// tick.
    /// </summary>
    public void CheckForRequirement()
    {
        // Without a central building or its level configuration the result is 0/0 and not
        // buildable, so an unlocked type is greyed and ticked as if full.
        var (built, allowed, canBuild) =
            MapController.sCentralBuilding?.currentLevelConfig?.GetRequirement(mBuildingTypeId) ?? (0, 0, false);
        var isLocked = mBuildingTypeConfig.IsLocked();
        isBuildAvailable = built < allowed;
        Require<Label>("tvCount").Text = $"{built}/{allowed}";
        var tick = RequireNode("imgTick");
        tick.Active = !isLocked && built >= allowed;
        Node.SetLockedRecursive(isLocked || !canBuild);
        // The tick is inside the tile and was greyed with it, so this has to follow
        // SetLockedRecursive.
        tick.Get<Image>()?.SetLocked(false);
        // A greyed item still answers, to say why it cannot be built.
        Node.Require<DefaultButton>().SetEnable(true);
        RequireNode("SetupTime").Active = !isLocked && built < allowed;
        RequireNode("Price").Active = isLocked || built < allowed;
        RequireNode("tvRequiredCentralLevel").Active = isLocked;
        if (isLocked)
            Require<Label>("tvRequiredCentralLevel").Text = mBuildingTypeConfig.GetMinLevelText();
        RequireNode("Count").Active = !isLocked && built < allowed;
    }

    /// <summary>
    /// The lock is tested first so that a locked type names the level to reach, even when its count
    /// would also refuse it.
    /// </summary>
    public void OnClick(DefaultButton v)
    {
        if (mBuildingTypeConfig.IsLocked())
            Snackbar.Show(
                "Açmak için merkez binasını {0}. seviyeye yükselt!".Replace(
                    "{0}",
                    mBuildingTypeConfig.minLevel.ToString()
                )
            );
        else if (isBuildAvailable)
            mListener?.OnBusinessTypeSelectedIndexChanged(mBuildingTypeId, mItemIndex);
        else
            Snackbar.Show("Bu binadan daha fazla kuramazsın!");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        Node.Require<DefaultButton>().SetOnClickListener(this);
    }

    /// <summary>
    /// The names given here are those that FillContent and CheckForRequirement look up, so the two
    /// sides have to change together.
    /// </summary>
    [Template(TEMPLATE)]
    internal static Node Build() =>
        Column(
                6,
                Text("tvTitle", Theme.Heading),
                Stack(
                        Picture("imgBusinessType").Centered(),
                        Icon("tick", 72).Named("imgTick").Align(Align.End, Align.Start).Floating()
                    )
                    .Height(230),
                Row(8, Icon("builder", 36), Text("tvCount", Theme.Strong)).Named("Count").Justify(Align.Center),
                Row(8, Icon("clock", 36), Text("tvSetupTime", Theme.Strong)).Named("SetupTime").Justify(Align.Center),
                Text("tvRequiredCentralLevel", Theme.Bad).Wrap(),
                Row(8, Icon("money", 40), Text("tvPrice", Theme.Heading)).Named("Price").Justify(Align.Center)
            )
            .Named("itemButton")
            .On(Theme.Tile)
            .Pad(14)
            .Size(300, 470)
            .Tappable()
            .With(new BusinessTypeItemLayout());
}
