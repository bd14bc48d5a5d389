namespace Marktide.Client.Raid;

/// <summary>What a finished raid brought home, as the raider's client counted it.</summary>
public sealed record SabotageResult(bool attackResult, int customer, int money, int energy);
