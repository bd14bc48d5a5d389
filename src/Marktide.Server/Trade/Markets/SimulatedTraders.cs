namespace Marktide.Server.Trade.Markets;

/// <summary>The state's and the simulated players' offers. They follow from the product and the day alone.</summary>
internal static class SimulatedTraders
{
    public const int StateQuality = 20;

    // A purchase for a new shelf names nothing but the offer, so the offer's id has to tell the product.
    private const int FirstId = 2_000_000_000;
    private const int IdsPerProduct = 10;
    private const int StateStock = 99_999;

    public static int? ProductOf(int offerId) => offerId >= FirstId ? (offerId - FirstId) / IdsPerProduct : null;

    public static Offer State(int productId) =>
        new(
            FirstId + productId * IdsPerProduct,
            productId,
            null,
            Products.Get(productId).governmentPrice,
            StateQuality,
            StateStock
        );

    /// <summary>Cheaper or better than the state, but each has only so much a day.</summary>
    public static IEnumerable<Offer> Suppliers(Player buyer, int productId)
    {
        var state = State(productId);
        var chance = ChanceOf(buyer, productId, salt: 1);
        return NamesOf(buyer.World, chance, chance.Next(2, 5))
            .Select(
                (name, index) =>
                {
                    var id = state.Id + 1 + index;
                    var quality = chance.Next(10, 61);
                    var percent = 74 + quality / 3 + chance.Next(6);
                    var stock = chance.Next(3600, 18_000) / Products.Get(productId).score;
                    var left = Math.Max(0, stock - buyer.Trade.BoughtToday.GetValueOrDefault(id));
                    return new Offer(id, productId, name, state.UnitPrice * percent / 100, quality, left);
                }
            );
    }

    public static IEnumerable<Offer> Shops(Player player, int productId)
    {
        var statePrice = Products.Get(productId).governmentPrice;
        var chance = ChanceOf(player, productId, salt: 2);
        return NamesOf(player.World, chance, chance.Next(1, 6))
            .Select(name => new Offer(
                0,
                productId,
                name,
                statePrice * chance.Next(138, 176) / 100,
                chance.Next(10, 41),
                0
            ));
    }

    private static Random ChanceOf(Player player, int productId, int salt) =>
        new(player.Trade.MarketDay * 7919 + productId * 104_729 + salt * 611_953);

    private static string[] NamesOf(World world, Random chance, int count)
    {
        // Simulated players are made with the world, so they come first.
        string[] names =
        [
            .. world
                .PlayerIds.Select(world.Peek<Profile>)
                .TakeWhile(profile => profile.IsSimulated)
                .Select(profile => profile.Name),
        ];
        chance.Shuffle(names);
        return [.. names.Take(count)];
    }
}
