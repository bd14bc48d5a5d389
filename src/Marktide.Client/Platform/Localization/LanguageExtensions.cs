/*
 * Turns an id into a language, and a language into its names and flag image paths. GetLanguageName
 * also supplies part of the flag's file name, so changing its texts affects the term table and the
 * images alike.
 */
namespace Marktide.Client;

public static class LanguageExtensions
{
    /// <summary>
    /// Each id other than 2 gives Turkish, 0 and unknown ids included, so the result is a defined
    /// language.
    /// </summary>
    public static Language GetLanguageById(int id) => id == (int)Language.English ? Language.English : Language.Turkish;

    /// <summary>The name shown to the player.</summary>
    public static string GetName(this Language language) =>
        language switch
        {
            Language.Turkish => LocalizedTerms.LANGUAGE_TURKISH,
            Language.English => LocalizedTerms.LANGUAGE_ENGLISH,
            _ => "",
        };

    /// <summary>The name that the term table knows the language by.</summary>
    public static string GetLanguageName(this Language language) =>
        language switch
        {
            Language.Turkish => "turkish",
            Language.English => "english",
            _ => "",
        };

    public static string GetFlagIconPath(this Language language) => FlagPath(language, "");

    public static string GetFlagOutlinedIconPath(this Language language) => FlagPath(language, "_outlined");

    /// <summary>
    /// English with "_outlined" gives "Image/SettingsDialog/img_flag_english_outlined"; an
    /// undefined value gives an empty path.
    /// </summary>
    private static string FlagPath(Language language, string suffix) =>
        Enum.IsDefined(language) ? $"Image/SettingsDialog/img_flag_{language.GetLanguageName()}{suffix}" : "";
}
