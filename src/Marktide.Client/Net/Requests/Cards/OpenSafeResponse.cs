using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class OpenSafeResponse : BaseResponse
{
    public int tokenCount;
    public List<RewardCard> cards = [];
}
