/*
 * Builds the anonymous objects that carry a sale slot's state to the client. ToWire gives the
 * whole slot, while Changed and SpeedChanged name it by SaleSlotId and carry only the figures that
 * moved. Changed takes its building id from the slot but the till from the building passed in, so
 * the caller must pass the slot's own building.
 */
namespace Marktide.Server.Trade;

internal static class TradeWire
{
    /// <summary>
    /// A member written without a name takes the property's own, so slot.Appeal.PriceScore goes out
    /// flat as PriceScore, and renaming that property changes the payload.
    /// </summary>
    public static object ToWire(this SaleSlot slot) =>
        new
        {
            slot.Id,
            slot.ProductId,
            Quality = slot.RoundedQuality,
            Cost = slot.RoundedCost,
            UnitPrice = slot.Price,
            slot.Capacity,
            slot.Stock,
            AmountOfCargo = slot.Incoming,
            IsRawMaterial = slot.Kind == SlotKind.Material,
            ProductionSlotId = slot.BandId,
            AutomaticPurchasingStart = slot.Automatic.Start,
            AutomaticPurchasingEnd = slot.Automatic.End,
            slot.Appeal.PriceScore,
            slot.Appeal.QualityScore,
            slot.Appeal.RivalScore,
            RivalCount = slot.Competition.Rivals,
        };

    /// <summary>The client overwrites the slot's quality and the building's till with these, so none may be left out.</summary>
    public static object Changed(SaleSlot slot, Building building) =>
        new
        {
            SaleSlotId = slot.Id,
            Amount = slot.Stock,
            slot.BuildingId,
            AmountOfCargo = slot.Incoming,
            Quality = slot.RoundedQuality,
            IsRawMaterial = slot.Kind == SlotKind.Material,
            BuildingInputMoney = building.InputMoney,
            BuildingOutputMoney = building.OutputMoney,
        };

    /// <summary>
    /// Repeats the scores and rival count under the names that ToWire gives them; stock and quality
    /// stay out.
    /// </summary>
    public static object SpeedChanged(SaleSlot shelf) =>
        new
        {
            SaleSlotId = shelf.Id,
            shelf.Appeal.PriceScore,
            shelf.Appeal.QualityScore,
            shelf.Appeal.RivalScore,
            RivalCount = shelf.Competition.Rivals,
        };
}
