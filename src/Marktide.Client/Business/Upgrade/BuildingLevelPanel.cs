namespace Marktide.Client.Business.Upgrade;

/// <summary>
/// What the dialogs of buildings without screens of their own show of a building: its name, level, picture,
/// description, property rows and state button. It fills the views that <see cref="BuildingLevelPanelView"/> made.
/// </summary>
public sealed class BuildingLevelPanel(Node root)
{
    /// <summary>None in a tab, whose dialog has its own title.</summary>
    public readonly Label? tvTitle = root.Find("tvTitle")?.Get<Label>();
    public readonly Image imgBusinessType = root.Require<Image>("imgBusinessType");
    public readonly Label tvBusinessLevel = root.Require<Label>("tvBusinessLevel");
    public readonly Node tvBusinessQuality = root.Find("tvBusinessQuality")!;
    public readonly Label tvInfoDesc = root.Require<Label>("tvInfoDesc");
    public readonly StateButton btnState = root.Require<StateButton>("StateButton");
    public readonly Node trInfoContainer = root.Find("infoContainer")!;
    public readonly Node trPropsContainer = root.Find("propsContainer")!;

    /// <param name="type">How the state button reads the building's levels; a factory's are its own kind.</param>
    public void FillContent(Building building, StateButton.Type type = StateButton.Type.BUILDING)
    {
        RefreshLevelState(building);
        btnState.Node.Active = true;
        if (building.config is { } config)
            btnState.SetConfig(building, config, building.level, type, MapController.sCentralBuilding?.level ?? 0);
        imgBusinessType.Sprite = building.buildingType.GetSpriteOfLevel(building.level);
    }

    private void RefreshLevelState(Building building)
    {
        var name = building.buildingType.GetBuildingName(upper: true);
        tvTitle?.Text = name;
        var level = building.currentLevelConfig?.level ?? 0;
        tvBusinessLevel.Text = level != 0 ? StateButton.LevelText(level) : name;
        tvBusinessQuality.Active = false;
        tvInfoDesc.Text = building.infoData.infoDesc;
        // Some buildings have no description, and an empty box would look broken.
        tvInfoDesc.Node.Parent!.Active = !string.IsNullOrWhiteSpace(tvInfoDesc.Text);
        BaseUtilityController.FillContent<BuildingPropertyLayout, BuildingProperty>(
            BuildingPropertyView.PATH,
            trPropsContainer,
            building.GetConfigProperties(isUpgrading: false),
            (row, property, _) => row.SetValue(building, property, isUpgrading: false)
        );
    }
}
