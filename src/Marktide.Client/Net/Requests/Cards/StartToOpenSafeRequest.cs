/*
 * Starts the opening of a safe and reads a bare int, whereas OpenSafeRequest reads the contents.
 */
namespace Marktide.Client;

public sealed class StartToOpenSafeRequest(int safeId) : BaseRequest
{
    public int id = safeId;

    public override string GetPath() => "battle/startToOpenSafe";

    public override ApiMethod GetApiMethod() => ApiMethod.START_TO_OPEN_SAFE;

    public override Type GetResponseClassType() => typeof(int);
}
