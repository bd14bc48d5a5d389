namespace Marktide.Client.Business;

/// <summary>
/// A row that shows one sale slot and fills itself again when a push changes the slot's stock or deliveries.
/// </summary>
public abstract class SaleSlotRowLayout : BaseController, GameSocketManager.SocketListener
{
    protected SaleSlot? mSaleSlot;

    public SaleSlot? SaleSlot => mSaleSlot;

    public abstract void FillContent(SaleSlot saleSlot);

    public void OnSocketReceive(GameSocketEvent socketEvent, BaseSocketModel data)
    {
        if (data is not SaleSlotChange change || mSaleSlot == null || change.saleSlotId != mSaleSlot.id)
            return;
        (mSaleSlot.stock, mSaleSlot.amountOfCargo) = (change.amount, change.amountOfCargo);
        FillContent(mSaleSlot);
    }

    protected override void BindViews()
    {
        base.BindViews();
        EnsureBound();
        ListenForPush(GameSocketEvent.SaleSlotChanged);
    }

    /// <summary>Finds the row's views; a row is filled as soon as it is made, before its own hooks have run.</summary>
    protected abstract void EnsureBound();
}
