namespace Marktide.Client.Net;

public sealed class BattleStartResponse : BaseEntity
{
    public int id;
    public string? randomUserName;
}
