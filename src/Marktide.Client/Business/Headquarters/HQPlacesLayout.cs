namespace Marktide.Client.Business;

/// <summary>A row of places and the products of the one chosen, opened ones bright and the rest locked.</summary>
public abstract class HQPlacesLayout : BaseController, MyBusinessItemLayout.IMyBusinessItemLayoutListener
{
    private Node trListContainer = null!;
    private Node _trProductListContainer = null!;

    protected abstract string ListName { get; }
    protected abstract string ProductListName { get; }

    public void OnItemSelected(MyBusinessItemLayout layout, CheckBuilding building) => FillPlaceProducts(building);

    /// <summary>Shows the products of one place, under the name that the section gives its kind of place.</summary>
    protected abstract void FillPlaceProducts(CheckBuilding building);

    /// <summary>The products of a place, as this device has seen them opened.</summary>
    protected void FillProducts(CheckBuilding building)
    {
        var opened = PreferenceHelper.GetBusinessProducts(building.id);
        FillContent<BusinessProductItemLayout, BuildingProductConfig>(
            BusinessProductItemView.PATH,
            _trProductListContainer,
            Config.Deserialize().GetBuildingTypeConfig(building.type)?.products ?? [],
            (tile, product, _) => tile.FillContent(product, !opened.Exists(open => open.productId == product.productId))
        );
    }

    protected void FillPlaces(List<CheckBuilding> places)
    {
        FillContent<MyBusinessItemLayout, CheckBuilding>(
            MyBusinessItemView.PATH,
            trListContainer,
            places,
            (row, place, _) =>
            {
                row.mListener = this;
                row.FillContent(place);
            }
        );
        if (places.Count > 0)
            FillPlaceProducts(places[0]);
        else
            ClearAllChilds(_trProductListContainer);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trListContainer = RequireNode(ListName);
        _trProductListContainer = RequireNode(ProductListName);
    }
}
