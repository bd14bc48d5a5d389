/*
 * Fetches the store packages with a GET that has neither query string nor body; BuyStoreRequest
 * uses the same path with the default method.
 */
namespace Marktide.Client;

public sealed class GetStorePackagesRequest : BaseRequest
{
    public override string GetPath() => "store";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_STORE_PACKAGES;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<StorePackage>);
}
