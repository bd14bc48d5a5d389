/*
 * Checks a username against one fixed pattern.
 */
using System.Text.RegularExpressions;

namespace Marktide.Client;

public static partial class ValidationUtils
{
    public static bool username(string text) => UsernamePattern().IsMatch(text);

    /// <summary>
    /// Unlike $, \z also refuses a trailing newline.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9_.]{3,30}\z")]
    private static partial Regex UsernamePattern();
}
