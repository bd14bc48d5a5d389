namespace Marktide.Client.Combat;

/// <summary>The view of a raid unit, a walker or a car: one quad for each image layer.</summary>
public sealed class BaseSingleItemCtrl(Node renderQuadsContainer) : UnitViewCtrl
{
    /// <summary>The scale that a mini view is bound at.</summary>
    public const float MINI_SCALE = 0.5f;

    public ISingleViewedUnit? battleItemObject;

    public override IViewedUnit? Unit => battleItemObject;
    public override bool isOwnItem => battleItemObject?.GetSingleItemAttackType() == SingleItemAttackType.ATTACKER;
    public Node RenderQuadsContainer => Quads.container;

    internal override QuadStack Quads { get; } = new(renderQuadsContainer);

    public void SetItemData(int itemId, bool isMini)
    {
        BindItem(itemId, isMini ? MINI_SCALE : 1);
        UpdateRenderQuads();
    }

    public void Refresh()
    {
        if (Quads.IsStale(this))
            UpdateRenderQuads();
    }

    public void UpdateRenderOrder() =>
        RenderQuadsContainer.Position = RenderQuadsContainer.Position with { Z = Node.LocalPosition.Y / 10 };

    protected override void OnFrame() => Refresh();

    protected override Common.Direction GetRestingTowerDirection() =>
        battleItemObject is { IsBot: true } ? Common.Direction.BOTTOM : Common.Direction.TOP;

    private void UpdateRenderQuads()
    {
        var previous = Quads.list.ConvertAll(quad => quad.SheetAnimator);
        Quads.container.DestroyChildren();
        Quads.list.Clear();
        foreach (var (index, (layer, data)) in GetImageLayers().Index())
            AddRenderQuad(data, layer, previous.ElementAtOrDefault(index));
        Quads.Finish(this);
    }

    private void AddRenderQuad(SpriteCollection.TextureData data, int layer, TextureSheetAnimationCtrl? previous)
    {
        var quad = Quads.Add();
        PlaceMuzzle(data);
        UnitRadius.Apply(Node.Parent ?? Node, data.radius);
        quad.SetData(data, layer, is3D: true, isSabotage: true);
        if (previous is not null)
            quad.SheetAnimator.ContinueFrom(previous);
        quad.SheetAnimator.SetTextureSheetData(data, this);
        if (layer == 0)
            Quads.groundPatch = quad;
    }
}
