namespace Marktide.Client.Meta.Clans;

/// <summary>The short texts that clan screens share.</summary>
internal static class ClanTexts
{
    public static string Privacy(Clan clan) =>
        clan.isPublic ? LocalizedTerms.GetByName("CLAN_PUBLIC") ?? "" : LocalizedTerms.GetByName("CLAN_PRIVATE") ?? "";

    public static string ClanLevel(int level) => LevelText(level);

    public static string MemberLevel(int level) => LevelText(level);

    private static string LevelText(int level) =>
        LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT.Replace("{[LEVEL]}", level.ToString());
}
