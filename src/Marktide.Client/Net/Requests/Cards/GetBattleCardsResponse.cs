/*
 * Holds the battle cards, safes and energy figures; both lists start empty, not null.
 */
namespace Marktide.Client;

public sealed class GetBattleCardsResponse : BaseResponse
{
    public List<BattleCard> items = [];
    public List<Safe> safes = [];
    public int lastEnergy;
    public int lastEnergyUse;
}
