namespace Marktide.Client.Meta;

/// <summary>"Lv. 3" and "Level 3", as cards, players and clans show their levels.</summary>
public static class LevelTexts
{
    public static string Short(int level) => Fill(LocalizedTerms.GENERAL_LEVEL_SHORT_TEXT, level);

    public static string Full(int level) => Fill(LocalizedTerms.GENERAL_LEVEL_FULL_TEXT, level);

    private static string Fill(string term, int level) => term.Replace("{[LEVEL]}", level.ToString());
}
