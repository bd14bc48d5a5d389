using Marktide.Server.Trade;
using Marktide.Server.Trade.Markets;

namespace Marktide.Server.Factories;

public static class FactoryExtensions
{
    extension(Player player)
    {
        public FactoryState Factories => player.State<FactoryState>();

        /// <summary>In the order of the band's recipe.</summary>
        public List<SaleSlot> MaterialsOf(Band band) => player.Trade.Slots.FindAll(slot => slot.BandId == band.Id);

        /// <summary>Adds an empty band without any check.</summary>
        public Band AddBand(Building factory, int level = 1)
        {
            var band = new Band
            {
                Id = player.World.NextId(),
                BuildingId = factory.Id,
                Level = level,
            };
            player.Factories.Bands.Add(band);
            return band;
        }

        /// <summary>Switches a band to a product or to none. The materials for the old one are lost.</summary>
        public void Assign(Band band, int? productId)
        {
            player.MaterialsOf(band).ForEach(player.Trade.Discard);
            (band.ProductId, band.IsRunning, band.Work) = (productId, false, 0);
            if (productId is null)
                return;
            foreach (var ingredient in Recipes.Of(productId.Value))
            {
                var slot = player.AddSlot(
                    player.GetFactory(band.BuildingId),
                    SlotKind.Material,
                    ingredient.MaterialId,
                    capacity: 0
                );
                (slot.BandId, slot.Cost, slot.Quality) = (
                    band.Id,
                    slot.Product.governmentPrice,
                    SimulatedTraders.StateQuality
                );
            }
            player.SizeMaterials(band);
        }

        /// <summary>A band holds an hour's materials in a new factory, and half an hour's more with each level.</summary>
        public void SizeMaterials(Band band)
        {
            if (band.ProductId is not { } productId)
                return;
            var units = band.HourlyCapacity * (player.GetFactory(band.BuildingId).Level + 1) / 2;
            foreach (var (slot, ingredient) in player.MaterialsOf(band).Zip(Recipes.Of(productId)))
                slot.Capacity = units * ingredient.Amount;
        }

        /// <summary>The factory's heap of a product, begun at a middling price when there is none.</summary>
        public SaleSlot OutputOf(Building factory, int productId)
        {
            if (
                player.Trade.SlotsOf(factory, SlotKind.Output).Find(slot => slot.ProductId == productId) is { } existing
            )
                return existing;
            var output = player.AddSlot(factory, SlotKind.Output, productId, factory.LevelConfig.depotCapacity);
            output.Cost = Recipes.CostOf(productId);
            output.Price = output.PriceLimits.Middle;
            return output;
        }

        /// <summary>The factory's research into a product, begun at level 0 when there is none.</summary>
        public Research ResearchOf(Building factory, int productId)
        {
            if (player.Factories.FindResearch(factory.Id, productId) is { } existing)
                return existing;
            var research = new Research
            {
                Id = player.World.NextId(),
                BuildingId = factory.Id,
                ProductId = productId,
            };
            player.Factories.Research.Add(research);
            return research;
        }

        public void PushBand(Band band) =>
            player.PushLatest(
                "productionSlotChanged",
                band.Id,
                () =>
                    new
                    {
                        band.Id,
                        ProductionAmount = band.HourlyOutput,
                        ProductionCost = band.UnitCost,
                        ProductionQuality = player.Factories.QualityOf(band),
                    }
            );
    }
}
