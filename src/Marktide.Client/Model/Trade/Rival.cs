namespace Marktide.Client;

/// <summary>A competing offer. The state's has no user name.</summary>
public sealed class Rival : BaseEntity
{
    public int quality;
    public int unitPrice;
    public string? username;
}
