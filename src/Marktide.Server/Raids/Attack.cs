namespace Marktide.Server.Raids;

/// <summary>What a client claims to have done to one building, and with which of its cards.</summary>
internal sealed record Attack(int BuildingId, int DamagePercent, int CardId, int Money, int Customer);
