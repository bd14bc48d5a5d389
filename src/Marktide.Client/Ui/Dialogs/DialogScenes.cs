/*
 * Scenes a dialog can be placed in, combinable as bits; All is 1 + 2 + 4 = 7.
 */
namespace Marktide.Client.Ui;

[Flags]
public enum DialogScenes
{
    Splash = 1,
    Map = 2,
    Battle = 4,
    All = Splash | Map | Battle,
}
