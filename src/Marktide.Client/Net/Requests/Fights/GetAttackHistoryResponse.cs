using Marktide.Client.Model.Fights;
using Marktide.Client.Net.Rest;

namespace Marktide.Client.Net.Requests.Fights;

public sealed class GetAttackHistoryResponse : BaseResponse
{
    public List<AttackHistory> attackHistory = [];
    public List<Message> messages = [];
}
