using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class GetSabotageCardsResponse : BaseResponse
{
    public List<BattleCard> items = [];
    public int lastEnergyUse;
    public int lastEnergy;
}
