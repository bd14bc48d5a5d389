/*
 * Turns server replies into the popup's product tiles. A rivalry reply for the current building
 * selects the candidates by the shop's or the factory's rules, and Show lays them over the
 * existing tiles in order. Opening a product leads to a new rivalry request, and a successful slot
 * assignment closes the popup.
 */
namespace Marktide.Client.Business;

public sealed partial class ProductSelectionPopup
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || !Node.IsActiveInTree || mBuilding == null)
            return;
        switch (method)
        {
            // The id in the request is checked, so a late list for another building does not fill
            // these tiles.
            case ApiMethod.RIVALRY
                when baseResponse.GetRequest() is GetRivalryRequest request && request.id == mBuilding.id:
                var rivalries = baseResponse.GetData<List<ProductRivalry>>() ?? [];
                if (isFactory)
                    FillFactoryProducts(rivalries);
                else
                    FillShopProducts(rivalries);
                break;
            case ApiMethod.OPEN_PRODUCT when baseResponse.GetRequest() is OpenProductRequest opened:
                PreferenceHelper.AddBusinessProduct(
                    new BusinessProduct { buildingId = opened.buildingId, productId = opened.productId }
                );
                // The list is requested again instead of changing one tile, so the opened state
                // and the prices come from the server.
                SendGetProductsRivalryRequest();
                break;
            case ApiMethod.ASSIGN_PRODUCT_SLOT:
                StartHideAnimation();
                break;
        }
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == EVENT_CLOSE_PRODUCT_SELECTION_DIALOG && Node.IsActiveInTree && !IsClosing)
            StartHideAnimation();
    }

    public void FillShopProducts(List<ProductRivalry> rivalries)
    {
        var building = mBuilding!;
        var held = ShopDialog.sShopDetail?.slots ?? [];
        // Analysis shows the whole range. Otherwise a shop at level 3 leaves out a product with
        // minLevel 4, and also what its shelves already hold.
        var candidates = (building.config?.products ?? []).Where(product =>
            mIsAnalysis
            || (product.minLevel <= building.level && !held.Exists(slot => slot.productId == product.productId))
        );
        Show([.. candidates], rivalries, false);
    }

    public void FillFactoryProducts(List<ProductRivalry> rivalries)
    {
        var bands = FactoryDialog.sProductionData?.slots ?? [];
        // A line without a product has a null productId and rules nothing out. Level is not tested
        // here, so products above the factory's level stay in and Show marks them as locked.
        var candidates = (mBuilding!.config?.products ?? []).Where(product =>
            !bands.Exists(band => band.productId is { } id && id == product.productId)
        );
        Show([.. candidates], rivalries, true);
    }

    private void Show(List<BuildingProductConfig> candidates, List<ProductRivalry> rivalries, bool isFactoryMode)
    {
        var views = ProductViews.ToList();
        for (var index = 0; index < views.Count; index++)
        {
            var view = views[index];
            // Tiles past the last candidate are switched off: with 4 candidates, indexes 0 to 3
            // are filled and the rest hidden.
            if (index >= candidates.Count)
            {
                view.Node.Active = false;
                continue;
            }
            var product = candidates[index];
            var isLocked = mBuilding!.level < product.minLevel;
            // A product that the reply leaves out is shown as not opened, with no rivals and no prices.
            var rivalry = isLocked ? null : rivalries.Find(entry => entry.productId == product.productId);
            // Reads as isLocked ? 1 : (rivalry?.rivalry ?? 0), so a locked product passes 1
            // whatever the reply says.
            var rivalCount = isLocked ? 1 : rivalry?.rivalry ?? 0;
            // Every candidate is shown: a factory opens its products nowhere else.
            view.Node.Active = true;
            view.FillContent(
                product,
                isLocked,
                rivalry?.isOpened == true,
                this,
                rivalCount,
                rivalry?.buyingPrice ?? 0,
                rivalry?.avgSalePrice ?? 0,
                mIsAnalysis,
                isFactoryMode
            );
        }
    }
}
