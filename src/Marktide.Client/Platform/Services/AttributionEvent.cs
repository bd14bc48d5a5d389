namespace Marktide.Client.Platform.Services;

public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);
