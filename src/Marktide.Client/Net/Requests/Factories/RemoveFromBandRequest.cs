using Marktide.Client.Model.Factories;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Factories;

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
