namespace Marktide.Server.Raids;

/// <summary>What a client claims to have done to one building.</summary>
internal sealed record Attack(int BuildingId, int DamagePercent, int Money, int Customer);
