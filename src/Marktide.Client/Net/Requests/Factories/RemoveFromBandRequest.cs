/*
 * Names one production slot to production/resign through the URL alone, and reads the reply data
 * as a ProductionSlot.
 */
namespace Marktide.Client;

public sealed class RemoveFromBandRequest : BaseRequest
{
    private readonly int _productionSlotId;

    public RemoveFromBandRequest(int productionSlotId)
    {
        _productionSlotId = productionSlotId;
        // The key must match the placeholder in GetPath exactly, as GetUrl replaces it: slot 7
        // gives production/resign/7.
        AddPathParameter(":productionSlotId", productionSlotId);
    }

    public int GetProductionSlotId() => _productionSlotId;

    public override string GetPath() => "production/resign/:productionSlotId";

    public override ApiMethod GetApiMethod() => ApiMethod.REMOVE_FROM_BAND;

    public override Type GetResponseClassType() => typeof(ProductionSlot);
}
