namespace Marktide.Client.Model;

public enum ClanUserRole
{
    ADMIN,
    ASSISTANT,
    MEMBER,
}
