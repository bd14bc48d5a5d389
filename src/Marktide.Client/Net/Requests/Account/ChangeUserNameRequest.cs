using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Account;

public sealed class ChangeUserNameRequest : BaseRequest
{
    public string? username;

    public override string GetPath() => "user/usernameChange";

    public override ApiMethod GetApiMethod() => ApiMethod.CHANGE_USERNAME;

    public override Type GetResponseClassType() => typeof(bool);
}
