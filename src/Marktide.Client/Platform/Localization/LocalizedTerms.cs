using System.Runtime.CompilerServices;

namespace Marktide.Client;

/// <summary>
/// Every text that the player reads, in the current language. Nothing is cached, so a change of language shows on the
/// next read. The caller replaces the <see cref="LocalParam"/> tokens.
/// </summary>
public static partial class LocalizedTerms
{
    /// <summary>The text of a term whose name is built at run time; null when there is no such term.</summary>
    public static string? GetByName(string name) => Terms.Find(name);

    /// <summary>The player's text for one of the server's error codes, or the general one for a code without a term.</summary>
    public static string ErrorCodeText(string? code) => GetByName("ERROR_CODE_" + code) ?? ERROR_CODE_DEF;

    private static string Read([CallerMemberName] string term = "") => Terms.Get(term);
}
