namespace Marktide.Client;

public sealed class GetProductionsRequest : BaseRequest
{
    private readonly int mBuildingId;

    public GetProductionsRequest(int buildingId)
    {
        mBuildingId = buildingId;
        AddPathParameter(":buildingId", buildingId);
    }

    public int GetBuildingId() => mBuildingId;

    public override string GetPath() => "production/:buildingId";

    public override ApiMethod GetApiMethod() => ApiMethod.PRODUCTION;

    public override MethodType GetMethodType() => MethodType.GET;

    public override Type GetResponseClassType() => typeof(ProductionData);
}
