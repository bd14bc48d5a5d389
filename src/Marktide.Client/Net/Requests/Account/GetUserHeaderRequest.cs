/*
 * Fetches the header info with a GET and reads the reply as a User, as RegisterRequest does.
 */
namespace Marktide.Client;

public sealed class GetUserHeaderRequest : BaseRequest
{
    public override string GetPath() => "user/headerInfo";

    public override ApiMethod GetApiMethod() => ApiMethod.USER_HEADER;

    public override MethodType GetMethodType() => MethodType.GET;

    public override Type GetResponseClassType() => typeof(User);
}
