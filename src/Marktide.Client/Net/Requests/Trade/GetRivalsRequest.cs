/*
 * Fetches the rivals for a product with a GET whose three inputs all travel in the path, leaving
 * query and body empty.
 */
namespace Marktide.Client;

public sealed class GetRivalsRequest : BaseRequest
{
    private readonly int mProductId;

    public GetRivalsRequest(int productId, bool isSupplier, int buildingRowNumber)
    {
        mProductId = productId;
        AddPathParameter(":productId", productId);
        // The flag goes as a digit: product 5, a supplier, row 2 gives product/rivals/5/1/2.
        AddPathParameter(":isSupplier", isSupplier ? 1 : 0);
        AddPathParameter(":buildingRowNumber", buildingRowNumber);
    }

    public int GetProductId() => mProductId;

    public override string GetPath() => "product/rivals/:productId/:isSupplier/:buildingRowNumber";

    public override ApiMethod GetApiMethod() => ApiMethod.RIVALS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(GetRivalsResponse);
}
