/*
 * Maps a clan role to its localized text; a value outside the enum gives an empty string instead
 * of throwing.
 */
namespace Marktide.Client;

public static class ClanUserRoleExtensions
{
    public static string GetRoleText(this ClanUserRole role) =>
        role switch
        {
            ClanUserRole.ADMIN => LocalizedTerms.CLAN_ADMIN,
            ClanUserRole.ASSISTANT => LocalizedTerms.CLAN_ASSISTANT,
            ClanUserRole.MEMBER => LocalizedTerms.CLAN_MEMBER,
            _ => "",
        };
}
