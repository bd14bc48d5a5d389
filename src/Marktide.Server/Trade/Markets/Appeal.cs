namespace Marktide.Server.Trade.Markets;

/// <summary>How customers judge a shelf. Scores run from 1, bad, to 3, good.</summary>
public readonly struct Appeal(SaleSlot shelf)
{
    private const int MostRivalsThatMatter = 8;

    // These bounds are those by which the client colours its price stepper.
    public int PriceScore =>
        Undercut switch
        {
            <= 0.05 => 3,
            <= 0.25 => 2,
            _ => 1,
        };

    public int QualityScore =>
        QualityLead switch
        {
            >= 0 => 3,
            >= -15 => 2,
            _ => 1,
        };

    public int RivalScore =>
        shelf.Competition.Rivals switch
        {
            <= 2 => 3,
            <= 4 => 2,
            _ => 1,
        };

    /// <summary>
    /// The pace of sales, in percent of an ordinary shelf's. An hour's profit peaks at about the cheapest rival's price.
    /// </summary>
    public int Percent
    {
        get
        {
            var price = (0.5 + Cheapness(shelf.Price)) * (1 - 0.9 * Undercut);
            var quality = 1 + QualityLead / 150.0;
            var crowding = 1.1 - 0.04 * Math.Min(shelf.Competition.Rivals, MostRivalsThatMatter);
            return Math.Max(1, (int)(100 * price * quality * crowding));
        }
    }

    /// <summary>By how much the cheapest rival looks cheaper.</summary>
    private double Undercut => Math.Max(0, Cheapness(shelf.Competition.LowestPrice) - Cheapness(shelf.Price));

    private int QualityLead => shelf.RoundedQuality - shelf.Competition.AverageQuality;

    /// <summary>1 at the lowest price allowed, falling to about a tenth at the highest.</summary>
    private double Cheapness(int price)
    {
        double statePrice = shelf.Product.governmentPrice;
        var ceiling = 1.8 * statePrice * 1.05;
        return (ceiling - price) / (ceiling - 1.1 * statePrice);
    }
}
