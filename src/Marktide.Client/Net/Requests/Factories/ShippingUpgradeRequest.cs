/*
 * Sends a PUT that carries no data: with no public fields the query string is empty, and
 * QUERY_STRING leaves the body empty too.
 */
namespace Marktide.Client;

public sealed class ShippingUpgradeRequest : BaseRequest
{
    public override string GetPath() => "shipping";

    public override ApiMethod GetApiMethod() => ApiMethod.SHIPPING;

    public override MethodType GetMethodType() => MethodType.PUT;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(Shipping);
}
