/*
 * Keeps the open factory's shared state in step with server replies, socket messages and events
 * from the delivery rows. Replies and socket messages are dropped while no factory is shown; the
 * others are matched by id and mostly written into sProductionData, which the tabs read. Changes
 * to the deliveries also refresh the badge, and changes to the building's own state go through
 * CheckLockedState. Band, material and delivery changes need the lists of an earlier PRODUCTION
 * reply.
 */
namespace Marktide.Client.Business;

public sealed partial class FactoryDialog
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || sFactoryBuilding is not { } factory)
            return;
        switch (method)
        {
            case ApiMethod.BUILDINGS:
                TakeReloadedBuilding(factory);
                break;
            // The reply serves to match the id; CheckLockedState reads the lock from
            // sFactoryBuilding.
            case ApiMethod.BUILDING_UPGRADE when baseResponse.GetData<Building>()?.id == factory.id:
                CheckLockedState();
                break;
            case ApiMethod.PRODUCTION:
                // The player may have opened another factory since asking, so the request's
                // building decides whether the reply is taken.
                if (baseResponse.GetRequest() is GetProductionsRequest request && request.GetBuildingId() == factory.id)
                    TakeProductionData(baseResponse.GetData<ProductionData>(), factory);
                break;
            case ApiMethod.ASSIGN_PRODUCT_SLOT:
                if (
                    IsForFactory(baseResponse, factory)
                    && baseResponse.GetData<AssignProductToSlotResponse>() is { } assigned
                )
                    Assign(assigned);
                break;
            case ApiMethod.BUY_PRODUCT:
                // The reply's cargo is taken when purchasingId is null. A purchase can also bring
                // its cargo through PurchasingProductCompleted in OnSocketReceive.
                if (
                    baseResponse.GetRequest() is BuyProductRequest { buildingId: var id }
                    && id == factory.id
                    && baseResponse.GetData<BuyProductResponse>() is { purchasingId: null, cargo: { } cargo }
                    && sProductionData != null
                )
                {
                    sProductionData.cargoes.Add(cargo);
                    UpdateCargoBadge();
                }
                break;
            case ApiMethod.REMOVE_FROM_BAND:
                if (baseResponse.GetData<ProductionSlot>() is { } removed && Band(removed.id) is { } band)
                {
                    // The band stays in the list but empty, so its materials go with the product.
                    // sProductionData can't be null here, since Band found the band in it.
                    band.productId = null;
                    sProductionData!.rawMaterials.RemoveAll(material => material.productionSlotId == band.id);
                }
                break;
            case ApiMethod.PRODUCTION_UPGRADE:
                if (baseResponse.GetData<ProductionSlot>() is { } upgraded && sProductionData != null)
                {
                    // A known band takes over just its upgrade state and keeps its product and
                    // amounts; an unknown one is added whole.
                    if (Band(upgraded.id) is { } known)
                        (known.beingUpgraded, known.upgradeFinish) = (upgraded.beingUpgraded, upgraded.upgradeFinish);
                    else
                        sProductionData.slots.Add(upgraded);
                }
                break;
        }
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (sFactoryBuilding is not { } factory)
            return;
        switch (data)
        {
            case BuildingChanged change when change.id == factory.id:
                CheckLockedState();
                break;
            case PurchasingProductCompleted { cargo: { } cargo } done
                when done.IsSuccess() && cargo.buildingId == factory.id && sProductionData != null:
                sProductionData.cargoes.Add(cargo);
                UpdateCargoBadge();
                break;
            // Band gives null for another factory's band, or before any data has come, and the
            // message then changes nothing.
            case ProductionSlotChanged change when Band(change.id) is { } band:
                (band.productionAmount, band.productionCost) = (change.productionAmount, change.productionCost);
                band.productionQuality = change.productionQuality;
                break;
            // A new level means that the upgrade is over, so both values change together.
            case ProductionSlotLevelChanged change when Band(change.productionSlotId) is { } band:
                (band.beingUpgraded, band.level) = (false, change.level);
                break;
        }
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId != CargoesLayout.EVENT_DELETE_CARGO || datas is not [Cargo cargo, ..])
            return;
        // Matched by id, so the row's cargo need not be the same object as the one held. If the id
        // isn't in the list, RemoveAll gives 0 and the badge is left alone.
        if (sProductionData?.cargoes is { } cargoes && cargoes.RemoveAll(held => held.id == cargo.id) > 0)
            UpdateCargoBadge();
    }

    private static ProductionSlot? Band(int id) => sProductionData?.slots?.Find(band => band.id == id);

    /// <summary>
    /// Refuses a reply when its request names another building; a reply to another kind of request
    /// passes.
    /// </summary>
    private static bool IsForFactory(BaseResponse reply, Building factory) =>
        reply.GetRequest() is not AssignProductToSlotRequest request || request.buildingId == factory.id;

    /// <summary>
    /// A reply without data leaves the old state in place. Otherwise the data is stored together
    /// with the factory's id, which OnActivated compares to tell whether the data may be shown
    /// again.
    /// </summary>
    private void TakeProductionData(ProductionData? data, Building factory)
    {
        if (data == null)
            return;
        // A reply may leave out any list it has nothing in.
        data.slots ??= [];
        data.rawMaterials ??= [];
        data.cargoes ??= [];
        (sProductionData, _productionDataFactoryId) = (data, factory.id);
        UpdateCargoBadge();
    }

    /// <summary>
    /// Puts a product on a band, adding the band if it isn't known. A known band's old materials go
    /// before the new ones are added, so they don't pile up: 2 old and 3 new materials leave 3.
    /// </summary>
    private static void Assign(AssignProductToSlotResponse assigned)
    {
        if (sProductionData is not { } data)
            return;
        if (Band(assigned.id) is { } band)
        {
            band.FillData(assigned);
            data.rawMaterials.RemoveAll(material => material.productionSlotId == band.id);
        }
        else
            data.slots.Add(assigned);
        data.rawMaterials.AddRange(assigned.rawMaterials ?? []);
    }

    private void TakeReloadedBuilding(Building factory)
    {
        // Nothing is done when the building isn't in the new list or is still the same object.
        if (FindReloaded(factory) is not { } reloaded)
            return;
        // Read from the old object before it is replaced. The tabs are checked again just when the
        // lock has changed, so an ordinary reload leaves the player's tab as it is.
        var wasLocked = factory.beingUpgraded || factory.IsAttacked();
        sFactoryBuilding = reloaded;
        if (wasLocked != (reloaded.beingUpgraded || reloaded.IsAttacked()))
            CheckLockedState();
    }
}
