/*
 * Fetches the missions with a GET that has neither query string nor body, as it declares no public
 * fields.
 */
namespace Marktide.Client;

public sealed class GetMissionsRequest : BaseRequest
{
    public override string GetPath() => "mission";

    public override ApiMethod GetApiMethod() => ApiMethod.MISSIONS;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(List<Mission>);
}
