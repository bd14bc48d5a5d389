namespace Marktide.Server.Trade;

/// <summary>The goods of all a player's shops and factories.</summary>
public sealed class TradeState
{
    public List<SaleSlot> Slots { get; set; } = [];
    public List<Cargo> Cargoes { get; set; } = [];

    /// <summary>By building, the products that were opened for tokens.</summary>
    public Dictionary<int, List<int>> OpenedProducts { get; set; } = [];

    /// <summary>The day, counted from the Unix epoch, whose simulated offers hold. 0 for a player who does not trade.</summary>
    public int MarketDay { get; set; }

    /// <summary>By offer, how much of a simulated supplier's daily stock this player has bought.</summary>
    public Dictionary<int, int> BoughtToday { get; set; } = [];

    /// <summary>When automatic purchasing next looks at the stock; null while none runs.</summary>
    public int? NextRestock { get; set; }

    /// <summary>Refuses an id that is not one of this player's slots.</summary>
    public SaleSlot Get(int slotId) => Found(Slots.Find(slot => slot.Id == slotId));

    public List<SaleSlot> SlotsOf(Building building, SlotKind kind) =>
        Slots.FindAll(slot => slot.BuildingId == building.Id && slot.Kind == kind);

    public List<Cargo> CargoesOf(Building building) => Cargoes.FindAll(cargo => cargo.BuildingId == building.Id);

    /// <summary>Throws the stock away, and with it whatever was on its way there.</summary>
    public void Discard(SaleSlot slot)
    {
        Slots.Remove(slot);
        Cargoes.RemoveAll(cargo => cargo.SlotId == slot.Id);
    }
}
