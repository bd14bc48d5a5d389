/*
 * Upgrades the card with this id and reads the reply as a BattleCard.
 */
namespace Marktide.Client;

public sealed class UpgradeCardRequest(int cardId) : BaseRequest
{
    public int cardId = cardId;

    public override string GetPath() => "battle/card/upgrade";

    public override ApiMethod GetApiMethod() => ApiMethod.UPGRADE_CARD_ITEM;

    public override Type GetResponseClassType() => typeof(BattleCard);
}
