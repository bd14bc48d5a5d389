namespace Marktide.Server.Rivals;

/// <summary>A rival whom this run of random raids has already shown.</summary>
internal sealed record SkippedRival(int UserId);
