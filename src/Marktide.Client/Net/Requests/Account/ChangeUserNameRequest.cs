/*
 * Asks the server to change the user name, which stays null until the caller sets it.
 */
namespace Marktide.Client;

public sealed class ChangeUserNameRequest : BaseRequest
{
    public string? username;

    public override string GetPath() => "user/usernameChange";

    public override ApiMethod GetApiMethod() => ApiMethod.CHANGE_USERNAME;

    public override Type GetResponseClassType() => typeof(bool);
}
