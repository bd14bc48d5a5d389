/*
 * Names the motions a unit is drawn in; their values also serve as sprite id offsets, so they must
 * run from zero without gaps.
 */
namespace Marktide.Assets.Figures.Sheets;

internal enum Motion
{
    Idle,
    Walk,
    Attack,
}
