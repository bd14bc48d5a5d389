using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>What a player's factories have besides their goods.</summary>
public sealed class FactoryState
{
    public List<Band> Bands { get; set; } = [];
    public List<Research> Research { get; set; } = [];

    /// <summary>One clock for all the factories, since the push about it names none.</summary>
    public Beat Cycle { get; set; } = new();

    /// <summary>Refuses an id that is not one of this player's bands.</summary>
    public Band GetBand(int bandId) => Found(Bands.Find(band => band.Id == bandId));

    public List<Band> BandsOf(Building factory) => Bands.FindAll(band => band.BuildingId == factory.Id);

    public Research? FindResearch(int factoryId, int productId) =>
        Research.Find(research => research.BuildingId == factoryId && research.ProductId == productId);

    public int QualityOf(Band band) => FindResearch(band.BuildingId, band.ProductId ?? 0)?.Level ?? 0;
}
