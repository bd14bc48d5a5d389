using Marktide.Client.Model;

namespace Marktide.Client.Net;

public sealed class GetAttackHistoryResponse : BaseResponse
{
    public List<AttackHistory> attackHistory = [];
    public List<Message> messages = [];
}
