namespace Marktide.Client.Battle;

/// <summary>The slot of a tower on its side of the field.</summary>
public enum TowerPosition
{
    CENTER = 0,
    LEFT = 1,
    RIGHT = 2,
}
