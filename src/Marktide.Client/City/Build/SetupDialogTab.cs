namespace Marktide.Client.City.Build;

public enum SetupDialogTab
{
    NONE,
    BUSINESS,
    SIDE,
    FACTORY,
    DEFENCE,
}
