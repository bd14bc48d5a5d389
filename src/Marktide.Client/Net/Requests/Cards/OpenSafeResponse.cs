using Marktide.Client.Model.Safes;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Cards;

public sealed class OpenSafeResponse : BaseResponse
{
    public int tokenCount;
    public List<RewardCard> cards = [];
}
