namespace Marktide.Client.Combat.Widgets;

public enum CardItemOrientation
{
    HORIZONTAL = 0,
    VERTICAL = 1,
}
