namespace Marktide.Client;

/// <summary>The keys of the legacy string table. Every text has moved to <see cref="LocalizedTerms"/>.</summary>
public enum TextRes
{
    NULL = 0,
}
