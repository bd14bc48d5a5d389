using Marktide.Client.Model.Trade;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Trade;

public sealed class GetRivalsResponse : BaseResponse
{
    public List<Rival> rivals = [];
    public double rivalry;
}
