namespace Marktide.Client.Business.Shop;

/// <summary>What the open shop dialog shows, for the tabs and popups inside it.</summary>
public sealed class ShopDialog
{
    public static Building? sSelectedBuilding;

    /// <summary>The shop's data as last received; none until the first reply after opening.</summary>
    public static ShopDetail? sShopDetail;

    public static bool sIsShown;

    /// <summary>Whether a reply or event about this shop still concerns the dialog.</summary>
    public static bool IsShowing(int buildingId) => sIsShown && sSelectedBuilding?.id == buildingId;
}
