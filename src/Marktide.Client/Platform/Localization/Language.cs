/*
 * Fixes the numbers by which LanguageExtensions.GetLanguageById recognises a language; 0 is none
 * of them.
 */
namespace Marktide.Client;

public enum Language
{
    Turkish = 1,
    English = 2,
}
