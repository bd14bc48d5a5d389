/*
 * Opens a safe and reads back its contents; the constructor's safeId is kept as id.
 */
namespace Marktide.Client;

public sealed class OpenSafeRequest(int safeId) : BaseRequest
{
    public int id = safeId;

    public override string GetPath() => "battle/openSafe";

    public override ApiMethod GetApiMethod() => ApiMethod.OPEN_SAFE;

    public override Type GetResponseClassType() => typeof(OpenSafeResponse);
}
