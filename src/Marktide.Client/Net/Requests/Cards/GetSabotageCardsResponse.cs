using Marktide.Client.Model.Cards;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Cards;

public sealed class GetSabotageCardsResponse : BaseResponse
{
    public List<BattleCard> items = [];
    public int lastEnergyUse;
    public int lastEnergy;
}
