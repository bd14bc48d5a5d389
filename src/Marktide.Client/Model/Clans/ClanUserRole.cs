/*
 * The standings that Clan.GetUserRole can give a user.
 */
namespace Marktide.Client;

public enum ClanUserRole
{
    ADMIN,
    ASSISTANT,
    MEMBER,
}
