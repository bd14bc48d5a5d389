/*
 * Fetches the suppliers of one product with a GET that names it in the path alone; the reply data
 * is a list.
 */
namespace Marktide.Client;

public sealed class GetSuppliersRequest : BaseRequest
{
    /// <summary>
    /// Kept for callers who hold the request; being private, it stays out of the query string.
    /// </summary>
    private readonly int mProductId;

    public GetSuppliersRequest(int productId)
    {
        mProductId = productId;
        // Product 5 gives product/supplier/5.
        AddPathParameter(":productId", productId);
    }

    public int GetProductId() => mProductId;

    public override string GetPath() => "product/supplier/:productId";

    public override ApiMethod GetApiMethod() => ApiMethod.SUPPLIERS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Supplier>);
}
