namespace Marktide.Assets.Figures.Sheets;

/// <summary>One item of the unit catalogue, from which both its sheets and its catalogue entries are made.</summary>
internal abstract class UnitArt(BattleItemSpriteId unit)
{
    public int Id => (int)unit;
    public string Name { get; } = unit.ToString();
    public bool IsTower { get; init; }

    /// <summary>How far above the feet, on screen and in world units, the unit ends.</summary>
    public float Height =>
        Frame(Motion.Idle, Facing.Bottom, 0) is var front ? front.WorldSize.Y * (1 - front.Pivot.Y) : 0;

    public string PathOf(Motion motion, Facing facing) => $"Textures/Units/{Name}/{motion}/{facing}";

    public Sprite[] Sheet(Motion motion, Facing facing) =>
        [.. Enumerable.Range(0, LoopOf(motion).Frames).Select(index => Frame(motion, facing, index))];

    public abstract Loop LoopOf(Motion motion);

    /// <summary>Where shots leave: right and up from the feet on screen, in world units.</summary>
    public virtual Vector2 Muzzle(Facing facing) => Vector2.Zero;

    protected abstract Sprite Frame(Motion motion, Facing facing, int index);
}
