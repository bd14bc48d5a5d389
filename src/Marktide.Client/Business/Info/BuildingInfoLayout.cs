namespace Marktide.Client.Business;

/// <summary>The shop dialog's info tab: the shop's level, picture, description, values and upgrade.</summary>
public sealed class BuildingInfoLayout : BuildingInfoTab
{
    protected override string DialogName => ShopDialogView.NAME;

    public override void FillContent()
    {
        if (ShopDialog.sSelectedBuilding is not { } shop)
            return;
        (mBuilding, mBuildingTypeConfig) = (shop, shop.config);
        _panel.FillContent(shop);
    }

    public override void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not BuildingChanged change || change.id != mBuilding?.id || !Node.IsActiveInTree)
            return;
        // Copying again does no harm when the map has copied first, and keeps the tab right when it has not.
        mBuilding.FillData(change);
        FillContent();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GameSocketManager.GetInstance().AddListener(mBuildingChangedModel);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mBuildingChangedModel);
    }
}
