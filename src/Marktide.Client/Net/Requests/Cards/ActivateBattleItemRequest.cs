/*
 * Activates one battle item, named by its id, and reads the reply as a BattleCard rather than a
 * bool.
 */
namespace Marktide.Client;

public sealed class ActivateBattleItemRequest(int battleItemId) : BaseRequest
{
    public int battleItemId = battleItemId;

    public override string GetPath() => "battle/items/active";

    public override ApiMethod GetApiMethod() => ApiMethod.ACTIVATE_BATTLE_ITEM;

    public override Type GetResponseClassType() => typeof(BattleCard);
}
