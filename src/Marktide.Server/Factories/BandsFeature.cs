/*
 * Serves the requests about a factory's bands and keeps stored capacities in step with levels.
 * Assign and Upgrade both get their band from GetOrAddBand, so either may create it, and a later
 * refusal undoes that along with the rest of the request. Upgrade only charges and starts the
 * wait; Timers then lists the band until FinishUpgrade runs, when the time is due or gems end it
 * early. Replies that show a band share ToWire, while PushBand sends a shorter update.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>Looking at a factory, and setting up and upgrading its bands.</summary>
internal sealed class BandsFeature : Feature
{
    private const int ExperiencePerLevel = 15;

    public override void Map(Routes routes)
    {
        routes.Get("production/{buildingId}", Describe);
        routes.Get("product/{buildingId}", ListStorage);
        routes.Post("production/assign", Assign);
        routes.Post("production/resign/{productionSlotId}", Resign);
        routes.Post("production/upgrade", Upgrade);
    }

    public override IEnumerable<GameTimer> Timers(Player player) =>
        Upgradable.TimersOf(player.Factories.Bands, TimerType.ProductionSlot, band => FinishUpgrade(player, band));

    public override void OnBuildingFinished(Player player, Building building)
    {
        if (!building.Config.factoryBuilding)
            return;
        // Material room is stored, not worked out on reading, so it must be set again for the new
        // level. A band making 100 an hour goes from 150 units' worth at level 2 to 200 at level
        // 3.
        player.Factories.BandsOf(building).ForEach(player.SizeMaterials);
        player
            .Trade.SlotsOf(building, SlotKind.Output)
            .ForEach(output => output.Capacity = building.LevelConfig.depotCapacity);
    }

    private static object Describe(Player player, int buildingId)
    {
        var factory = player.GetFactory(buildingId);
        return new
        {
            Slots = player.Factories.BandsOf(factory).ConvertAll(band => ToWire(player, band)),
            LastProductionTime = player.Factories.Cycle.Last,
            RawMaterials = player.Trade.SlotsOf(factory, SlotKind.Material).ConvertAll(TradeWire.ToWire),
            Cargoes = player.Trade.CargoesOf(factory),
        };
    }

    private static object ListStorage(Player player, int buildingId) =>
        player.Trade.SlotsOf(player.GetFactory(buildingId), SlotKind.Output).ConvertAll(TradeWire.ToWire);

    private static object Assign(Player player, int productionSlotId, int productId, int buildingId)
    {
        var factory = player.GetFactory(buildingId).RequireOpen();
        var band = GetOrAddBand(player, factory, productionSlotId);
        player.RequireOpened(factory, productId);
        // The band itself is among those searched, so assigning the product it already makes is
        // refused too, before player.Assign could throw away its materials.
        Require(
            !player.Factories.BandsOf(factory).Exists(other => other.ProductId == productId),
            ErrorCode.AlreadyActive
        );
        player.Assign(band, productId);
        return ToWire(player, band);
    }

    private static object Resign(Player player, int productionSlotId)
    {
        var band = player.Factories.GetBand(productionSlotId);
        // The band stays with its id and level; only its product, materials and unfinished work
        // go.
        player.Assign(band, productId: null);
        // The client takes nothing from this reply but the loss of the product.
        player.PushBand(band);
        return ToWire(player, band);
    }

    private static object Upgrade(Player player, int id, int buildingId)
    {
        var factory = player.GetFactory(buildingId).RequireOpen();
        var band = GetOrAddBand(player, factory, id);
        Require(!band.BeingUpgraded, ErrorCode.AlreadyUpgrading);
        // No config for the next level means that the band is at the top, so this look-up doubles
        // as the limit check.
        var next = Band.ConfigOf(band.Level + 1);
        Require(next is not null, ErrorCode.MaxLevelReached);
        Require(factory.Level >= next.minLevel, ErrorCode.BuildingLevelTooLow);
        player.Wallet.ChargeMoney(next.upgradeCost);
        band.StartUpgrade(player.Now + next.upgradeTime);
        return ToWire(player, band);
    }

    private static void FinishUpgrade(Player player, Band band)
    {
        // Comes first because the capacity, the push and the experience below all read band.Level.
        band.FinishUpgrade(player.Now);
        player.SizeMaterials(band);
        player.Push("productionSlotLevelChanged", new { band.Level, ProductionSlotId = band.Id });
        player.PushBand(band);
        // Paid by the level reached: 45 for level 3.
        player.Wallet.GrantExperience(ExperiencePerLevel * band.Level);
        player.Announce(Deed.BandUpgraded);
    }

    /// <summary>A band comes into being when it is first used; until then the client knows it by the id 0.</summary>
    private static Band GetOrAddBand(Player player, Building factory, int bandId)
    {
        // Only this factory's bands are searched, so the id of a band in another factory of the
        // same player is not found.
        var bands = player.Factories.BandsOf(factory);
        if (bandId != 0)
            return Found(bands.Find(band => band.Id == bandId));
        // With a slotCount of 3, a third band is allowed and a fourth refused.
        Require(bands.Count < factory.LevelConfig.slotCount, ErrorCode.NoFreePlace);
        return player.AddBand(factory);
    }

    /// <summary>
    /// Output figures are 0 until the band runs, even with a product assigned. The quarter-hour
    /// amount drops fractions: 10 an hour gives 2.
    /// </summary>
    private static object ToWire(Player player, Band band)
    {
        var materials = player.MaterialsOf(band);
        // The first material speaks for the whole band; without a product there is none, and both
        // times are sent as 0.
        var automatic = materials.FirstOrDefault()?.Automatic;
        return new
        {
            band.Id,
            band.ProductId,
            band.Level,
            band.UpgradeFinish,
            band.BeingUpgraded,
            ProductionAmount = band.HourlyOutput,
            ProductionQuality = player.Factories.QualityOf(band),
            ProductionCost = band.UnitCost,
            AmountPerFifteenMinute = band.HourlyOutput / 4,
            AutomaticPurchasingStart = automatic?.Start ?? 0,
            AutomaticPurchasingEnd = automatic?.End ?? 0,
            RawMaterials = materials.ConvertAll(TradeWire.ToWire),
        };
    }
}
