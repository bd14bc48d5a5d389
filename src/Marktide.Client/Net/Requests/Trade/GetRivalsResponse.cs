using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class GetRivalsResponse : BaseResponse
{
    public List<Rival> rivals = [];
    public double rivalry;
}
