/*
 * Fetches the config with a GET that carries no fields of its own.
 */
namespace Marktide.Client;

public sealed class GetConfigRequest : BaseRequest
{
    public override string GetPath() => "config";

    public override ApiMethod GetApiMethod() => ApiMethod.GET_CONFIG;

    public override MethodType GetMethodType() => MethodType.GET;

    public override Type GetResponseClassType() => typeof(GetConfigResponse);

    /// <summary>
    /// An error notice for this request has no time limit.
    /// </summary>
    public override float GetErrorSnackbarDuration() => INotice.DURATION_INFINITE;
}
