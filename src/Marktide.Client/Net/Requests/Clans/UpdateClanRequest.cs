using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Clans;

public sealed class UpdateClanRequest : BaseRequest
{
    public int avatar;
    public string? bio;
    public bool isPublic;

    public override string GetPath() => "clan";

    public override ApiMethod GetApiMethod() => ApiMethod.UPDATE_CLAN;

    public override MethodType GetMethodType() => MethodType.PUT;

    public override Type GetResponseClassType() => typeof(bool);
}
