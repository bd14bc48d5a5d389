namespace Marktide.Client.Net.Requests.Buildings;

public sealed class IdWaitResult : BaseEntity
{
    public string? Id { get; set; }
    public DateTime EndDate { get; set; }
}
