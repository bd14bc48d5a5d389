/*
 * Holds the reply data of BattleStartRequest; randomUserName may stay null.
 */
namespace Marktide.Client;

public sealed class BattleStartResponse : BaseEntity
{
    public int id;
    public string? randomUserName;
}
