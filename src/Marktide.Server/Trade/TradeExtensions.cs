/*
 * Gives players and buildings the trade operations that the features share: finding a building of
 * the right sort, adding and filling slots, and telling the client of changes. Slots live in the
 * player's TradeState, and a new one is also entered in SellerIndex, through which other players'
 * markets find it.
 */
using Marktide.Server.Shops;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Trade;

public static class TradeExtensions
{
    extension(Player player)
    {
        public TradeState Trade => player.State<TradeState>();

        public Building GetShop(int buildingId) =>
            Found(player.City.Get(buildingId) is { Config.businessBuilding: true } shop ? shop : null);

        public Building GetFactory(int buildingId) =>
            Found(player.City.Get(buildingId) is { Config.factoryBuilding: true } factory ? factory : null);

        public SaleSlot AddSlot(Building building, SlotKind kind, int productId, int capacity)
        {
            var slot = new SaleSlot
            {
                Id = player.World.NextId(),
                BuildingId = building.Id,
                Kind = kind,
                ProductId = productId,
                Capacity = capacity,
            };
            player.Trade.Slots.Add(slot);
            // The index files the slot under its id, product and kind, so these must be set by
            // now.
            SellerIndex.Add(player, slot);
            return slot;
        }

        /// <summary>Puts goods into a slot and tells the client of all that follows from it.</summary>
        public void Store(SaleSlot slot, int amount, int quality, int unitCost)
        {
            // Averages are weighted by amount: 10 at quality 20 plus 30 at 40 give 40 at 35.
            // Neither room nor Incoming is looked at here; Deliver lowers Incoming itself
            // beforehand.
            slot.Receive(amount, quality, unitCost);
            player.PushSlot(slot);
            if (slot.Kind != SlotKind.Shelf)
                return;
            player.PushAppeal(slot);
            player.ReviewShop(player.GetShop(slot.BuildingId));
        }

        public void PushSlot(SaleSlot slot) =>
            player.PushLatest(
                "saleSlotChanged",
                slot.Id,
                () => TradeWire.Changed(slot, player.City.Get(slot.BuildingId))
            );

        public void PushAppeal(SaleSlot shelf) =>
            player.PushLatest("saleSpeedChanged", shelf.Id, () => TradeWire.SpeedChanged(shelf));
    }

    extension(Building building)
    {
        /// <summary>Shops and factories stand still while builders work on them and after a raid.</summary>
        public bool IsOpen => !building.BeingUpgraded && !building.IsRaided;

        // Tests the same two conditions as IsOpen, so change them together. A raided building that
        // is also being upgraded reports the raid.
        public Building RequireOpen()
        {
            Require(!building.IsRaided, ErrorCode.BuildingRaided);
            Require(!building.BeingUpgraded, ErrorCode.AlreadyUpgrading);
            return building;
        }
    }
}
