namespace Marktide.Server.Trade.Markets;

/// <summary>
/// Who sells what, so that a market is read without a look at every player: each slot's owner, and for each product
/// and kind of slot the players who opened one most lately. Older sellers drop off the list, which keeps a market's
/// cost the same however many players there are.
/// </summary>
internal static class SellerIndex
{
    public const int SellersWatched = 100;

    public static void Add(Player player, SaleSlot slot) => Add(player.World, player.Id, slot);

    private static void Add(World world, int playerId, SaleSlot slot)
    {
        var documents = world.Documents;
        documents.Edit<SlotOwner>(OwnerKey(slot.Id)).PlayerId = playerId;
        var sellers = documents.Edit<List<int>>(SellersKey(slot.ProductId, slot.Kind));
        sellers.Remove(playerId);
        sellers.Add(playerId);
        if (sellers.Count > SellersWatched)
            sellers.RemoveAt(0);
    }

    public static int? OwnerOf(World world, int slotId) => world.Documents.Read<SlotOwner>(OwnerKey(slotId))?.PlayerId;

    public static IReadOnlyList<int> Sellers(World world, int productId, SlotKind kind) =>
        world.Documents.Read<List<int>>(SellersKey(productId, kind)) ?? [];

    /// <summary>A world stored before the index is indexed once, at its start.</summary>
    public static void IndexAll(World world)
    {
        if (world.Peek<Built>().IsBuilt)
            return;
        foreach (var id in world.PlayerIds)
            world.Peek<TradeState>(id).Slots.ForEach(slot => Add(world, id, slot));
        world.State<Built>().IsBuilt = true;
    }

    private static string OwnerKey(int slotId) => $"offers/{slotId}";

    private static string SellersKey(int productId, SlotKind kind) => $"market/{kind}/{productId}";

    private sealed class SlotOwner
    {
        public int PlayerId { get; set; }
    }

    private sealed class Built
    {
        public bool IsBuilt { get; set; }
    }
}
