namespace Marktide.Client.Model;

public sealed class Token : BaseEntity
{
    public string? AccessToken { get; set; }
}
