using Marktide.Assets.Town;

namespace Marktide.Assets.Figures.Sheets;

/// <summary>One of the town's cars as a unit: a single frame for each facing.</summary>
internal sealed class CarArt(BattleItemSpriteId unit, int model) : UnitArt(unit)
{
    private static readonly int[] _headings = [225, 270, 315, 0, 45];

    public override Loop LoopOf(Motion motion) => new(1, 1);

    protected override Sprite Frame(Motion motion, Facing facing, int index) =>
        Cars.Picture(model, _headings[(int)facing]);
}
