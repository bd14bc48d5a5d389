namespace Marktide.Client.Combat;

/// <summary>The view of a unit, tower or prop of the real-time battle.</summary>
public sealed class BaseItemCtrl : UnitViewCtrl
{
    /// <summary>Whether this client is its room's master; the other one sees the field turned by half.</summary>
    public static Func<bool> IsMasterClient { get; set; } = () => true;

    public IBattleViewedUnit? battleItemObject;
    public required BaseItemRendererCtrl Renderer;

    public override IViewedUnit? Unit => battleItemObject;
    public override bool isOwnItem => battleItemObject?.IsMineOverride() ?? true;

    /// <summary>The rotation that puts a node into the plane of this client's screen.</summary>
    internal static Quaternion ScreenRotation => Rotations.Euler(45, 45, IsMasterClient() ? 0 : 180);

    internal override QuadStack Quads => Renderer.Quads;

    public void SetItemData(int itemId)
    {
        UIRoot.Rotation = ScreenRotation;
        BindItem(itemId, scale: 1);
        if (battleItemObject is { IsCentreTower: true })
            Node.Name = isOwnItem ? "MyAreaTower(Clone)" : "EnemyAreaTower(Clone)";
        Renderer.Init();
    }

    public override void SetThumb(bool isThumb) => Renderer.IsThumb = isThumb;

    protected override void OnFrame() => Renderer.Refresh();

    protected override Common.Direction GetRestingTowerDirection() =>
        battleItemObject?.IsBotOverride() == true || !IsMasterClient()
            ? Common.Direction.BOTTOM_LEFT
            : Common.Direction.TOP_RIGHT;
}
