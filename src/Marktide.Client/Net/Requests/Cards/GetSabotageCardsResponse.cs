/*
 * Holds the sabotage cards and energy figures; the list starts empty, not null.
 */
namespace Marktide.Client;

public sealed class GetSabotageCardsResponse : BaseResponse
{
    public List<BattleCard> items = [];
    public int lastEnergyUse;
    public int lastEnergy;
}
