namespace Marktide.Server.Trade.Markets;

/// <param name="Username">Null for the state.</param>
/// <param name="SellerId">The player whose slot this is; null for the state and for simulated traders.</param>
internal sealed record Offer(
    int Id,
    int ProductId,
    string? Username,
    int UnitPrice,
    int Quality,
    int Stock,
    int? SellerId = null
);
