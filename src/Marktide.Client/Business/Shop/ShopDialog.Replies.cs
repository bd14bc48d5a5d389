/*
 * Keeps the open shop's data in step with the server. API replies, socket messages and the cargo
 * deletion event update sSelectedBuilding and sShopDetail, then refresh the tabs, the cargo badge
 * or the stopped marks. Shop details arrive in two replies, the slot list first and the rest after
 * it, and HandleShopDetailResponse joins them. A purchase may be finished by a reply or by the
 * socket, and both ways lead to PrepareNewProductAndCargo.
 */
namespace Marktide.Client.Business;

public sealed partial class ShopDialog
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || sSelectedBuilding is not { } shop)
            return;
        switch (method)
        {
            case ApiMethod.BUILDINGS:
                TakeReloadedBuilding(shop);
                break;
            case ApiMethod.GET_SHOP_SLOT_LIST when IsForShop(baseResponse, shop):
                // The slot list is the first half; this asks for the second, whose reply is
                // handled with isOther true and keeps these slots.
                SendGetShopDetailRequest();
                HandleShopDetailResponse(baseResponse, false);
                break;
            case ApiMethod.SHOP_DETAIL_OTHER when IsForShop(baseResponse, shop):
                HandleShopDetailResponse(baseResponse, true);
                break;
            case ApiMethod.BUILDING_UPGRADE:
                if (baseResponse.BuildingOf(shop) is { } upgraded)
                {
                    (shop.beingUpgraded, shop.upgradeFinish) = (true, upgraded.upgradeFinish);
                    CheckForUpdate();
                }
                break;
            case ApiMethod.BUY_PRODUCT:
                // A null purchasingId marks a purchase finished at once. One with an id is not
                // added here but when PurchasingProductCompleted arrives, so it is not counted
                // twice.
                if (
                    baseResponse.GetRequest() is BuyProductRequest { buildingId: var id }
                    && id == shop.id
                    && baseResponse.GetData<BuyProductResponse>()
                        is { purchasingId: null, slot: { } slot, cargo: { } cargo }
                )
                    PrepareNewProductAndCargo(slot, cargo);
                break;
            case ApiMethod.SELL_PRODUCT:
                // The sold shelf is known from the request, not the reply; an id that is not in
                // the held list removes nothing.
                if (baseResponse.GetRequest() is SellProductRequest sold)
                    sShopDetail?.slots?.RemoveAll(slot => slot.id == sold.saleSlotId);
                break;
        }
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (!sIsShown || sSelectedBuilding is not { } shop)
            return;
        switch (data)
        {
            case BuildingChanged change when change.id == shop.id:
                OnBuildingChanged(shop, change);
                break;
            case SaleSlotChange change when change.buildingId == shop.id:
                // With another tab showing, the new figures go into the held detail, so the slot
                // tab has them when it opens. With the slot tab showing, the detail is left alone
                // here.
                if (
                    mSelectedTab != ShopDetailTab.Slot
                    && sShopDetail?.slots?.Find(slot => slot.id == change.saleSlotId) is { } changed
                )
                    (changed.stock, changed.amountOfCargo) = (change.amount, change.amountOfCargo);
                // A delivery that came in while another tab showed leaves the count here.
                UpdateCargoBadge(mSelectedTab == ShopDetailTab.Cargo);
                break;
            // The message names no shop itself, so the cargo's buildingId tells whether the
            // purchase is for this one.
            case PurchasingProductCompleted { slot: { } slot, cargo: { } cargo } done
                when done.IsSuccess() && cargo.buildingId == shop.id:
                PrepareNewProductAndCargo(slot, cargo);
                break;
        }
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId != CargoesLayout.EVENT_DELETE_CARGO || datas is not [Cargo cargo, ..])
            return;
        // Cargo of another shop, or cargo already removed, stops here; otherwise an event that
        // changes nothing could still switch the tab below.
        if (sShopDetail?.cargoes is not { } cargoes || !cargoes.Exists(held => held.id == cargo.id))
            return;
        cargoes.RemoveAll(held => held.id == cargo.id);
        tabCargo.SetBadgeCount(PendingCargoCount(sShopDetail));
        // With the last cargo gone, the dialog goes to the slots.
        if (cargoes.Count == 0)
            UpdateSelectedTab(ShopDetailTab.Slot);
    }

    // A reply for the shop that was open before this one is no business of this one.
    private static bool IsForShop(BaseResponse reply, Building shop) =>
        reply.GetRequest() switch
        {
            GetShopSlotListRequest request => request.buildingId == shop.id,
            GetShopDetailOther request => request.buildingId == shop.id,
            _ => false,
        };

    private void OnBuildingChanged(Building shop, BuildingChanged change)
    {
        // The map may have copied the change into the same building already, so the lock is compared with the last one
        // the tabs were set for.
        shop.FillData(change);
        // Compared with the remembered level, as the building may hold the new one already. Going
        // from 2 to 3 stores 3 and reloads; a repeated message with 3 does not reload. The lock
        // needs no check in this branch, since the detail reply ends in CheckForUpdate.
        if (change.level > mBuildingPrevLevel)
        {
            mBuildingPrevLevel = change.level;
            SendGetSlotsRequest();
            SendGetShopDetailRequest();
        }
        // The end of an attack, or its being paid off, gives the tabs back at once.
        else if (_wasLocked != IsLocked())
            CheckForUpdate();
        UpdateStoppedReasonMarks();
    }

    private void TakeReloadedBuilding(Building shop)
    {
        // A list without this shop leaves the building now held in place.
        if (FindReloaded(shop) is not { } reloaded)
            return;
        // A reload brings another object for the same shop. The selection and the detail must both
        // point to it, or later changes would reach one and not the other.
        sSelectedBuilding = reloaded;
        if (sShopDetail != null)
            sShopDetail.building = reloaded;
        if (_wasLocked != IsLocked())
            CheckForUpdate();
    }

    private void HandleShopDetailResponse(BaseResponse reply, bool isOther)
    {
        if (reply.GetData<ShopDetail>() is not { } detail)
            return;
        // Lists the reply left out become empty ones, so later code such as
        // PrepareNewProductAndCargo can add to them without null checks.
        detail.slots ??= [];
        detail.cargoes ??= [];
        detail.marketings ??= [];
        detail.employees ??= [];
        // The second reply replaces the whole detail, so the slots from the first are carried
        // over. If no detail is held yet, the reply's own slots stand.
        if (isOther && sShopDetail != null)
            detail.slots = sShopDetail.slots;
        sShopDetail = detail;
        UpdateCargoBadge(mSelectedTab == ShopDetailTab.Cargo);
        CheckEmployeeLevelAndCount();
        UpdateStoppedReasonMarks();
        // The next BuildingChanged is measured against this level, so a level already loaded does
        // not cause another reload.
        if (detail.building is { } building)
            mBuildingPrevLevel = building.level;
        CheckForUpdate();
    }

    private void PrepareNewProductAndCargo(SaleSlot slot, Cargo cargo)
    {
        // Without a detail there is nothing to add to.
        if (sShopDetail is not { } detail)
            return;
        detail.cargoes.Add(cargo);
        // Refilling a shelf brings a new cargo for a slot already held, which keeps its object; a
        // first purchase adds the slot as well.
        if (!detail.slots.Exists(held => held.id == slot.id))
            detail.slots.Add(slot);
        tabCargo.SetBadgeCount(PendingCargoCount(detail));
    }
}
