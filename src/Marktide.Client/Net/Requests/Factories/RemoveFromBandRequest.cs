namespace Marktide.Client;

public sealed class RemoveFromBandRequest : BaseRequest
{
    private readonly int mProductionSlotId;

    public RemoveFromBandRequest(int productionSlotId)
    {
        mProductionSlotId = productionSlotId;
        AddPathParameter(":productionSlotId", productionSlotId);
    }

    public int GetProductionSlotId() => mProductionSlotId;

    public override string GetPath() => "production/resign/:productionSlotId";

    public override ApiMethod GetApiMethod() => ApiMethod.REMOVE_FROM_BAND;

    public override Type GetResponseClassType() => typeof(ProductionSlot);
}
