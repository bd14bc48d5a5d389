/*
 * Starts a campaign and takes in its reply. Start checks running campaigns, customers and money in
 * that order and stops at the first that fails; then it locks the button and sends the request. A
 * failed reply unlocks the button, while a successful one stores the campaign and refills the
 * item.
 */
using Marktide.Client.City;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

// Starting a campaign, and its reply.
public sealed partial class MarketingItemLayout
{
    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // The items share one API method, so the sender tells whose reply it is; it is set in
        // Start.
        if (method != ApiMethod.ADD_MARKETING || baseResponse.GetRequest()?.GetSender() != this)
            return;
        if (!isSuccess)
        {
            btnStart.Node.SetLockedRecursive(false);
            return;
        }
        // A reply that comes after the dialog has moved on to another shop belongs to none of its items.
        if (baseResponse.GetRequest() is not AddMarketingRequest request || !ShopDialog.IsShowing(request.buildingId))
            return;
        if (baseResponse.GetData<Marketing>() is not { } campaign || mMarketingType == null)
            return;
        mMarketing = campaign;
        // MarketingsLayout counts over the detail's list, so the new campaign enters the next
        // check for a running one.
        ShopDialog.sShopDetail?.marketings.Add(campaign);
        FillContent(mMarketingType, campaign);
        if (Map2dActivity.IsTutorialActive())
            Map2dActivity.GetActiveTutorialManager()?.NextStage();
    }

    private void Start(MarketingType kind)
    {
        // With no handler set, null > 0 is false and the check passes.
        if (mActiveCountHandler?.Invoke() > 0)
        {
            Snackbar.Show(LocalizedTerms.ERROR_HAS_ONGOING_AD);
            return;
        }
        var shop = ShopDialog.sSelectedBuilding!;
        var population = App.user.population;
        if (population <= 0 || shop.IsCustomerFull() || shop.IsCustomerCapacityZero())
        {
            // Several reasons can hold at once: a full shop is named before an empty city, and
            // zero capacity comes last.
            Snackbar.Show(
                shop.IsCustomerFull() ? LocalizedTerms.ERROR_CUSTOMER_CAPACITY_FULL
                : population <= 0 ? LocalizedTerms.ERROR_NO_CUSTOMER
                : LocalizedTerms.ERROR_BUY_EMPLOYEES
            );
            return;
        }
        if (App.user.money < _price)
        {
            // Asks only for the shortfall: a price of 500 with 320 in hand opens the popup for
            // 180.
            BuyWithGemConfirmPopup.OpenDialog(BuyWithGemPopupType.MONEY, _price - App.user.money, parentTransform);
            return;
        }
        // Stays locked until the reply, so that a second tap cannot send a second start.
        btnStart.Node.SetLockedRecursive(true);
        var sound = kind.type switch
        {
            1 => AudioType.MARKETING_NEWSPAPER,
            2 => AudioType.MARKETING_RADIO,
            3 => AudioType.MARKETING_INTERNET,
            _ => AudioType.NONE,
        };
        if (sound != AudioType.NONE)
            AudioManager.sInstance.Play(sound);
        var request = new AddMarketingRequest(shop.id, kind.type);
        request.SetSender(this);
        SendRequest(request);
    }

    // The campaign's people go back from the shop into the city.
    private static void PlayCustomersLeaving()
    {
        if (ShopHeaderLayout.trCustomerIconTarget is { } shopTarget)
            HeaderAnimationManager.sCity.AnimateCustomer(shopTarget.Position, FLYING_CUSTOMERS, isReverse: true);
    }
}
