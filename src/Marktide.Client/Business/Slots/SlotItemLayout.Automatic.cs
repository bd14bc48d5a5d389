/*
 * Keeps a shelf in step with pushed sales and runs its token purchase of automatic restocking.
 * Pushes change the shared SaleSlot first and redraw the view from it afterwards. The purchase
 * goes from AskForAutomaticPurchase through the confirm popup to ActivateAutomaticPurchase, and
 * the reply then supplies the end time that the progress bar counts towards.
 */
using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// The shelf's automatic purchase: bought for tokens, it keeps the shelf stocked for a while.
public sealed partial class SlotItemLayout
{
    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (mSaleSlot is not { id: > 0 } slot)
            return;
        if (data is SaleSlotChange change && change.saleSlotId == slot.id)
        {
            // The old stock must be read before the push overwrites it, as the drop gives the sum
            // shown: from 10 to 7 at a price of 4 shows 12. A restock shows no sum.
            var old = slot.stock;
            (slot.stock, slot.amountOfCargo, slot.quality) = (change.amount, change.amountOfCargo, change.quality);
            if (slot.stock < old)
            {
                tvSellingPrice.Node.Active = true;
                tvSellingPrice.Text = ((long)((old - slot.stock) * slot.unitPrice)).format();
                sellingAnimator.SetTrigger("sold");
            }
            UpdateSlotState();
            UpdateContent();
        }
        else if (data is SaleSpeedChanged speed && speed.saleSlotId == slot.id)
        {
            (slot.priceScore, slot.qualityScore) = (speed.priceScore, speed.qualityScore);
            (slot.rivalScore, slot.rivalCount) = (speed.rivalScore, speed.rivalCount);
            UpdateContent();
        }
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.ACTIVATE_SLOT_AUTOMATIC_PURCHASING || !isSuccess || mSaleSlot == null)
            return;
        if (baseResponse.GetRequest() is not ActivateSlotAutomaticPurchasingRequest request)
            return;
        // The reply carries only a time, so the request tells which shelf it belongs to.
        if (
            request.GetAutomaticPurchasingType() != AutomaticPurchasingType.SALE_SLOT
            || request.GetSlotId() != mSaleSlot.id
        )
            return;
        mSaleSlot.automaticPurchasingEnd = baseResponse.GetData<int>();
        UpdateContent();
        Map2dActivity.GetActiveTutorialManager()?.NextStage();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        if (eventId == BaseDialog.EVENT_SET_EFFECTS_VISIBILITY && datas is [true, ..])
            UpdateSlotState();
    }

    private void UpdateAutomaticPurchase(SaleSlot slot)
    {
        var isFinished = slot.IsAutomaticPurchasingFinished();
        btnActivateAutomaticPurchase.Node.Active = isFinished;
        activeAutomaticPurchaseState.Active = !isFinished;
        if (isFinished)
            return;
        // The bar empties as time runs out: start 1000, end 4600 and now 3700 leave 900 of 3600, a
        // fill of 0.25. A period of zero or less gives 0 instead of a division by zero.
        var length = slot.automaticPurchasingEnd - slot.automaticPurchasingStart;
        var left = slot.automaticPurchasingEnd - DateUtils.GetEpocNowTimeInSeconds();
        imgAutomaticPurchasingProgress.FillAmount = length <= 0 ? 0 : Math.Clamp((float)left / length, 0, 1);
    }

    private void AskForAutomaticPurchase()
    {
        // The price falls back to 0 when the city's central building or its level record is
        // missing.
        var tokens = CityBuildings.sMyCentral?.currentLevelConfig?.autoPurchase ?? 0;
        TokenConfirmPopup.OpenDialog(
            TokenConfirmDialogData.ActivateAutomaticPurchase(tokens),
            FindTransformByNameInParentRecursively(Node, "svContent"),
            ActivateAutomaticPurchase
        );
    }

    private void ActivateAutomaticPurchase()
    {
        if (mSaleSlot == null)
            return;
        // The reply brings only the end, so the start is taken from the local clock here; the bar
        // needs both to know the full length.
        mSaleSlot.automaticPurchasingStart = DateUtils.GetEpocNowTimeInSeconds();
        var request = new ActivateSlotAutomaticPurchasingRequest(mSaleSlot.id, AutomaticPurchasingType.SALE_SLOT);
        request.SetSender(this);
        SendRequest(request);
    }
}
