/*
 * Pairs an id, which may be null, with an end date.
 */
namespace Marktide.Client;

public sealed class IdWaitResult : BaseEntity
{
    public string? Id { get; set; }
    public DateTime EndDate { get; set; }
}
