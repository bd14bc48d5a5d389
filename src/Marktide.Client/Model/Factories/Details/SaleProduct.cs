/*
 * An amount of one product, with its quality, its cost and its price per unit.
 */
namespace Marktide.Client;

public sealed class SaleProduct : BaseEntity
{
    public string? Id { get; set; }
    public string? ProductId { get; set; }
    public int Amount { get; set; }
    public double Quality { get; set; }
    public double Cost { get; set; }
    public double UnitPrice { get; set; }
}
