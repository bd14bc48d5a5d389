/*
 * Names the two orientations and fixes their numeric values.
 */
namespace Marktide.Client.Ui.Battle;

public enum CardItemOrientation
{
    HORIZONTAL = 0,
    VERTICAL = 1,
}
