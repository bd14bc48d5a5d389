namespace Marktide.Server.Trade;

/// <summary>The time, in Unix seconds, during which a slot is kept filled.</summary>
public sealed record AutomaticPurchase(int Start, int End);
