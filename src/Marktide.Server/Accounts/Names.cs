using System.Text.RegularExpressions;

namespace Marktide.Server.Accounts;

internal static partial class Names
{
    private const string NewPlayerPrefix = "Tycoon";

    public static string ForNewPlayer(int playerId) => $"{NewPlayerPrefix}{playerId}";

    public static bool IsWellFormed(string name) =>
        NameText.ShownLength(name) is >= 3 and <= 12 && Words().IsMatch(name) && NameText.IsComparable(name);

    /// <summary>The names that new accounts are given count as taken, so that every name stays unique.</summary>
    public static bool IsTaken(Player asker, string name)
    {
        if (Given().IsMatch(NameText.Folded(name)) || NameText.Keys(name).Any(Given().IsMatch))
            return !NameText.AreSame(name, ForNewPlayer(asker.Id));
        var documents = asker.World.Documents;
        return KeysOf(name).Any(key => documents.Read<NameOwner>(key) is { } owner && owner.PlayerId != asker.Id);
    }

    /// <summary>Gives the player the name, and frees the one it had.</summary>
    public static void Give(Player player, string name)
    {
        var documents = player.World.Documents;
        foreach (var old in KeysOf(player.Profile.Name))
        {
            if (documents.Read<NameOwner>(old)?.PlayerId == player.Id)
                documents.Delete(old);
        }
        player.Profile.Name = name;
        foreach (var key in KeysOf(name))
            documents.Edit<NameOwner>(key).PlayerId = player.Id;
    }

    /// <summary>
    /// Names are found by the forms in which they are compared; a world stored before these forms is indexed once, at
    /// its start.
    /// </summary>
    public static void IndexAll(World world)
    {
        if (world.Peek<LookIndex>().IsBuilt)
            return;
        foreach (var id in world.PlayerIds)
        {
            var name = world.Peek<Profile>(id).Name;
            if (Given().IsMatch(NameText.Folded(name)))
                continue;
            foreach (var key in KeysOf(name))
                world.Documents.Edit<NameOwner>(key).PlayerId = id;
        }
        world.State<LookIndex>().IsBuilt = true;
    }

    private static IEnumerable<string> KeysOf(string name) => NameText.Keys(name).Select(key => $"names/look/{key}");

    private sealed class NameOwner
    {
        public int PlayerId { get; set; }
    }

    private sealed class LookIndex
    {
        public bool IsBuilt { get; set; }
    }

    // Words of letters, digits and a few signs, the marks that a script sets on its letters included.
    [GeneratedRegex(@"^[\p{L}\p{Nd}_.\-][\p{L}\p{M}\p{Nd}_.\-]*( [\p{L}\p{Nd}_.\-][\p{L}\p{M}\p{Nd}_.\-]*)*\z")]
    private static partial Regex Words();

    [GeneratedRegex($"^{NewPlayerPrefix}[0-9]+$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Given();
}
