namespace Marktide.Client.Model.Clans;

public enum ClanUserRole
{
    ADMIN,
    ASSISTANT,
    MEMBER,
}
