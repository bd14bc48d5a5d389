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
        if (Given().IsMatch(folded))
            return folded != NameText.Folded(ForNewPlayer(asker.Id));
        return asker.World.Documents.Read<NameOwner>(KeyOf(name)) is { } owner && owner.PlayerId != asker.Id;
    }

    /// <summary>Gives the player the name, and frees the one it had.</summary>
    public static void Give(Player player, string name)
    {
        var documents = player.World.Documents;
        var old = KeyOf(player.Profile.Name);
        if (documents.Read<NameOwner>(old)?.PlayerId == player.Id)
            documents.Delete(old);
        player.Profile.Name = name;
        documents.Edit<NameOwner>(KeyOf(name)).PlayerId = player.Id;
    }

    /// <summary>Names are found by their folded form; a world stored before that is indexed once, at its start.</summary>
    public static void IndexAll(World world)
    {
        if (world.Peek<NameIndex>().IsBuilt)
            return;
        foreach (var id in world.PlayerIds)
        {
            var name = world.Peek<Profile>(id).Name;
            if (!Given().IsMatch(NameText.Folded(name)))
                world.Documents.Edit<NameOwner>(KeyOf(name)).PlayerId = id;
        }
        world.State<NameIndex>().IsBuilt = true;
    }

    private static string KeyOf(string name) => $"names/{NameText.Folded(name)}";

    private sealed class NameOwner
    {
        public int PlayerId { get; set; }
    }

    private sealed class NameIndex
    {
        public bool IsBuilt { get; set; }
    }

    [GeneratedRegex(@"^[\p{L}\p{Nd}_.\-]+( [\p{L}\p{Nd}_.\-]+)*\z")]
    private static partial Regex Words();

    [GeneratedRegex($"^{NewPlayerPrefix}[0-9]+$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Given();
}
