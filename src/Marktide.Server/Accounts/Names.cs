using System.Text.RegularExpressions;

namespace Marktide.Server.Accounts;

internal static partial class Names
{
    private const string NewPlayerPrefix = "Tycoon";

    public static string ForNewPlayer(int playerId) => $"{NewPlayerPrefix}{playerId}";

    public static bool IsWellFormed(string name) => name.Length is >= 3 and <= 12 && Words().IsMatch(name);

    /// <summary>The names that new accounts are given count as taken, so that every name stays unique.</summary>
    public static bool IsTaken(Player asker, string name)
    {
        var folded = NameText.Folded(name);
        return (Given().IsMatch(folded) && folded != NameText.Folded(ForNewPlayer(asker.Id)))
            || asker.World.PlayerIds.Any(id =>
                id != asker.Id && folded == NameText.Folded(asker.World.Peek<Profile>(id).Name)
            );
    }

    [GeneratedRegex(@"^[\p{L}\p{Nd}_.\-]+( [\p{L}\p{Nd}_.\-]+)*\z")]
    private static partial Regex Words();

    [GeneratedRegex($"^{NewPlayerPrefix}[0-9]+$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Given();
}
