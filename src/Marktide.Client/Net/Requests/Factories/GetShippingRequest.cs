/*
 * Fetches the shipping data with a GET that names no building, unlike the requests for
 * productions, researches and sale slots.
 */
namespace Marktide.Client;

public sealed class GetShippingRequest : BaseRequest
{
    public override string GetPath() => "shipping";

    public override ApiMethod GetApiMethod() => ApiMethod.SHIPPING;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(Shipping);
}
