namespace Marktide.Client.Platform;

public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);
