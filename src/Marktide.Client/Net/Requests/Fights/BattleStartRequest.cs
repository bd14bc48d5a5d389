/*
 * Opens a battle against rivalUserId, the one field it sends, and reads the reply data as a
 * BattleStartResponse.
 */
namespace Marktide.Client;

public sealed class BattleStartRequest(int rivalUserId) : BaseRequest
{
    public int rivalUserId = rivalUserId;

    public override string GetPath() => "battle/start";

    public override ApiMethod GetApiMethod() => ApiMethod.BATTLE_START;

    public override Type GetResponseClassType() => typeof(BattleStartResponse);
}
