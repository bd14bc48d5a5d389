/*
 * Shows and starts the automatic purchase of materials for the production line on this card. A
 * click leads to AskForAutomaticPurchase, whose popup is given the method that sends the request;
 * the successful reply then supplies the end time and refreshes the view.
 * UpdateAutomaticPurchasing also runs on each fill and each update, so the progress moves between
 * replies. Socket pushes about this line redraw the whole card.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// The line's automatic purchase of its materials, bought for twice a shelf's tokens.
public sealed partial class ProductionBandItemLayout
{
    /// <summary>
    /// The button and the progress exclude each other, and a line without a product shows neither.
    /// </summary>
    public void UpdateAutomaticPurchasing()
    {
        if (mProductionSlot is not { } band)
            return;
        var isFinished = band.IsAutomaticPurchasingFinished();
        var hasProduct = band.productId != null;
        btnActivateAutomaticPurchase.Node.Active = isFinished && hasProduct;
        activeAutomaticPurchaseState.Active = !isFinished && hasProduct;
        if (isFinished)
            return;
        var length = band.automaticPurchasingEnd - band.automaticPurchasingStart;
        var left = band.automaticPurchasingEnd - DateUtils.GetEpocNowTimeInSeconds();
        // With a start of 1000, an end of 4600 and the time at 1900, 2700 of 3600 seconds are left
        // and the fill is 0.75. An empty or negative span gives 0 rather than a division by zero.
        imgAutomaticPurchasingProgress.FillAmount = length <= 0 ? 0 : Math.Clamp((float)left / length, 0, 1);
    }

    public void SendActivateSlotAutomaticPurchasingRequest()
    {
        if (mProductionSlot is not { } band)
            return;
        // The reply carries just the end time, so the start that the progress is measured from is
        // taken here.
        band.automaticPurchasingStart = DateUtils.GetEpocNowTimeInSeconds();
        var request = new ActivateSlotAutomaticPurchasingRequest(band.id, AutomaticPurchasingType.PRODUCTION_SLOT);
        request.SetSender(this);
        SendRequest(request);
    }

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (mProductionSlot is not { id: > 0 } band || !Node.IsActiveInTree)
            return;
        // The two pushes name the line by different fields: productionSlotId for a level change,
        // id for a change of the slot itself.
        var isMine = data switch
        {
            ProductionSlotLevelChanged change => change.productionSlotId == band.id,
            ProductionSlotChanged change => change.id == band.id,
            _ => false,
        };
        if (isMine)
            FillContent(band, false);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method != ApiMethod.ACTIVATE_SLOT_AUTOMATIC_PURCHASING || !isSuccess || mProductionSlot == null)
            return;
        // The purchase type is compared as well as the id, because a slot id alone does not say
        // which kind of slot was meant.
        if (
            baseResponse.GetRequest() is ActivateSlotAutomaticPurchasingRequest request
            && request.GetAutomaticPurchasingType() == AutomaticPurchasingType.PRODUCTION_SLOT
            && request.GetSlotId() == mProductionSlot.id
        )
        {
            mProductionSlot.automaticPurchasingEnd = baseResponse.GetData<int>();
            UpdateAutomaticPurchasing();
        }
    }

    private void AskForAutomaticPurchase(ProductionBandLayout? tab)
    {
        var tokens = 2 * (CityBuildings.sCentral?.currentLevelConfig?.autoPurchase ?? 0);
        TokenConfirmPopup.OpenDialog(
            TokenConfirmDialogData.ActivateAutomaticPurchase(tokens),
            tab?.Node,
            SendActivateSlotAutomaticPurchasingRequest
        );
    }
}
