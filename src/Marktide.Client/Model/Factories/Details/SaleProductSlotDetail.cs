/*
 * Groups a slot's product, which may be null, with cargoes and rivals.
 */
namespace Marktide.Client;

public sealed class SaleProductSlotDetail : BaseEntity
{
    public SaleProduct? SaleProduct { get; set; }
    public List<Sale> Cargoes { get; set; } = [];
    public List<Rival> Rivals { get; set; } = [];
}
