using Marktide.Client.Business.Factory;
using Marktide.Client.Business.Shop;

namespace Marktide.Client.Tests.Business;

/// <summary>
/// Shows a tab of a shop's or factory's dialog in a plain frame of the same name, as that dialog shows it once the
/// player has tapped the building and the tab.
/// </summary>
internal static class BusinessTabs
{
    public static T OpenShopTab<T>(this GameDriver game, BuildingType type, string path)
        where T : class
    {
        game.Settle();
        var shop = MapController.sBuildings.First(building => building.buildingType == type);
        var detail = game.Send(new GetShopSlotListRequest(shop.id)).GetData<ShopDetail>()!;
        (ShopDialog.sSelectedBuilding, ShopDialog.sShopDetail, ShopDialog.sIsShown) = (shop, detail, true);
        return Host<T>(game, "ShopDetailDialog", path);
    }

    public static T OpenFactoryTab<T>(this GameDriver game, BuildingType type, string path)
        where T : class
    {
        game.Settle();
        FactoryDialog.sFactoryBuilding = MapController.sBuildings.First(building => building.buildingType == type);
        return Host<T>(game, "FactoryDialog", path);
    }

    private static T Host<T>(GameDriver game, string name, string path)
        where T : class
    {
        var panel = Stack().Named("Panel").On(Theme.Paper).Pad(28).Size(LargeDialog.X, 760).Centered();
        ScreenCanvas(name, CanvasOrder.Dialog, panel).On(Theme.Backdrop).SetParent(Map2dActivity.trMapDialogPanel);
        var tab = Templates.Require(path).Instantiate<T>(panel);
        game.Frame();
        return tab;
    }
}
