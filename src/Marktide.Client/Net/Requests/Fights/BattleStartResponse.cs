namespace Marktide.Client.Net.Requests.Fights;

public sealed class BattleStartResponse : BaseEntity
{
    public int id;
    public string? randomUserName;
}
