using Marktide.Client.Model.Cards;
using Marktide.Client.Model.Safes;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Cards;

public sealed class GetBattleCardsResponse : BaseResponse
{
    public List<BattleCard> items = [];
    public List<Safe> safes = [];
    public int lastEnergy;
    public int lastEnergyUse;
}
