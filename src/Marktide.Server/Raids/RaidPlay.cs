namespace Marktide.Server.Raids;

/// <summary>One card sent into a raid: when, and for how much energy.</summary>
internal sealed record RaidPlay(int Time, int Energy);
