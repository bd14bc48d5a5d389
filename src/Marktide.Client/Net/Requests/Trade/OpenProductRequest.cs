/*
 * Opens a product in a building, sending both ids; the reply data is typed as object, so no shape
 * is expected of it.
 */
namespace Marktide.Client;

public sealed class OpenProductRequest(int buildingId, int productId) : BaseRequest
{
    public int buildingId = buildingId;
    public int productId = productId;

    public override string GetPath() => "business/productType";

    public override ApiMethod GetApiMethod() => ApiMethod.OPEN_PRODUCT;

    public override Type GetResponseClassType() => typeof(object);
}
