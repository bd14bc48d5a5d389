/*
 * Fills the shop dialog's shelves and answers what happens on them. FillContent reads the selected
 * shop from ShopDialog's static fields, LayOut turns its slots and level records into an ordered
 * list, and each view gets one entry with this object as its listener. Clicks open dialogs, while
 * replies and pushes lead back to FillContent, which always draws from ShopDialog's detail and not
 * from the message. Socket listeners are held only while the layout is active.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>The shop dialog's shelves: those the shop has, the empty ones its level gives, and those still locked.</summary>
public sealed class SlotsLayout : BaseController, SlotItemLayout.IOnSlotClickListener, GameSocketManager.SocketListener
{
    public SlotItemLayout[] slotItemLayouts = [];

    private Node trContainer = null!;
    private Building? mBuilding;
    private List<SaleSlot> mSlots = [];
    private SubscribeModel mSaleSlotChangedModel = null!;
    private SubscribeModel mPurchasingProductCompletedModel = null!;

    /// <summary>
    /// The flag isFake marks an entry whose slot was made here by GetNewlyOpened because the shop
    /// has no slot at that position.
    /// </summary>
    public sealed record ListData(SaleSlot saleSlot, bool isLocked, int slotCapacity, int configLevel, bool isFake);

    public void FillContent()
    {
        mBuilding = ShopDialog.sSelectedBuilding;
        if (ShopDialog.sShopDetail is not { } detail || mBuilding == null)
        {
            // Without a shop's data no shelf of an earlier shop may stay usable.
            foreach (var view in slotItemLayouts)
                view.Node.Active = false;
            return;
        }
        // A missing list is also stored back in the detail, so both keep referring to the same
        // one.
        mSlots = detail.slots ??= [];
        var entries = LayOut(mBuilding, mSlots);
        for (var k = 0; k < slotItemLayouts.Length; k++)
        {
            var view = slotItemLayouts[k];
            // Views are reused between shops, so those beyond the number of entries are switched
            // off.
            view.Node.Active = k < entries.Count;
            if (k < entries.Count)
            {
                var entry = entries[k];
                view.FillContent(entry.saleSlot, entry.isLocked, entry.slotCapacity, entry.configLevel, this);
            }
        }
    }

    /// <summary>One entry for each shelf that the level records give, with the unlocked new ones brought forward.</summary>
    public static List<ListData> LayOut(Building building, List<SaleSlot> slots)
    {
        var capacity = building.currentLevelConfig?.slotCapacity ?? 0;
        var entries = new List<ListData>();
        foreach (var record in building.config?.levels ?? [])
        {
            if (record.level == 0)
                continue;
            // Each record adds only the shelves that earlier ones did not give, so a shelf gets
            // the level of the first record that covers it. With counts of 2 at level 1 and 3 at
            // level 4, the third shelf gets level 4 and is locked in a level 3 building.
            while (entries.Count < record.slotCount)
            {
                var i = entries.Count;
                var isFake = i >= slots.Count;
                var slot = isFake ? SaleSlot.GetNewlyOpened(building) : slots[i];
                entries.Add(new ListData(slot, building.level < record.level, capacity, record.level, isFake));
            }
        }
        // Swaps each unlocked new shelf with the first place not yet taken by one. Slots A and B,
        // new shelves N1 and N2 and a locked L go from A B N1 N2 L to N1 B A N2 L, then to N1 N2 A
        // B L. Whole entries move, so each keeps its own lock and level.
        var counter = 0;
        for (var k = 1; k < entries.Count; k++)
        {
            if (!entries[k].isFake || entries[k].isLocked)
                continue;
            (entries[k], entries[counter]) = (entries[counter], entries[k]);
            counter++;
        }
        return entries;
    }

    public void SendSellProductRequest(SaleSlot? saleSlot)
    {
        if (saleSlot != null)
            SendRequest(new SellProductRequest(saleSlot.id));
    }

    /// <summary>
    /// A filled shelf leads to the sellers unless it is full; an empty one leads to product
    /// selection with a newly made slot, not the one clicked. A locked state does nothing here.
    /// </summary>
    public void OnSlotClicked(SaleSlot saleSlot, ProductSlotStateType slotStateType)
    {
        if (mBuilding == null)
            return;
        if (slotStateType == ProductSlotStateType.Filled)
        {
            if (saleSlot.IsCapacityFull())
                Snackbar.Show(Terms.Get("SELLERS_DIALOG_STOCK_FULL_MESSAGE"));
            else
                SellersPopup.OpenDialog(saleSlot, false, trContainer);
        }
        else if (slotStateType == ProductSlotStateType.Empty)
            ProductSelectionPopup.OpenDialog(SaleSlot.GetNewlyOpened(mBuilding), false, trContainer);
    }

    public void OnSlotPriceClicked(SaleSlot saleSlot) => PriceChangePopup.OpenDialog(saleSlot, trContainer, false);

    public void OnSlotDeleteClicked(SaleSlot saleSlot) =>
        ConfirmDeletePopup.OpenDialog(saleSlot, trContainer, () => SendSellProductRequest(saleSlot));

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        // Any shelf of this shop may cause the sound, and one already playing is not started
        // again, so quick sales do not pile up.
        if (data is SaleSlotChange change && change.buildingId == mBuilding?.id)
            AudioManager.sInstance.PlayIfNotPlaying(AudioType.SELLING_SOUND);
        else if (data is PurchasingProductCompleted done && done.IsSuccess() && Node.IsActiveInTree)
            FillContent();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A hidden layout can ignore replies, because OnActivated fills it anew when it is shown.
        if (!isSuccess || !Node.IsActiveInTree)
            return;
        if (method == ApiMethod.GET_SHOP_SLOT_LIST)
            FillContent();
        else if (method == ApiMethod.SELL_PRODUCT)
        {
            AudioManager.sInstance.Play(AudioType.TRASH_SOUND);
            FillContent();
        }
        else if (
            method == ApiMethod.BUY_PRODUCT
            && baseResponse.GetData<BuyProductResponse>() is { purchasingId: null }
        )
            FillContent();
    }

    protected override void BindViews()
    {
        base.BindViews();
        trContainer = RequireNode("svContent");
        // Created once here and kept, so that deactivation removes the very objects that
        // activation added.
        mSaleSlotChangedModel = new(this, GameSocketEvent.SaleSlotChanged);
        mPurchasingProductCompletedModel = new(this, GameSocketEvent.PurchasingProductCompleted);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GameSocketManager.GetInstance().AddListener(mSaleSlotChangedModel);
        GameSocketManager.GetInstance().AddListener(mPurchasingProductCompletedModel);
        FillContent();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        GameSocketManager.GetInstance().RemoveListener(mSaleSlotChangedModel);
        GameSocketManager.GetInstance().RemoveListener(mPurchasingProductCompletedModel);
    }
}
