/*
 * A shop's marketing campaign, with the finish time its timer runs to.
 */
namespace Marktide.Server.Shops;

public sealed record Campaign(int Id, int BuildingId, int MarketingTypeId, int FinishTime);
