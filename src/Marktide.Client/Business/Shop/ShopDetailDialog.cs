namespace Marktide.Client.Business.Shop;

public sealed class ShopDetailDialog
{
    /// <summary>The shop whose dialog is open.</summary>
    public static Building? sShopBuilding;
}
