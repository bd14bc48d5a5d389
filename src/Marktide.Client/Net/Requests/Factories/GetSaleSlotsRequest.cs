namespace Marktide.Client;

public sealed class GetSaleSlotsRequest : BaseRequest
{
    private readonly int mBuildingId;

    public GetSaleSlotsRequest(int buildingId)
    {
        mBuildingId = buildingId;
        AddPathParameter(":buildingId", buildingId);
    }

    public int GetBuildingId() => mBuildingId;

    public override string GetPath() => "product/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.SALE_SLOTS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<SaleSlot>);
}
