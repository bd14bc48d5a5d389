using static Marktide.Client.Combat.Common;

namespace Marktide.Client.Combat;

/// <summary>
/// What the city's and the battle's unit views share. The owner writes <see cref="state"/> and <see cref="direction"/>
/// in its frame, and the view follows later in the same one.
/// </summary>
public abstract partial class UnitViewCtrl : Component
{
    /// <summary>The heading of a unit that is not going anywhere.</summary>
    public const float NO_ANGLE = -1000;

    private const int AFTER_THE_UNITS = 100;
    private const float BAR_CLEARANCE = 0.2f;

    // Of two entries that are equally near a heading, the earlier wins.
    private static readonly (float angle, Direction direction)[] _angleToDirectionMap =
    [
        (225, Direction.BOTTOM),
        (180, Direction.BOTTOM_LEFT),
        (135, Direction.LEFT),
        (90, Direction.TOP_LEFT),
        (45, Direction.TOP),
        (0, Direction.TOP_RIGHT),
        (315, Direction.RIGHT),
        (270, Direction.BOTTOM_RIGHT),
    ];

    public required Node Container;
    public required Node UIRoot;
    public required BaseItemUICtrl UI;

    /// <summary>Lies in the screen's plane and holds <see cref="AttackPos"/>; the unit mirrors it with its facing.</summary>
    public required Node AttackContainer;
    public required Node AttackPos;
    public int instanceId;
    public State state;
    public Direction direction;
    public ItemsCollection.ItemData? itemData;
    public bool IsThumb;

    public override int RunOrder => AFTER_THE_UNITS;
    public abstract IViewedUnit? Unit { get; }
    public abstract bool isOwnItem { get; }
    public bool isTower => Unit is { IsTower: true };

    internal abstract QuadStack Quads { get; }

    public void SetState(State state) => this.state = state;

    public void SetDirection(Direction direction) => this.direction = direction;

    /// <summary>A preview is still and half transparent, from the next rebuild on.</summary>
    public virtual void SetThumb(bool isThumb) => IsThumb = isThumb;

    public Direction GetDirectionByAngle(float angle)
    {
        if (angle == NO_ANGLE)
            return isTower ? GetRestingTowerDirection() : direction;
        var (nearest, least) = (direction, float.MaxValue);
        foreach (var (entry, facing) in _angleToDirectionMap)
        {
            var distance = MathF.Abs(MathF.IEEERemainder(angle - entry, 360));
            if (distance < least)
                (nearest, least) = (facing, distance);
        }
        return nearest;
    }

    /// <summary>The sheets for the present state and facing that have a picture, each with its layer number.</summary>
    internal IEnumerable<(int layer, SpriteCollection.TextureData data)> GetImageLayers()
    {
        foreach (var (layer, id) in (itemData?.GetSprites(state) ?? []).Index())
            if (Sprites.GetSprite(id)?.GetTextureData(direction) is { texture: not null } data)
                yield return (layer, data);
    }

    internal void PlaceMuzzle(SpriteCollection.TextureData data)
    {
        if (Unit is { attackPos: { } muzzle } unit && unit.IsAttackable())
            muzzle.LocalPosition = new Vector3(data.bulletStartPosition, 0);
    }

    protected abstract Direction GetRestingTowerDirection();

    /// <summary>An id that is not in the catalogue leaves the view empty.</summary>
    protected void BindItem(int itemId, float scale)
    {
        itemData = Items.GetItem(itemId);
        if (itemData is null)
            return;
        Node.Name = itemData.name + "(Clone)";
        Node.LocalScale = new Vector3(itemData.gridSize * scale);

        // Bars hang at a fixed height above their root, so the root makes up for taller and shorter units.
        var lift = isTower ? 0 : itemData.height + BAR_CLEARANCE - BaseItemUICtrl.BAR_HEIGHT;
        UIRoot.LocalPosition = Vector3.Transform(Vector3.UnitY * lift, UIRoot.LocalRotation);
    }
}
