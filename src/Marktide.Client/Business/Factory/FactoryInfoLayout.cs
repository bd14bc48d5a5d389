namespace Marktide.Client.Business;

/// <summary>The factory dialog's info tab: its type, level, picture, description, values and upgrade.</summary>
public sealed class FactoryInfoLayout : BuildingInfoTab
{
    public const string PATH = "Gui/BuildingInfo/FactoryInfoLayout";

    private bool mIsStartPassed;

    protected override string DialogName => nameof(FactoryDialog);

    public override void FillContent()
    {
        if (FactoryDialog.sFactoryBuilding is not { } factory)
            return;
        (mBuilding, mBuildingTypeConfig) = (factory, factory.config);
        _panel.FillState(factory, StateButton.Type.FACTORY);
        RefreshLevelState(factory.currentLevelConfig);
    }

    public void RefreshLevelState(BuildingTypeConfigLevel? currentLevel)
    {
        if (mBuilding == null)
            return;
        var type = mBuildingTypeConfig?.name ?? mBuilding.buildingType.GetBuildingName(upper: true);
        var title = LocalizedTerms.FACTORY_INFO.Replace("{[TYPE]}", type);
        _panel.RefreshLevelState(mBuilding, currentLevel, title, AddPropertyLayout);
    }

    /// <summary>A row of one of the factory's values, added below the others.</summary>
    public void AddPropertyLayout(BuildingProperty property) => _panel.AddPropertyLayout(mBuilding!, property);

    // The view follows the next "buildingChanged".
    public override void OnTimerFinished() => mBuilding?.beingUpgraded = false;

    public override void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is BuildingChanged change && change.id == mBuilding?.id && Node.IsActiveInTree)
            FillContent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        mIsStartPassed = true;
        // The tab follows its factory for as long as it lives, not only while it shows.
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
        FillContent();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mIsStartPassed)
            FillContent();
    }
}
