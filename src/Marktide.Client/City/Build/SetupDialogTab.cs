/*
 * Names the build dialog's tabs; NONE, the default value, has no button.
 */
namespace Marktide.Client.City;

public enum SetupDialogTab
{
    NONE,
    BUSINESS,
    SIDE,
    FACTORY,
    DEFENCE,
}
