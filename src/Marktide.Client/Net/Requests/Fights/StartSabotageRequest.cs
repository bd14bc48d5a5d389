/*
 * Starts a sabotage against userId, the one field it sends; the reply data is a bool.
 */
namespace Marktide.Client;

public sealed class StartSabotageRequest(int userId) : BaseRequest
{
    public int userId = userId;

    public override string GetPath() => "battle/startSabotage";

    public override ApiMethod GetApiMethod() => ApiMethod.START_SABOTAGE;

    public override Type GetResponseClassType() => typeof(bool);
}
