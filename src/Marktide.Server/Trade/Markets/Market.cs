namespace Marktide.Server.Trade.Markets;

/// <summary>Who sells a product, as one player sees it.</summary>
internal static class Market
{
    private const int MostPlayersListed = 10;

    /// <summary>What the player can buy. Their own factories come first and ask nothing.</summary>
    public static List<Offer> Suppliers(Player player, int productId) =>
        [
            .. OffersOf(player.World, player.Id, productId, SlotKind.Output).Select(own => own with { UnitPrice = 0 }),
            .. OtherSuppliers(player, productId),
        ];

    public static List<Offer> OtherSuppliers(Player player, int productId) =>
        [
            SimulatedTraders.State(productId),
            .. SimulatedTraders
                .Suppliers(player, productId)
                .Where(offer => offer.Stock > 0)
                .Concat(OtherPlayers(player, productId, SlotKind.Output))
                .OrderBy(offer => offer.UnitPrice),
        ];

    public static List<Offer> OtherShops(Player player, int productId) =>
        [
            .. SimulatedTraders
                .Shops(player, productId)
                .Concat(OtherPlayers(player, productId, SlotKind.Shelf))
                .OrderBy(offer => offer.UnitPrice),
        ];

    /// <summary>Measures a shelf against its rivals afresh.</summary>
    public static void Compare(Player player, SaleSlot shelf)
    {
        var competition = Competition.Of(OtherShops(player, shelf.ProductId));
        if (competition == shelf.Competition)
            return;
        shelf.Competition = competition;
        player.PushAppeal(shelf);
    }

    /// <summary>The offer if it is still made, as <see cref="GetOffer"/> finds it; null where that refuses.</summary>
    public static Offer? FindOffer(Player buyer, int offerId)
    {
        try
        {
            return GetOffer(buyer, offerId);
        }
        catch (Refusal)
        {
            return null;
        }
    }

    /// <summary>The offer as it stands now, with its seller brought up to the present.</summary>
    public static Offer GetOffer(Player buyer, int offerId)
    {
        if (SimulatedTraders.ProductOf(offerId) is { } productId)
            return Found(
                SimulatedTraders
                    .Suppliers(buyer, productId)
                    .Append(SimulatedTraders.State(productId))
                    .FirstOrDefault(offer => offer.Id == offerId)
            );

        var world = buyer.World;
        var sellerId = SellerIndex.OwnerOf(world, offerId) ?? 0;
        var seller = Found(world.Find(sellerId));
        var slot = seller.Trade.Get(offerId);
        Require(slot.Kind == SlotKind.Output, ErrorCode.NotFound);
        var offer = ToOffer(world, sellerId, slot);
        return seller == buyer ? offer with { UnitPrice = 0 } : offer;
    }

    // Each seller's cheapest offer of the product. It runs for every shelf that is compared, so only the offer that
    // is kept is ever made.
    private static IEnumerable<Offer> OtherPlayers(Player player, int productId, SlotKind kind)
    {
        var world = player.World;
        List<Offer> cheapest = [];
        foreach (var sellerId in SellerIndex.Sellers(world, productId, kind))
        {
            if (sellerId != player.Id && CheapestOf(world, sellerId, productId, kind) is { } slot)
                cheapest.Add(ToOffer(world, sellerId, slot));
        }
        return cheapest.OrderBy(offer => offer.UnitPrice).Take(MostPlayersListed);
    }

    private static SaleSlot? CheapestOf(World world, int sellerId, int productId, SlotKind kind)
    {
        SaleSlot? cheapest = null;
        foreach (var slot in world.Peek<TradeState>(sellerId).Slots)
        {
            var isOffered = slot.ProductId == productId && slot.Kind == kind && slot.Stock > 0;
            if (isOffered && (cheapest is null || slot.Price < cheapest.Price))
                cheapest = slot;
        }
        return cheapest;
    }

    private static IEnumerable<Offer> OffersOf(World world, int sellerId, int productId, SlotKind kind) =>
        world
            .Peek<TradeState>(sellerId)
            .Slots.Where(slot => slot.ProductId == productId && slot.Kind == kind && slot.Stock > 0)
            .Select(slot => ToOffer(world, sellerId, slot));

    private static Offer ToOffer(World world, int sellerId, SaleSlot slot) =>
        new(
            slot.Id,
            slot.ProductId,
            world.Peek<Profile>(sellerId).Name,
            slot.Price,
            slot.RoundedQuality,
            slot.Stock,
            sellerId
        );
}
