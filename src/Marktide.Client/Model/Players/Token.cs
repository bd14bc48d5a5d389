namespace Marktide.Client.Model.Players;

public sealed class Token : BaseEntity
{
    public string? AccessToken { get; set; }
}
