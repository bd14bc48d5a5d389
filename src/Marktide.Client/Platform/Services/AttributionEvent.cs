/*
 * Carries one tracked event to Attribution's handlers; revenue and currency are optional.
 */
namespace Marktide.Client;

public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);
