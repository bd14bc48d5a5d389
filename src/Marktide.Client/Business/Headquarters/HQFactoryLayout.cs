/*
 * Lists the city's factories by turning each factory in CityBuildings.sAll into a CheckBuilding.
 * HQPlacesLayout then draws the row and shows the first one's products. The list is rebuilt on
 * every activation, so factories added since then appear.
 */
namespace Marktide.Client.Business;

/// <summary>The player's factories.</summary>
public sealed class HQFactoryLayout : HQPlacesLayout
{
    protected override string ListName => "factoryListContainer";
    protected override string ProductListName => "factoryProductListContainer";

    public void FillFactoryProduct(CheckBuilding building) => FillProducts(building);

    /// <summary>
    /// Only existing factories are listed, so isSetup is true for each and none is locked; with no
    /// factory, FillPlaces clears the products.
    /// </summary>
    public void FillFactoryList() =>
        FillPlaces([
            .. CityBuildings
                .sAll.Where(building => building.isFactory)
                .Select(building => new CheckBuilding
                {
                    id = building.id,
                    type = building.type,
                    level = building.level,
                    isBusiness = false,
                    isSetup = true,
                    rowNumber = building.rowNumber,
                }),
        ]);

    protected override void FillPlaceProducts(CheckBuilding building) => FillFactoryProduct(building);

    protected override void OnActivated()
    {
        base.OnActivated();
        FillFactoryList();
    }
}
