/*
 * Sends a user name to be checked and reads the verdict as a bare bool.
 */
namespace Marktide.Client;

public sealed class CheckUserNameRequest(string username) : BaseRequest
{
    public string username = username;

    public override string GetPath() => "user/usernameCheck";

    public override ApiMethod GetApiMethod() => ApiMethod.CHECK_USER_NAME;

    public override Type GetResponseClassType() => typeof(bool);
}
