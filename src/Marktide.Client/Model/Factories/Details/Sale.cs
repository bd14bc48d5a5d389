/*
 * One sale of a product, with its quality, total price and stage of delivery.
 */
namespace Marktide.Client;

public sealed class Sale : BaseEntity
{
    public string? Id { get; set; }
    public string? ProductId { get; set; }
    public int Amount { get; set; }
    public double Quality { get; set; }
    public double TotalPrice { get; set; }
    public SaleStatus Status { get; set; }
}
