/*
 * Serves the clan requests open to ordinary players. Reads peek at the registry and render through
 * ToWire; writes work on its state and leave membership to ClanRegistry. Create validates the
 * name, founds the clan, then hands the rest to Edit, which is also a request of its own for the
 * admin. Join either admits at once or files an application that waits for an answer.
 */
namespace Marktide.Server.Clans;

/// <summary>Finding, founding, joining and leaving clans.</summary>
internal sealed class ClansFeature : Feature
{
    private const int ListLength = 50;

    // The rosettes that a clan may wear, numbered from 1.
    private const int Rosettes = 25;

    public override void Map(Routes routes)
    {
        // A player in no clan gets null, not a refusal.
        routes.Get("clan", (Player player) => player.Profile.ClanId is { } id ? Detail(player, id) : null);
        routes.Get("clan/detail", Detail);
        routes.Get("clan/list", List);
        routes.Post("clan", Create);
        routes.Put("clan", Edit);
        routes.Post("clan/join", Join);
        routes.Post("clan/exit", (Player player) => player.World.State<ClanRegistry>().Remove(player));
    }

    private static object Detail(Player player, int clanId) =>
        player.World.Peek<ClanRegistry>().Get(clanId).ToWire(player);

    private static IEnumerable<object> List(Player player) =>
        player
            .World.Peek<ClanRegistry>()
            .Clans.OrderByDescending(clan => clan.MemberIds.Count)
            .Take(ListLength)
            .Select(clan => clan.ToWire(player));

    private static object Create(Player player, string name, int avatar, string? bio, bool isPublic)
    {
        RequirePastTutorial(player);
        var registry = player.World.State<ClanRegistry>();
        // Trimmed first, so that outer spaces count neither towards the length nor in the
        // comparison with other names.
        name = name.Trim();
        Require(!NameText.HasHidden(name), ErrorCode.HiddenCharacters);
        Require(NameText.ShownLength(name) is >= 4 and <= 24 && NameText.IsComparable(name), ErrorCode.InvalidName);
        Require(!registry.Clans.Any(clan => NameText.AreSame(name, clan.Name)), ErrorCode.NameTaken);
        var clan = registry.Create(player, name);
        // Edit finds the clan through the player's profile, which registry.Create has just set.
        Edit(player, avatar, bio, isPublic);
        return clan.ToWire(player);
    }

    /// <summary>
    /// A null bio passes and is stored as empty, so a caller who leaves it out clears the old text.
    /// </summary>
    private static void Edit(Player player, int avatar, string? bio, bool isPublic)
    {
        var clan = player.World.State<ClanRegistry>().Of(player);
        Require(clan.AdminId == player.Id, ErrorCode.ClanRoleTooLow);
        // A clan stored before its rosette was checked may keep the one it has.
        var isRosette = avatar is >= 1 and <= Rosettes || avatar == clan.Avatar;
        Require(isRosette && bio is not { Length: > 200 } && (bio is null || NameText.ShownLength(bio) <= 200));
        Require(bio is null || !NameText.HasHidden(bio, allowsLineBreaks: true), ErrorCode.HiddenCharacters);
        (clan.Avatar, clan.Bio, clan.IsPublic) = (avatar, bio ?? "", isPublic);
    }

    private static void Join(Player player, int clanId)
    {
        RequirePastTutorial(player);
        var registry = player.World.State<ClanRegistry>();
        var clan = registry.Get(clanId);
        // These two checks repeat Admit's for the sake of private clans, where Admit runs only
        // after acceptance.
        Require(player.Profile.ClanId is null, ErrorCode.AlreadyInClan);
        Require(clan.MemberIds.Count < Clan.MaxMembers, ErrorCode.ClanFull);
        // In a private clan a second application is refused, and the time of the first stands.
        if (clan.IsPublic)
            registry.Admit(clan, player);
        else
            Require(clan.Applications.TryAdd(player.Id, player.Now), ErrorCode.AlreadyApplied);
    }

    // An account in the tutorial is wiped at its next login, which would leave a ghost in the clan.
    private static void RequirePastTutorial(Player player) =>
        Require(player.Profile.IsTutorialCompleted, ErrorCode.NotReady);
}
