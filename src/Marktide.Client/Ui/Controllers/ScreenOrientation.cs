/*
 * Tells landscape from portrait; an unset value reads as Landscape, which is 0.
 */
namespace Marktide.Client.Ui.Controllers;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
