/*
 * Creates a clan and reads it back as a Clan; UpdateClanRequest uses the same path, but with PUT.
 */
namespace Marktide.Client;

public sealed class CreateClanRequest : BaseRequest
{
    public string? name;
    public int avatar;
    public string? bio;
    public bool isPublic;

    public override string GetPath() => "clan";

    public override ApiMethod GetApiMethod() => ApiMethod.CREATE_CLAN;

    public override Type GetResponseClassType() => typeof(Clan);
}
