/*
 * Changes a clan's settings by PUT. It has no name field, unlike CreateClanRequest, and an
 * isPublic left unset goes as false.
 */
namespace Marktide.Client;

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
