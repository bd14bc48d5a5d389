/*
 * Plays up to a given number of cycles for one factory. In each cycle the depot sells before the
 * bands produce, so room freed by a sale can be filled at once. Touched slots gather in a set and
 * are pushed once at the end, and the total made is announced as one deed.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>One factory over a run of cycles: wholesalers take from its depot, then its bands fill it.</summary>
internal sealed class ProductionRun(Player player, Building factory)
{
    public const int CycleSeconds = 60;

    /// <summary>Each cycle wholesalers take this many ten-thousandths of a heap at the lowest price, none at the highest.</summary>
    private const int KeenestDemand = 60;

    private readonly List<SaleSlot> _depot = player.Trade.SlotsOf(factory, SlotKind.Output);
    private readonly HashSet<SaleSlot> _changed = [];
    private int _made;

    /// <summary>
    /// Summed afresh at each call, because goods made by one band shrink the room left for the
    /// next.
    /// </summary>
    private int DepotRoom => factory.LevelConfig.depotCapacity - _depot.Sum(output => output.Stock);

    public void Play(int cycles)
    {
        // Materials and recipe parts are paired by position, so both must come in the same order.
        var lines = player
            .Factories.BandsOf(factory)
            .Where(band => band is { ProductId: not null, BeingUpgraded: false })
            .Select(band => new Line(
                band,
                [.. player.MaterialsOf(band).Zip(Recipes.Of(band.ProductId!.Value))],
                player.Factories.QualityOf(band)
            ))
            .ToList();

        // Once nothing moves, nothing will until the player or a cargo steps in.
        for (var isMoving = true; isMoving && cycles > 0; cycles--)
        {
            isMoving = false;
            foreach (var output in _depot)
                isMoving |= SellWholesale(output);
            foreach (var line in lines)
                isMoving |= Produce(line);
        }

        foreach (var slot in _changed)
            player.PushSlot(slot);
        player.Announce(Deed.GoodsProduced, _made);
    }

    private bool SellWholesale(SaleSlot output)
    {
        // Index 0 gives 60 and index 10 gives 0. With 100 in stock at 60, a cycle adds 6,000: the
        // first sells nothing, the second reaches 12,000, sells one and carries 2,000.
        var demand = (int)(KeenestDemand * (1 - output.PriceLimits.IndexOf(output.Price) / 10));
        if (output.Stock == 0 || demand <= 0)
            return false;
        (var amount, output.Interest) = Math.DivRem(output.Interest + output.Stock * demand, 10_000);
        if (amount > 0)
        {
            output.Sell(amount, factory);
            _changed.Add(output);
        }
        // True even when no whole unit was sold, since the carried remainder grew and a later
        // cycle may sell.
        return true;
    }

    private bool Produce(Line line)
    {
        var band = line.Band;
        // The scarcest material sets the limit: stocks of 7 and 5 with needs of 2 and 1 allow 3,
        // and a depot with room for 2 lowers that to 2.
        var possible = Math.Min(line.Materials.Min(part => part.Slot.Stock / part.Needed.Amount), DepotRoom);
        if (band.IsRunning != possible > 0)
        {
            band.IsRunning = possible > 0;
            player.PushBand(band);
        }
        if (!band.IsRunning)
            return false;

        // Work left over carries to the next cycle: 50 kept plus 2 a second for 60 seconds is 170,
        // which at a score of 60 finishes 2 and keeps 50.
        var productId = band.ProductId!.Value;
        (var finished, band.Work) = Math.DivRem(
            band.Work + band.WorkPerSecond * CycleSeconds,
            Products.Get(productId).score
        );
        if (finished > 0)
            Make(line, productId, Math.Min(finished, possible));
        return true;
    }

    private void Make(Line line, int productId, int amount)
    {
        foreach (var (slot, needed) in line.Materials)
        {
            slot.Stock -= amount * needed.Amount;
            _changed.Add(slot);
        }
        // A new slot joins the list so that later room sums and sales count it. The sales loop has
        // ended by then, so its enumeration is not disturbed.
        var output = _depot.Find(slot => slot.ProductId == productId);
        if (output is null)
            _depot.Add(output = player.OutputOf(factory, productId));
        output.Receive(amount, line.Quality, line.Band.UnitCost);
        _changed.Add(output);
        _made += amount;
    }

    private sealed record Line(Band Band, List<(SaleSlot Slot, Ingredient Needed)> Materials, int Quality);
}
