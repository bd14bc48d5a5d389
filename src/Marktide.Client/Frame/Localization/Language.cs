/*
 * Numbers the languages from 1, so default(Language) matches neither.
 */
namespace Marktide.Client.Frame;

public enum Language
{
    Turkish = 1,
    English = 2,
}
