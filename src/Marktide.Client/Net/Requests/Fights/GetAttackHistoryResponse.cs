/*
 * Extends the envelope with two lists that start empty, not null.
 */
namespace Marktide.Client;

public sealed class GetAttackHistoryResponse : BaseResponse
{
    public List<AttackHistory> attackHistory = [];
    public List<Message> messages = [];
}
