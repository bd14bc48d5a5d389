namespace Marktide.Client.Meta;

/// <summary>The short texts that clan screens share.</summary>
internal static class ClanTexts
{
    public static string Privacy(Clan clan) => Terms.Get(clan.isPublic ? "CLAN_PUBLIC" : "CLAN_PRIVATE");
}
