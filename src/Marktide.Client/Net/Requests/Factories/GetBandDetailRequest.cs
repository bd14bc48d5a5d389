/*
 * Fetches one band's details with a GET that carries the id in its path.
 */
namespace Marktide.Client;

public sealed class GetBandDetailRequest : BaseRequest
{
    /// <summary>
    /// The key must match the placeholder in GetPath exactly, colon included.
    /// </summary>
    public GetBandDetailRequest(string bandId) => AddPathParameter(":bandId", bandId);

    public override string GetPath() => "factory/band/detail/:bandId";

    public override ApiMethod GetApiMethod() => ApiMethod.BAND_DETAIL;

    public override MethodType GetMethodType() => MethodType.GET;

    public override ParameterType GetParameterType() => ParameterType.QUERY_STRING;

    public override Type GetResponseClassType() => typeof(BandDetail);
}
