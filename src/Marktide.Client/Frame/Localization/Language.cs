namespace Marktide.Client.Frame.Localization;

public enum Language
{
    Turkish = 1,
    English = 2,
}
