/*
 * Groups one band's materials, cargoes, recipes and rivals; the lists start empty, SaleProduct may
 * be null.
 */
namespace Marktide.Client;

public sealed class BandDetail : BaseEntity
{
    public List<SaleProduct> RawMaterials { get; set; } = [];
    public List<Sale> Cargoes { get; set; } = [];
    public List<Recipe> Recipes { get; set; } = [];
    public List<Rival> Rivals { get; set; } = [];
    public SaleProduct? SaleProduct { get; set; }
}
