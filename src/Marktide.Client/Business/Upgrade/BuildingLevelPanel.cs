namespace Marktide.Client.Business;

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

    /// <summary>The texts and rows of the building's level first, then its state button and picture.</summary>
    public void FillContent(Building building)
    {
        RefreshLevelState(building, building.currentLevelConfig);
        FillState(building);
    }

    /// <summary>Shows the state button for the building's level, and its picture at that level.</summary>
    /// <param name="type">How the state button reads the building's levels; a factory's are its own kind.</param>
    public void FillState(Building building, StateButton.Type type = StateButton.Type.BUILDING)
    {
        btnState.Node.Active = true;
        if (building.config is { } config)
            btnState.SetConfig(building, config, building.level, type, CityBuildings.sCentral?.level ?? 0);
        imgBusinessType.Sprite = building.buildingType.GetSpriteOfLevel(building.level);
    }

    /// <summary>The title, level, description and property rows of a level record.</summary>
    /// <param name="title">The title to show; the type's name by default. A building being set up shows it as its level.</param>
    /// <param name="addPropertyLayout">Adds the row of one property; <see cref="AddPropertyLayout"/> by default.</param>
    public void RefreshLevelState(
        Building building,
        BuildingTypeConfigLevel? currentLevel,
        string? title = null,
        Action<BuildingProperty>? addPropertyLayout = null
    )
    {
        var name = building.buildingType.GetBuildingName(upper: true);
        tvTitle?.Text = title ?? name;
        var level = currentLevel?.level ?? 0;
        tvBusinessLevel.Text = level != 0 ? StateButton.LevelText(level) : name;
        tvBusinessQuality.Active = false;
        tvInfoDesc.Text = building.infoData.infoDesc;
        // Some buildings have no description, and an empty box would look broken.
        tvInfoDesc.Node.Parent!.Active = !string.IsNullOrWhiteSpace(tvInfoDesc.Text);
        BaseUtilityController.ClearAllChilds(trPropsContainer);
        addPropertyLayout ??= property => AddPropertyLayout(building, property);
        foreach (var property in building.GetConfigProperties(isUpgrading: false))
            addPropertyLayout(property);
    }

    /// <summary>Adds the row of one of the building's values, below the others.</summary>
    public void AddPropertyLayout(Building building, BuildingProperty property) =>
        BaseUtilityController
            .Instantiate<BuildingPropertyLayout>(BuildingPropertyView.PATH, trPropsContainer)
            .SetValue(building, property, isUpgrading: false);
}
