namespace Marktide.Assets.Figures.Sheets;

/// <summary>The facings that are drawn; the game mirrors them for the left.</summary>
internal enum Facing
{
    Bottom,
    BottomRight,
    Right,
    TopRight,
    Top,
}
