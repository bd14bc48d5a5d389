using System.Collections.Frozen;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Server.Trade;

public static class Products
{
    private static readonly FrozenDictionary<int, GeneralProductConfig> _byId = Config
        .Deserialize()
        .products.ToFrozenDictionary(product => product.productId);

    /// <summary>Refuses an id that names no product.</summary>
    public static GeneralProductConfig Get(int productId) => Found(_byId.GetValueOrDefault(productId));

    /// <summary>A product that costs no tokens is open from the start, so that every new building can get going.</summary>
    public static bool HasOpened(this Player player, Building building, BuildingProductConfig product) =>
        product.token == 0
        || player.Trade.OpenedProducts.GetValueOrDefault(building.Id)?.Contains(product.productId) == true;

    public static void RequireOpened(this Player player, Building building, int productId) =>
        Require(
            building.Config.products.Exists(product =>
                product.productId == productId && player.HasOpened(building, product)
            ),
            ErrorCode.ProductLocked
        );

    /// <summary>Opens a product without any check or charge.</summary>
    public static void OpenProduct(this Player player, Building building, int productId)
    {
        var opened = player.Trade.OpenedProducts;
        opened[building.Id] = [.. opened.GetValueOrDefault(building.Id, []).Union([productId])];
    }
}
