/*
 * Carries out the decisions of a clan's leaders. Each request first goes through Managed, which
 * finds the clan and checks the caller's role in it: admin or assistant for applicants and
 * ejections, admin alone for the assistant seats. Membership itself changes through ClanRegistry,
 * which keeps the profiles in step.
 */
namespace Marktide.Server.Clans;

/// <summary>What a clan's admin and assistants may do to its members and applicants.</summary>
internal sealed class ClanManagementFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("clan/acceptInvitation", Accept);
        routes.Post("clan/rejectInvitation", Reject);
        routes.Post("clan/makeAssistant", Promote);
        routes.Post("clan/ejectAssistant", Demote);
        routes.Post("clan/ejectUser", Eject);
    }

    private static void Accept(Player player, int clanId, int userId)
    {
        var clan = Managed(player, clanId, adminOnly: false);
        Require(clan.Applications.ContainsKey(userId), ErrorCode.NotFound);
        // Admit checks for a free place and clears the player's applications to every clan.
        player.World.State<ClanRegistry>().Admit(clan, Found(player.World.Find(userId)));
    }

    /// <summary>
    /// Remove returns false for an id that has no application, which becomes the refusal.
    /// </summary>
    private static void Reject(Player player, int clanId, int userId) =>
        Require(Managed(player, clanId, adminOnly: false).Applications.Remove(userId), ErrorCode.NotFound);

    private static void Promote(Player player, int clanId, int userId)
    {
        var clan = Managed(player, clanId, adminOnly: true);
        Require(clan.MemberIds.Contains(userId), ErrorCode.NotInClan);
        // Turns away the admin as well as sitting assistants.
        Require(!clan.IsManagedBy(userId), ErrorCode.AlreadyActive);
        Require(clan.AssistantIds.Count < Clan.MaxAssistants, ErrorCode.AssistantSeatsFull);
        clan.AssistantIds.Add(userId);
    }

    private static void Demote(Player player, int clanId, int userId) =>
        Require(Managed(player, clanId, adminOnly: true).AssistantIds.Remove(userId), ErrorCode.NotFound);

    private static void Eject(Player player, int clanId, int userId)
    {
        var clan = Managed(player, clanId, adminOnly: false);
        Require(clan.MemberIds.Contains(userId), ErrorCode.NotInClan);
        // The admin may eject anyone but themself, an assistant only plain members. An admin who
        // wants to leave uses clan/exit.
        var outranks = player.Id == clan.AdminId ? userId != player.Id : !clan.IsManagedBy(userId);
        Require(outranks, ErrorCode.ClanRoleTooLow);
        player.World.State<ClanRegistry>().Remove(Found(player.World.Find(userId)));
    }

    private static Clan Managed(Player player, int clanId, bool adminOnly)
    {
        var clan = player.World.State<ClanRegistry>().Get(clanId);
        Require(adminOnly ? clan.AdminId == player.Id : clan.IsManagedBy(player.Id), ErrorCode.ClanRoleTooLow);
        return clan;
    }
}
