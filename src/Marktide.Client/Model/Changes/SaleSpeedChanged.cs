/*
 * Groups the price, quality and rival scores of one sale slot with the number of rivals.
 */
namespace Marktide.Client;

public sealed class SaleSpeedChanged : BaseSocketModel
{
    public int saleSlotId;
    public int priceScore;
    public int qualityScore;
    public int rivalScore;
    public int rivalCount;
}
