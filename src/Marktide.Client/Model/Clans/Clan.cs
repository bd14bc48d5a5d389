/*
 * Holds a clan's record and answers who may do what in it. GetUserRole ranks a user by comparing
 * ids with the admin and the three nullable assistant slots. The management checks hand it the id
 * in SignedInPlayer.sUser, so their answers follow whoever is signed in at the call.
 */
namespace Marktide.Client;

/// <summary>A clan. The questions about what is allowed are asked for the logged-in player.</summary>
public sealed class Clan : BaseEntity
{
    private const int MAX_MEMBERS = 50;

    public int id;
    public string name = "";
    public string bio = "";
    public bool isPublic;

    /// <summary>The number of its rosette.</summary>
    public int avatar;
    public int level;
    public int adminUserId;
    public int? assistant1Id;
    public int? assistant2Id;
    public int? assistant3Id;
    public List<ClanMember> members = [];

    /// <summary>The players who asked to join.</summary>
    public List<ClanMember> invitations = [];
    public int memberCount;

    /// <summary>
    /// The admin test runs first, so an admin who also fills an assistant slot still counts as
    /// ADMIN. MEMBER is the fallback: the members list is not consulted, so an unknown id gets it
    /// too.
    /// </summary>
    public ClanUserRole GetUserRole(int userId) =>
        userId == adminUserId ? ClanUserRole.ADMIN
        : IsAssistant(userId) ? ClanUserRole.ASSISTANT
        : ClanUserRole.MEMBER;

    public ClanUserRole GetUserRole(ClanMember member) => GetUserRole(member.userId);

    public bool IsManagementEnabled() => GetUserRole(SignedInPlayer.sUser.id) != ClanUserRole.MEMBER;

    public bool IsAssistantManagementEnabled() => GetUserRole(SignedInPlayer.sUser.id) == ClanUserRole.ADMIN;

    /// <summary>
    /// True while at least one of the three slots is null.
    /// </summary>
    public bool IsAssistantSelectionEnabled() => assistant1Id == null || assistant2Id == null || assistant3Id == null;

    public bool IsSelectedAssistant(ClanMember member) => IsAssistant(member.userId);

    /// <summary>
    /// Nobody can eject themselves, and an assistant can be ejected by the admin alone.
    /// </summary>
    public bool IsEjectButtonEnabled(ClanMember member) =>
        !member.isMe
        && (GetUserRole(member) == ClanUserRole.ASSISTANT ? IsAssistantManagementEnabled() : IsManagementEnabled());

    /// <summary>
    /// Uses memberCount, not the length of members: 12 gives "12/50".
    /// </summary>
    public string GetMemberCountText() => $"{memberCount}/{MAX_MEMBERS}";

    private bool IsAssistant(int userId) => userId == assistant1Id || userId == assistant2Id || userId == assistant3Id;
}
