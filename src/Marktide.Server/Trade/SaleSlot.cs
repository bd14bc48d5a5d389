using Marktide.Server.Trade.Markets;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Server.Trade;

/// <summary>A heap of one product: a shop's shelf, a factory's output or a band's raw material.</summary>
public sealed class SaleSlot
{
    public int Id { get; set; }
    public int BuildingId { get; set; }
    public SlotKind Kind { get; set; }

    /// <summary>The band that a raw material feeds.</summary>
    public int? BandId { get; set; }

    public int ProductId { get; set; }
    public int Capacity { get; set; }
    public int Stock { get; set; }

    /// <summary>Bought and still on the way.</summary>
    public int Incoming { get; set; }

    // Averages over the stock. They keep their fractions, or small deliveries would never move them.
    public double Quality { get; set; }
    public double Cost { get; set; }

    public int Price { get; set; }

    /// <summary>Interest from buyers that has not yet added up to a whole sale.</summary>
    public int Interest { get; set; }

    public Competition Competition { get; set; } = Competition.None;
    public AutomaticPurchase Automatic { get; set; } = new(0, 0);

    /// <summary>The offer that the player last stocked the shelf from, which its automatic purchase orders from too.</summary>
    public int? SupplierId { get; set; }

    public int Room => Math.Max(0, Capacity - Stock - Incoming);
    public int RoundedQuality => (int)Math.Round(Quality);
    public int RoundedCost => (int)Math.Round(Cost);
    public GeneralProductConfig Product => Products.Get(ProductId);
    public Appeal Appeal => new(this);

    public PriceLimits PriceLimits =>
        Kind == SlotKind.Shelf
            ? PriceLimits.ForShop(Product.governmentPrice)
            : PriceLimits.ForFactory(Product.governmentPrice, RoundedCost);

    public void Receive(int amount, double quality, double cost)
    {
        var total = Stock + amount;
        Quality = (Quality * Stock + quality * amount) / total;
        Cost = (Cost * Stock + cost * amount) / total;
        Stock = total;
    }

    /// <summary>Sells into a till, which keeps what the goods had cost apart from the profit.</summary>
    public void Sell(int amount, Building seller)
    {
        var cost = Math.Min(RoundedCost, Price);
        Stock -= amount;
        seller.InputMoney += (long)amount * cost;
        seller.OutputMoney += (long)amount * (Price - cost);
    }
}
