/*
 * Decides the axis along which a chosen card stands out: x for VERTICAL, y for HORIZONTAL.
 */
namespace Marktide.Client.Combat;

public enum CardItemOrientation
{
    HORIZONTAL = 0,
    VERTICAL = 1,
}
